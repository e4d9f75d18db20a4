using SkiaSharp;

namespace SketchQuest.Engine;

/// <summary>
/// A vector texture. Game code sees its nominal size; for drawing it is rasterised as finely as the window needs, on a
/// worker thread, and rasterised again when the window's resolution grows much.
/// </summary>
/// <param name="width">The nominal width.</param>
/// <param name="height">The nominal height.</param>
/// <param name="draw">Draws the vector image in nominal pixels, y downwards. It is called on any thread, perhaps several times.</param>
public sealed class VectorTexture(int width, int height, Action<SKCanvas> draw) : Texture(width, height)
{
    private const int LongestSide = 4096;
    private const int LongestSideWithMipmaps = 1400;
    private const float DensityTolerance = 1.25f;

    private Task<Raster>? pending;
    private float rasterisedAtDensity;

    /// <summary>How many screen pixels one nominal pixel covers when the texture is drawn at its largest.</summary>
    public float Sharpness { get; init; } = 1;

    public override bool IsReady => Handle != 0 || pending is { IsCompleted: true } || Host.Current.IsSimulated;

    private protected override bool HasMipmaps => Math.Max(Width, Height) <= LongestSideWithMipmaps;

    public override Color32[] GetPixels()
    {
        using var raster = Rasterise(1, mipmaps: false);
        var pixels = raster.Pixels.ToArray();
        foreach (ref var pixel in pixels.AsSpan()) pixel = pixel.Straight();
        return pixels;
    }

    public override void Prepare()
    {
        // A simulated run shows next to nothing, so it gains nothing by looking ahead.
        if (!Host.Current.IsSimulated) StartRasterising();
    }

    /// <summary>Also frees a rasterisation that was prepared and never uploaded.</summary>
    public override void Dispose()
    {
        pending?.ContinueWith(static drawn => drawn.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        pending = null;
        base.Dispose();
    }

    internal void StartRasterising()
    {
        if (Handle != 0 || pending is not null) return;
        rasterisedAtDensity = Screen.Density;
        var scale = Math.Min(Sharpness * rasterisedAtDensity, (float)LongestSide / Math.Max(Width, Height));
        var mipmaps = HasMipmaps;
        pending = Task.Run(() => Rasterise(scale, mipmaps));
    }

    private protected override int Upload()
    {
        StartRasterising();
        var rasterising = pending!;
        pending = null;
        using var raster = rasterising.GetAwaiter().GetResult();
        return Gpu.Create(this, raster.Width, raster.Height, raster.Pixels, raster.HasMipmaps);
    }

    private protected override void Refresh()
    {
        if (Screen.Density > rasterisedAtDensity * DensityTolerance) Evict();
    }

    private Raster Rasterise(float scale, bool mipmaps)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(Size * scale));
        var raster = new Raster((int)size.X, (int)size.Y, mipmaps);
        raster.Draw(canvas =>
        {
            canvas.Clear();

            // Upside down, because a texture starts with its bottom row.
            canvas.Translate(0, size.Y);
            canvas.Scale(size.X / Width, -size.Y / Height);
            draw(canvas);
        });

        if (mipmaps) MipChain.Fill(raster.Pixels, raster.Width, raster.Height);
        return raster;
    }

    /// <summary>Rasterised pixels, premultiplied, with room behind them for the mip levels when there are to be any.</summary>
    private sealed class Raster(int width, int height, bool mipmaps) : IDisposable
    {
        private readonly PixelBuffer buffer = new(mipmaps ? MipChain.Length(width, height) : width * height);

        public int Width => width;
        public int Height => height;
        public bool HasMipmaps => mipmaps;
        public Span<Color32> Pixels => buffer.Pixels;

        /// <summary>Draws straight into the pixels of the base level.</summary>
        public void Draw(Action<SKCanvas> drawing)
        {
            using var bitmap = new SKBitmap();
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            if (!bitmap.InstallPixels(info, buffer.Address, info.RowBytes)) throw new InvalidOperationException("Nothing to draw on.");
            using var canvas = new SKCanvas(bitmap);
            drawing(canvas);
        }

        public void Dispose() => buffer.Dispose();
    }
}
