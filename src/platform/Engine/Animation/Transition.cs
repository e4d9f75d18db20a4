namespace SketchQuest.Engine;

/// <summary>A way into a state, taken as soon as all that it asks for holds.</summary>
public sealed record Transition(NameHash To)
{
    /// <summary>The state that it leads out of; null for any.</summary>
    public NameHash? From { get; init; }

    /// <summary>A trigger that must be set. Taking the transition uses it up.</summary>
    public NameHash? Trigger { get; init; }

    /// <summary>A condition, usually on the animator's bools and floats.</summary>
    public Func<Animator, bool>? When { get; init; }

    /// <summary>The normalised time that the current state must have reached: 1 is the end of its clip.</summary>
    public float ExitTime { get; init; }

    /// <summary>The seconds over which the old pose fades into the new clip.</summary>
    public float Fade { get; init; }
}
