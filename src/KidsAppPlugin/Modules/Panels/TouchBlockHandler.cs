namespace SketchQuest.Shell;

/// <summary>The app-wide touch blocker.</summary>
public sealed class TouchBlockHandler : Component
{
    /// <summary>Covers the screen and swallows every press while it is active.</summary>
    public required SceneObject touchBlockPanel;

    /// <summary>Blocks or frees touch. Blocks are not counted: one release ends them all.</summary>
    public void BlockTouch(bool value) => touchBlockPanel.SetActive(value);

    public bool IsTouchEnabled() => !touchBlockPanel.IsActiveSelf;
}
