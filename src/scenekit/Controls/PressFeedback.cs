namespace SketchQuest.SceneKit;

/// <summary>Makes the control on its object answer a press at once, with a squash and a sound.</summary>
public sealed class PressFeedback : Component
{
    /// <summary>Null for a control whose listener makes the sound.</summary>
    public AudioClip? Sound { get; set; } = Sounds.ButtonClick;

    protected override void OnCreate() => Object.Get<Control>().Pressed += Answer;

    private void Answer()
    {
        Transform.Squash().InRealTime();
        Sound?.Play();
    }
}
