namespace SketchQuest.Engine;

/// <summary>What a looping tween does when it reaches its end.</summary>
public enum LoopKind
{
    /// <summary>Jumps back to its start.</summary>
    Restart,

    /// <summary>Runs back the way it came; each direction counts as one loop.</summary>
    Yoyo,

    /// <summary>Goes on as far again from where it is.</summary>
    Incremental,
}
