namespace SketchQuest.Autoplay;

/// <summary>Stands in for the sound device and remembers every voice.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    private readonly List<RecordedVoice> voices = [];

    /// <summary>Every voice that was started, oldest first.</summary>
    public IReadOnlyList<RecordedVoice> Voices => voices;

    /// <summary>The names of the clips that were started, oldest first.</summary>
    public IEnumerable<string> Played => voices.Select(voice => voice.Clip.Name);

    public bool IsPaused { get; private set; }

    /// <summary>Forgets what has been played so far.</summary>
    public void Clear() => voices.Clear();

    IVoice IAudioOutput.Start(AudioClip clip, bool loops, VoiceSettings settings)
    {
        voices.Add(new RecordedVoice(clip, loops, settings));
        return voices[^1];
    }

    void IAudioOutput.Update() { }

    void IAudioOutput.SetPaused(bool paused) => IsPaused = paused;
}
