namespace SketchQuest.Engine;

/// <summary>
/// Plays its own clip, and any number of one-shots over it, in real time. It falls silent when it stops running.
/// </summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.1f;
    private const float HighestPitch = 3;

    private readonly List<Playback> playbacks = [];
    private Playback? own;
    private bool isPaused;
    private bool isAppPaused;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the old clip.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) StopOwnClip();
            field = value;
        }
    }

    /// <summary>Whether the clip repeats; read when it starts.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether the clip starts whenever the source starts running.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>From 0 to 1. Everything the source is playing follows it.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>A factor on speed and tone. Everything the source is playing follows it.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, LowestPitch, HighestPitch); } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool IsMuted { get; set; }

    /// <summary>Whether the clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => !isPaused && playbacks.Count > 0;

    private VoiceSettings Settings => new(IsMuted ? 0 : Volume, Pitch, isPaused);

    /// <summary>Plays the clip: from where it was paused, otherwise from its beginning.</summary>
    public void Play()
    {
        if (!isPaused) StopOwnClip();
        isPaused = false;
        if (own is not { IsOver: false }) own = Start(Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever is playing. No clip plays nothing.</summary>
    public void PlayOneShot(AudioClip? clip) => Start(clip, loops: false);

    /// <summary>Holds what is playing until the next <see cref="Play"/>.</summary>
    public void Pause() => isPaused = playbacks.Count > 0;

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        foreach (var playback in playbacks) playback.Stop();
        playbacks.Clear();
        isPaused = false;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnLateFrame()
    {
        if (isAppPaused) return;
        foreach (var playback in playbacks)
        {
            playback.Follow(Settings);
            playback.Advance(Time.RealDelta);
        }

        playbacks.RemoveAll(static playback => playback.IsOver);
    }

    protected override void OnPause(bool paused) => isAppPaused = paused;

    protected override void OnDisable() => Stop();

    private Playback? Start(AudioClip? clip, bool loops)
    {
        if (clip is null || !IsRunning) return null;
        var playback = new Playback(clip, loops);
        playback.Follow(Settings);
        playbacks.Add(playback);
        return playback;
    }

    private void StopOwnClip()
    {
        if (own is null) return;
        own.Stop();
        playbacks.Remove(own);
        own = null;
    }
}
