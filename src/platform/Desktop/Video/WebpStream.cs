using SkiaSharp;

namespace SketchQuest.Desktop;

/// <summary>An animated WebP file.</summary>
internal sealed class WebpStream : IVideoStream
{
    // A frame may claim to last no time at all, and a file of those must still take time to play.
    private const float ShortestFrame = 0.01f;

    private readonly SKCodec codec;
    private readonly SKImageInfo format;
    private readonly Color32[] pixels;
    private int next;

    public WebpStream(string path)
    {
        using var data = SKData.CreateCopy(File.ReadAllBytes(path));
        codec = SKCodec.Create(data) ?? throw new InvalidDataException("The file is damaged.");
        format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        pixels = VideoFiles.NewFrame(Width, Height);
    }

    public int Width => format.Width;
    public int Height => format.Height;
    public ReadOnlySpan<Color32> Pixels => pixels;

    public unsafe float? ReadFrame()
    {
        // A picture that is not animated counts no frames, but has one.
        if (next >= Math.Max(1, codec.FrameCount)) return null;
        codec.GetFrameInfo(next, out var frame);

        // A frame holds only what changed, so it is decoded over the one before.
        fixed (Color32* target = pixels)
        {
            var result = codec.GetPixels(format, (nint)target, new SKCodecOptions(next, priorFrame: next - 1));
            if (result != SKCodecResult.Success) throw new InvalidDataException($"Frame {next} is damaged: {result}.");
        }

        next++;
        return Math.Max(frame.Duration / 1000f, ShortestFrame);
    }

    public void Dispose() => codec.Dispose();
}
