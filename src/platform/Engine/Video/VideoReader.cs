namespace SketchQuest.Engine;

/// <summary>One pass through a video file. It decodes on a worker thread, and is looked at only while it is not busy.</summary>
internal sealed class VideoReader : IDisposable
{
    private readonly Lazy<IVideoStream> stream;
    private Task work = Task.CompletedTask;
    private int startedInFrame;
    private float wantedTime;
    private float frameEnd;

    public VideoReader(string path)
    {
        var open = Host.Current.OpenVideo;
        stream = new Lazy<IVideoStream>(() => open(path));
        AdvanceTo(0);
    }

    // On a simulated clock work counts as done from the next frame on, however quick it was, so that runs repeat.
    public bool IsBusy => !work.IsCompleted || (Host.Current.IsSimulated && startedInFrame == Time.Frame);

    public Exception? Failure => work.Exception?.InnerException;

    public bool HasNewFrame { get; private set; }

    public bool IsAtEnd { get; private set; }

    /// <summary>Starts decoding up to the frame that shows at a time, unless that is the current one.</summary>
    public void AdvanceTo(float time)
    {
        if (time < frameEnd) return;
        (wantedTime, startedInFrame) = (time, Time.Frame);
        work = Jobs.Run(Decode);
    }

    /// <summary>Copies the new frame into a texture, or into a new one if that has another size.</summary>
    public PixelTexture TakeFrame(PixelTexture? texture)
    {
        var (width, height) = (stream.Value.Width, stream.Value.Height);
        if (texture?.Width != width || texture.Height != height) texture = new PixelTexture(width, height);
        var frame = stream.Value.Pixels;
        for (var row = 0; row < height; row++) frame.Slice(row * width, width).CopyTo(texture.EditRows(height - 1 - row, 1));
        HasNewFrame = false;
        return texture;
    }

    public void Dispose() => work.ContinueWith(_ => Close(), TaskContinuationOptions.ExecuteSynchronously);

    private void Decode()
    {
        while (frameEnd <= wantedTime && !IsAtEnd)
        {
            var seconds = stream.Value.ReadFrame();
            frameEnd += seconds ?? 0;
            IsAtEnd = seconds is null;
            HasNewFrame |= !IsAtEnd;
        }

        if (frameEnd == 0) throw new InvalidDataException("The video has no frames.");
    }

    private void Close()
    {
        if (stream.IsValueCreated) stream.Value.Dispose();
    }
}
