using System.Buffers;

namespace SketchQuest.Engine;

/// <summary>A texture whose pixels are set by code. Changes show in the same frame, and only changed rows are sent on.</summary>
public sealed class PixelTexture : Texture
{
    private Color32[] pixels;
    private int firstChangedRow = int.MaxValue;
    private int lastChangedRow = -1;

    // The smaller copies, made on a worker for the pixels as they were at this revision.
    private Task<PixelBuffer>? copies;
    private int copiesRevision;

    /// <summary>Takes over an array of pixels, or starts transparent.</summary>
    public PixelTexture(int width, int height, Color32[]? pixels = null) : base(width, height)
    {
        this.pixels = pixels ?? new Color32[Width * Height];
        ArgumentOutOfRangeException.ThrowIfNotEqual(this.pixels.Length, Width * Height, nameof(pixels));
    }

    public ReadOnlySpan<Color32> Pixels => pixels;

    /// <summary>Whether smaller copies are kept, which keeps a picture smooth when it is shown much reduced.</summary>
    public bool Mipmaps { get; init; }

    private protected override bool HasMipmaps => Mipmaps;

    public override bool IsReady => copies is not { IsCompleted: false };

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

    /// <summary>Makes the smaller copies on a worker, which would hold up the frame that first shows the picture.</summary>
    public override void Prepare()
    {
        // A simulated run shows next to nothing, so it gains nothing by looking ahead.
        if (!Mipmaps || Handle != 0 || copies is not null || Host.Current.IsSimulated) return;
        var (source, width, height) = (pixels, Width, Height);
        copiesRevision = Revision;
        copies = Task.Run(() => ChainOf(source, width, height));
    }

    /// <summary>Also frees copies that were made and never shown.</summary>
    public override void Dispose()
    {
        copies?.ContinueWith(static made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        copies = null;
        base.Dispose();
    }

    private protected override int Upload()
    {
        if (TakeCopies() is not { } chain) return Send(0, Height - 1, create: true);
        (firstChangedRow, lastChangedRow) = (int.MaxValue, -1);
        using (chain) return Gpu.Create(this, Width, Height, chain.Pixels, mipmaps: true);
    }

    private protected override void Refresh()
    {
        if (lastChangedRow < firstChangedRow) return;
        if (Mipmaps) Evict();
        else Send(firstChangedRow, lastChangedRow, create: false);
    }

    private int Send(int firstRow, int lastRow, bool create)
    {
        (firstChangedRow, lastChangedRow) = (int.MaxValue, -1);
        var source = pixels.AsSpan(firstRow * Width, (lastRow - firstRow + 1) * Width);
        if (create && Mipmaps) return SendWithCopies(source);

        // Rows are sent often, as a video plays, so their buffer is kept for the next time.
        var buffer = ArrayPool<Color32>.Shared.Rent(source.Length);
        var rows = buffer.AsSpan(0, source.Length);
        Premultiply(source, rows);
        var handle = create ? Gpu.Create(this, Width, Height, rows, mipmaps: false) : Handle;
        if (!create) Gpu.Device.WriteRows(handle, firstRow, Width, rows);
        ArrayPool<Color32>.Shared.Return(buffer);
        return handle;
    }

    private int SendWithCopies(ReadOnlySpan<Color32> source)
    {
        using var chain = ChainOf(source, Width, Height);
        return Gpu.Create(this, Width, Height, chain.Pixels, mipmaps: true);
    }

    /// <summary>The copies made ahead, if the pixels have not changed since; it waits for them if need be.</summary>
    private PixelBuffer? TakeCopies()
    {
        if (copies is null) return null;
        var chain = copies.GetAwaiter().GetResult();
        copies = null;
        if (copiesRevision == Revision) return chain;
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
