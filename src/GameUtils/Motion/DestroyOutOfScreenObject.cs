namespace SketchQuest.GameUtils;

/// <summary>Looks now and then whether its object has left the screen, and destroys it if so.</summary>
public sealed class DestroyOutOfScreenObject : Component
{
    /// <summary>Seconds of game time between looks.</summary>
    public float checkInterval = 10;

    protected override void OnFirstFrame() => StartRoutine(Watch());

    private IEnumerator Watch()
    {
        do yield return Wait.Seconds(checkInterval);
        while (Rect.Unit.Contains(Camera.Main.WorldToScreen(Transform.Position) / Screen.Size));

        Object.Destroy();
    }
}
