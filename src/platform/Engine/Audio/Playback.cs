namespace SketchQuest.Engine;

/// <summary>One playing of a clip. It keeps its own time, so it behaves the same with a sound device and without.</summary>
internal sealed class Playback(AudioClip clip, bool loops)
{
    private IVoice? voice;
    private VoiceSettings settings;
    private float position;

    public bool IsOver { get; private set; }

    /// <summary>Passes the source's settings on, starting the voice as soon as the clip is ready.</summary>
    public void Follow(VoiceSettings wanted)
    {
        if (voice is null && clip.CanStart()) voice = Host.Current.Audio.Start(clip, loops, wanted);
        else if (wanted != settings) voice?.Adjust(wanted);
        settings = wanted;
    }

    public void Advance(float seconds)
    {
        if (voice is null || loops || settings.IsPaused) return;
        position += seconds * settings.Pitch;
        IsOver = position >= clip.Length;
    }

    public void Stop()
    {
        voice?.Stop();
        IsOver = true;
    }
}
