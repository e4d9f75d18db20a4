using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SketchQuest.Engine;

/// <summary>
/// A texture that is a drawing. Game code sees its nominal size; for showing it is drawn as finely as the window needs,
/// on a worker thread, and drawn again when the window's resolution changes much.
/// </summary>
/// <param name="width">The nominal width.</param>
/// <param name="height">The nominal height.</param>
/// <param name="draw">Draws in nominal pixels, y downwards. It is called on any thread, perhaps several times.</param>
public sealed class VectorTexture(int width, int height, Action<SKCanvas> draw) : Texture(width, height)
{
    private const int LongestSide = 4096;
    private const int LongestSideWithMipmaps = 1400;
    private const float DensityTolerance = 1.25f;

    private Task<Drawn>? pending;
    private float drawnAtDensity;

    /// <summary>How many screen pixels one nominal pixel covers when the texture is shown at its largest.</summary>
    public float Sharpness { get; init; } = 1;

    public override bool IsReady => Handle != 0 || pending is { IsCompleted: true } || Host.Current.IsSimulated;

    private protected override bool HasMipmaps => Math.Max(Width, Height) <= LongestSideWithMipmaps;

    public override Color32[] GetPixels()
    {
        using var bitmap = Rasterise(1);
        var pixels = PixelsOf(bitmap).ToArray();
        foreach (ref var pixel in pixels.AsSpan()) pixel = pixel.Straight();
        return pixels;
    }

    public override void Prepare()
    {
        // A simulated run shows next to nothing, so it gains nothing by looking ahead.
        if (!Host.Current.IsSimulated) StartDrawing();
    }

    /// <summary>Also frees a drawing that was prepared and never shown.</summary>
    public override void Dispose()
    {
        pending?.ContinueWith(static drawn => drawn.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        pending = null;
        base.Dispose();
    }

    internal void StartDrawing()
    {
        if (Handle != 0 || pending is not null) return;
        drawnAtDensity = Screen.Density;
        var scale = Math.Min(Sharpness * drawnAtDensity, (float)LongestSide / Math.Max(Width, Height));
        pending = RasteriseInBackground(scale);
    }

    private protected override int Upload()
    {
        StartDrawing();
        var drawing = pending!;
        pending = null;
        using var drawn = drawing.GetAwaiter().GetResult();
        var (width, height) = (drawn.Bitmap.Width, drawn.Bitmap.Height);
        var pixels = PixelsOf(drawn.Bitmap);
        return drawn.SmallerCopies is { } copies
            ? Gpu.Create(this, width, height, pixels, copies.AsSpan(0, Mipmaps.LengthOfCopies(width, height)))
            : Gpu.Create(this, width, height, pixels, mipmaps: false);
    }

    private protected override void Refresh()
    {
        if (Screen.Density > drawnAtDensity * DensityTolerance) Evict();
    }

    private static ReadOnlySpan<Color32> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan());

    private Task<Drawn> RasteriseInBackground(float scale) => Task.Run(() =>
    {
        var bitmap = Rasterise(scale);
        if (!HasMipmaps) return new Drawn(bitmap, null);
        var length = Mipmaps.LengthOfCopies(bitmap.Width, bitmap.Height);
        var copies = ArrayPool<Color32>.Shared.Rent(length);
        Mipmaps.MakeCopies(PixelsOf(bitmap), bitmap.Width, bitmap.Height, copies.AsSpan(0, length));
        return new Drawn(bitmap, copies);
    });

    private SKBitmap Rasterise(float scale)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Size * scale));
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        // Upside down, because a texture starts with its bottom row.
        canvas.Translate(0, size.Y);
        canvas.Scale(size.X / Width, -size.Y / Height);
        draw(canvas);
        return bitmap;
    }

    /// <summary>A drawing made for the device, with its smaller copies when it has them, in a rented array.</summary>
    private sealed record Drawn(SKBitmap Bitmap, Color32[]? SmallerCopies) : IDisposable
    {
        public void Dispose()
        {
            Bitmap.Dispose();
            if (SmallerCopies is not null) ArrayPool<Color32>.Shared.Return(SmallerCopies);
        }
    }
}
