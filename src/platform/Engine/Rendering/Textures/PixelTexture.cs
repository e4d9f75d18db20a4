using System.Buffers;

namespace SketchQuest.Engine;

/// <summary>A texture whose pixels are set by code. Changes show in the same frame, and only changed rows are uploaded.</summary>
public sealed class PixelTexture : Texture
{
    private Color32[] pixels;
    private int firstChangedRow = int.MaxValue;
    private int lastChangedRow = -1;

    // The mip chain, built on a worker for the pixels as they were at this revision.
    private Task<PixelBuffer>? mipChain;
    private int mipChainRevision;

    /// <summary>Takes over an array of pixels, or starts transparent.</summary>
    public PixelTexture(int width, int height, Color32[]? pixels = null) : base(width, height)
    {
        this.pixels = pixels ?? new Color32[Width * Height];
        ArgumentOutOfRangeException.ThrowIfNotEqual(this.pixels.Length, Width * Height, nameof(pixels));
    }

    public ReadOnlySpan<Color32> Pixels => pixels;

    /// <summary>Whether it has mipmaps, which keep it smooth when it is minified far.</summary>
    public bool Mipmaps { get; init; }

    private protected override bool HasMipmaps => Mipmaps;

    public override bool IsReady => mipChain is not { IsCompleted: false };

    public Color32 this[int x, int y]
    {
        get => pixels[x + y * Width];
        set => EditRows(y, 1)[x] = value;
    }

    /// <summary>All the pixels, for writing during this frame.</summary>
    public Span<Color32> Edit() => EditRows(0, Height);

    /// <summary>Some whole rows, for writing during this frame.</summary>
    public Span<Color32> EditRows(int firstRow, int count)
    {
        firstChangedRow = Math.Min(firstChangedRow, firstRow);
        lastChangedRow = Math.Max(lastChangedRow, firstRow + count - 1);
        Revision++;
        return pixels.AsSpan(firstRow * Width, count * Width);
    }

    /// <summary>Takes over another array of pixels, which may have another size.</summary>
    public void Replace(int width, int height, Color32[] newPixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(newPixels.Length, width * height, nameof(newPixels));
        (Width, Height, pixels) = (width, height, newPixels);
        Revision++;
        Evict();
    }

    public override Color32[] GetPixels() => [.. pixels];

    /// <summary>Builds the mip chain on a worker, which would otherwise hold up the frame that first shows the texture.</summary>
    public override void Prepare()
    {
        // A simulated run shows next to nothing, so it gains nothing by looking ahead.
        if (!Mipmaps || Handle != 0 || mipChain is not null || Host.Current.IsSimulated) return;
        var (source, width, height) = (pixels, Width, Height);
        mipChainRevision = Revision;
        mipChain = Task.Run(() => ChainOf(source, width, height));
    }

    /// <summary>Also frees a mip chain that was built and never uploaded.</summary>
    public override void Dispose()
    {
        mipChain?.ContinueWith(static made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        mipChain = null;
        base.Dispose();
    }

    private protected override int Upload()
    {
        if (TakeMipChain() is not { } chain) return UploadRows(0, Height - 1, create: true);
        (firstChangedRow, lastChangedRow) = (int.MaxValue, -1);
        using (chain) return Gpu.Create(this, Width, Height, chain.Pixels, mipmaps: true);
    }

    private protected override void Refresh()
    {
        if (lastChangedRow < firstChangedRow) return;
        if (Mipmaps) Evict();
        else UploadRows(firstChangedRow, lastChangedRow, create: false);
    }

    private int UploadRows(int firstRow, int lastRow, bool create)
    {
        (firstChangedRow, lastChangedRow) = (int.MaxValue, -1);
        var source = pixels.AsSpan(firstRow * Width, (lastRow - firstRow + 1) * Width);
        if (create && Mipmaps) return UploadWithMipmaps(source);

        // Rows are uploaded often, as a video plays, so their staging buffer is pooled for the next time.
        var buffer = ArrayPool<Color32>.Shared.Rent(source.Length);
        var rows = buffer.AsSpan(0, source.Length);
        Premultiply(source, rows);
        var handle = create ? Gpu.Create(this, Width, Height, rows, mipmaps: false) : Handle;
        if (!create) Gpu.Device.WriteRows(handle, firstRow, Width, rows);
        ArrayPool<Color32>.Shared.Return(buffer);
        return handle;
    }

    private int UploadWithMipmaps(ReadOnlySpan<Color32> source)
    {
        using var chain = ChainOf(source, Width, Height);
        return Gpu.Create(this, Width, Height, chain.Pixels, mipmaps: true);
    }

    /// <summary>The mip chain built ahead, if the pixels have not changed since; it waits for it if need be.</summary>
    private PixelBuffer? TakeMipChain()
    {
        if (mipChain is null) return null;
        var chain = mipChain.GetAwaiter().GetResult();
        mipChain = null;
        if (mipChainRevision == Revision) return chain;
        chain.Dispose();
        return null;
    }

    private static PixelBuffer ChainOf(ReadOnlySpan<Color32> source, int width, int height)
    {
        var chain = new PixelBuffer(MipChain.Length(width, height));
        Premultiply(source, chain.Pixels);
        MipChain.Fill(chain.Pixels, width, height);
        return chain;
    }

    private static void Premultiply(ReadOnlySpan<Color32> source, Span<Color32> target)
    {
        for (var i = 0; i < source.Length; i++) target[i] = source[i].Premultiplied();
    }
}
