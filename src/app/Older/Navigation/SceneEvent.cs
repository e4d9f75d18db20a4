namespace SketchQuest.Scripts.Core;

/// <summary>The beginning and the end of a reveal.</summary>
public sealed class SceneEvent
{
    public Action? OnStart { get; set; }
    public Action? OnEnd { get; set; }
}
