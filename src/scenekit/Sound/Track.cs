namespace SketchQuest.SceneKit;

/// <summary>The notes that one instrument plays, written a step at a time.</summary>
internal sealed class Track(Instrument instrument, float volume, int line)
{
    private readonly List<Note> _notes = [];
    private int _soundingCount;

    /// <summary>What plays the notes.</summary>
    public Instrument Instrument => instrument;

    /// <summary>The gain of this track against the others.</summary>
    public float Volume => volume;

    /// <summary>The line of the score that opens this track.</summary>
    public int Line => line;

    /// <summary>The notes in the order they start.</summary>
    public IReadOnlyList<Note> Notes => _notes;

    /// <summary>The length of the track, rests included.</summary>
    public int StepCount { get; private set; }

    /// <summary>Adds a step that starts these pitches together; none makes a rest.</summary>
    public void Play(params Pitch[] chord)
    {
        _notes.AddRange(chord.Select(pitch => new Note(StepCount, 1, pitch)));
        _soundingCount = chord.Length;
        StepCount++;
    }

    /// <summary>Adds a step through which the last chord, or rest, goes on.</summary>
    public void Hold()
    {
        for (int i = _notes.Count - _soundingCount; i < _notes.Count; i++)
        {
            _notes[i] = _notes[i] with { Steps = _notes[i].Steps + 1 };
        }

        StepCount++;
    }
}
