using System.Runtime.InteropServices;
using SkiaSharp;

namespace SketchQuest.Workbench;

/// <summary>Collects frames of one size and writes them as an animated WebP file, which the app plays by itself.</summary>
public sealed class WebpVideoWriter(int framesPerSecond = 30, float quality = 85) : IDisposable
{
    private readonly List<SKBitmap> frames = [];

    /// <summary>Appends what a texture shows now.</summary>
    public void Add(Texture frame) => Add(frame.GetPixels(), frame.Width);

    /// <summary>Appends pixels given bottom row first.</summary>
    public void Add(ReadOnlySpan<Color32> pixels, int width)
    {
        var bitmap = new SKBitmap(width, pixels.Length / width, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var upright = MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());
        pixels.CopyTo(upright);
        Png.FlipRows(upright, width);
        frames.Add(bitmap);
    }

    public void Save(string path)
    {
        var timed = frames.Select((frame, i) => new SKWebpEncoderFrame(frame, StartOf(i + 1) - StartOf(i))).ToArray();
        using var file = SKWebpEncoder.EncodeAnimated(timed, new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, quality))
            ?? throw new InvalidOperationException("A video needs at least one frame, and all its frames of one size.");
        SafeFile.Write(path, file.AsSpan());
    }

    public void Dispose() => frames.ForEach(frame => frame.Dispose());

    // The format counts whole milliseconds; rounding the starts instead of the lengths keeps the error from adding up.
    private TimeSpan StartOf(int index) => TimeSpan.FromMilliseconds(index * 1000L / framesPerSecond);
}
