namespace SketchQuest.SceneKit;

/// <summary>A sound written as text: tracks of notes on a grid of equal steps.</summary>
public sealed record Score
{
    internal Score(string name) => Name = name;

    /// <summary>What the sound is called.</summary>
    public string Name { get; }

    /// <summary>Whether the sound is made to be repeated without a gap.</summary>
    public bool Loops { get; internal init; }

    internal double StepSeconds { get; init; } = 0.1;

    internal double Room { get; init; } = 0.15;

    internal double LevelDecibels { get; init; }

    internal double? CutOffSeconds { get; init; }

    internal IReadOnlyList<Track> Tracks { get; init; } = [];

    internal int StepCount => Tracks.Max(track => track.StepCount);

    /// <summary>Reads a score, or throws a <see cref="ScoreException"/> at its first fault.</summary>
    public static Score Parse(string name, string text) => new ScoreParser(name).Parse(text);
}
