using SketchQuest.Shell;

namespace SketchQuest.SceneKit;

/// <summary>A sound that runs for as long as something goes on, such as a motor or a tap. It obeys the sound switch.</summary>
public sealed class SoundLoop(AudioClip clip) : Component
{
    private const float FadeSeconds = 0.12f;

    private readonly AudioSource source = new() { Clip = clip, Loop = true, Volume = 0 };

    /// <summary>Whether it should be heard. It fades in and out.</summary>
    public bool IsOn { get; set; }

    /// <inheritdoc cref="AudioSource.Pitch"/>
    public float Pitch { get => source.Pitch; set => source.Pitch = value; }

    protected override void OnCreate() => Object.Add(source);

    protected override void OnFrame()
    {
        var isHeard = IsOn && Time.Scale > 0 && PlayerPrefsHandler.GetStatus(PrefsAttribute.SoundsStatus);
        source.Volume = Maths.MoveTowards(source.Volume, isHeard ? 1 : 0, Time.RealDelta / FadeSeconds);
        if (source.Volume == 0) source.Stop();
        else if (!source.IsPlaying) source.Play();
    }

    protected override void OnDisable() => source.Stop();
}
