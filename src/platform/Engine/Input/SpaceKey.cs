namespace SketchQuest.Engine;

/// <summary>The space bar, for the makers' scenes. Nothing that a child plays needs a keyboard.</summary>
public static class SpaceKey
{
    /// <summary>True for the one frame in which the key went down.</summary>
    public static bool WasPressed { get; internal set; }
}
