using System.Buffers;

namespace SketchQuest.Engine;

/// <summary>A texture whose pixels are set by code. Changes show in the same frame, and only changed rows are sent on.</summary>
public sealed class PixelTexture : Texture
{
    private Color32[] pixels;
    private int firstChangedRow = int.MaxValue;
    private int lastChangedRow = -1;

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

    private protected override int Upload() => Send(0, Height - 1, create: true);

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
        using var chain = new PixelBuffer(MipChain.Length(Width, Height));
        Premultiply(source, chain.Pixels);
        MipChain.Fill(chain.Pixels, Width, Height);
        return Gpu.Create(this, Width, Height, chain.Pixels, mipmaps: true);
    }

    private static void Premultiply(ReadOnlySpan<Color32> source, Span<Color32> target)
    {
        for (var i = 0; i < source.Length; i++) target[i] = source[i].Premultiplied();
    }
}
