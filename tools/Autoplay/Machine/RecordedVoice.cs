namespace SketchQuest.Autoplay;

/// <summary>One clip that was sent to the sound device, and what has become of it.</summary>
public sealed class RecordedVoice(AudioClip clip, bool loops, VoiceSettings settings) : IVoice
{
    public AudioClip Clip => clip;

    public bool Loops => loops;

    public VoiceSettings Settings { get; private set; } = settings;

    /// <summary>Whether its source has stopped it. A clip that ran to its end was not stopped.</summary>
    public bool WasStopped { get; private set; }

    void IVoice.Adjust(VoiceSettings settings) => Settings = settings;

    void IVoice.Stop() => WasStopped = true;
}
