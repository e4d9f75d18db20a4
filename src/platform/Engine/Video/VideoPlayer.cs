namespace SketchQuest.Engine;

/// <summary>Plays the pictures of a video file into a <see cref="Texture"/>, in real time.</summary>
public sealed class VideoPlayer : Component
{
    private const string FileScheme = "file://";

    // After a stall or a pause the video carries on from where it was.
    private const float LongestStep = 0.1f;

    private VideoReader? reader;
    private PixelTexture? texture;
    private float time;

    /// <summary>Raised when a video's first frame is in <see cref="Texture"/>, which may be a new one.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>Raised when the last frame has had its time; at every round of a loop.</summary>
    public event Action<VideoPlayer>? EndReached;

    /// <summary>Raised with the reason when the file cannot be played. The player has stopped by then.</summary>
    public event Action<string>? Failed;

    /// <summary>The file: a path, with or without "file://" before it. Setting it stops the player.</summary>
    public string Url
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    } = "";

    public bool Loop { get; set; }

    /// <summary>A factor on time; at 0 a playing video holds its frame.</summary>
    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    public bool IsPrepared { get; private set; }

    /// <summary>The current frame; null until a video is prepared. The last one stays when the player stops.</summary>
    public Texture? Texture => texture;

    /// <summary>Opens the file and fetches its first frame, without playing.</summary>
    public void Prepare() =>
        reader ??= new VideoReader(Url.StartsWith(FileScheme, StringComparison.Ordinal) ? Url[FileScheme.Length..] : Url);

    public void Play()
    {
        Prepare();
        IsPlaying = true;
    }

    /// <summary>Closes the file, so that the next play starts at the beginning.</summary>
    public void Stop()
    {
        Rewind();
        IsPlaying = IsPrepared = false;
    }

    protected override void OnFrame()
    {
        if (IsPlaying && IsPrepared) time += Math.Min(Time.RealDelta, LongestStep) * Speed;
        if (IsPlaying) Time.WantFullRate();
        if (reader is not { IsBusy: false } idle) return;

        if (idle.Failure is { } failure)
        {
            Fail($"Could not play the video {Url}: {failure.Message}");
            return;
        }

        if (idle.HasNewFrame) texture = idle.TakeFrame(texture);
        if (!IsPrepared) FinishPreparing();
        else if (idle.IsAtEnd) FinishRound();
        else idle.AdvanceTo(time);
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        Stop();
        texture?.Dispose();
    }

    private void FinishPreparing()
    {
        IsPrepared = true;
        Prepared?.Invoke(this);
    }

    private void FinishRound()
    {
        Rewind();
        if (Loop) Prepare();
        else Stop();
        EndReached?.Invoke(this);
    }

    private void Fail(string reason)
    {
        Stop();
        AppLog.Error(reason);
        Failed?.Invoke(reason);
    }

    private void Rewind()
    {
        reader?.Dispose();
        (reader, time) = (null, 0);
    }
}
