namespace SketchQuest.Engine;

/// <summary>The back key, which is Escape on a keyboard.</summary>
public static class BackKey
{
    /// <summary>True for the one frame in which the key was let go.</summary>
    public static bool WasPressed { get; internal set; }
}
