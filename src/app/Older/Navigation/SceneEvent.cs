namespace SketchQuest.Scripts.Core;

/// <summary>The beginning and the end of a reveal.</summary>
public sealed class SceneEvent
{
    /// <summary>Kept for scenes that bind it and the next; nothing in code listens to either.</summary>
    public Action? OnStart { get; set; }
    public Action? OnEnd { get; set; }
}
