namespace SketchQuest.Engine;

/// <summary>A named moment of a clip, in seconds from its start, with a number and a text for whoever listens.</summary>
public sealed record ClipEvent(float Time, string Name, int Number = 0, string Text = "")
{
    /// <summary>Called with the animator before its listeners hear of the event.</summary>
    public Action<Animator>? Call { get; init; }
}
