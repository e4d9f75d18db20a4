namespace SketchQuest.Engine;

public enum TextureFilter { Smooth, Point }

public enum TextureWrap { Clamp, Repeat }

/// <summary>
/// An image that can be sampled. It is uploaded to the graphics device when it is first drawn. Pixels are exchanged with
/// straight alpha, bottom row first: index = x + y × width.
/// </summary>
public abstract class Texture(int width, int height) : IDisposable
{
    private (TextureFilter, TextureWrap)? appliedSampling;

    /// <summary>One white pixel.</summary>
    public static Texture White => field ??= new PixelTexture(1, 1, [Color.White]);

    public string Name { get; set; } = "";
    public int Width { get; private protected set; } = Math.Max(width, 1);
    public int Height { get; private protected set; } = Math.Max(height, 1);
    public Vector2 Size => new(Width, Height);
    public TextureFilter Filter { get; set; }
    public TextureWrap Wrap { get; set; }

    /// <summary>The device handle of this texture; 0 while it is not resident.</summary>
    public int Handle { get; private set; }

    /// <summary>Whether uploading it now would not stall the frame. <see cref="Prepare"/> brings that about.</summary>
    public virtual bool IsReady => true;

    /// <summary>Rises with every change of the pixels.</summary>
    internal int Revision { get; set; }

    internal int LastUsedFrame { get; set; }

    /// <summary>Whether the device copy may be evicted, because it can be uploaded again from its source.</summary>
    internal virtual bool CanBeRemade => true;

    private protected virtual bool HasMipmaps => false;

    /// <summary>A copy of all the pixels, read back from the device if need be.</summary>
    public abstract Color32[] GetPixels();

    /// <summary>Says that the texture will be drawn soon, so that it can be rasterised or its mip chain built off the main thread.</summary>
    public virtual void Prepare() { }

    /// <summary>Evicts the device copy.</summary>
    public virtual void Dispose()
    {
        Evict();
        GC.SuppressFinalize(this);
    }

    internal void MakeResident()
    {
        LastUsedFrame = Time.Frame;
        if (Handle != 0) Refresh();
        if (Handle == 0) Handle = Upload();
        if (appliedSampling == (Filter, Wrap)) return;
        appliedSampling = (Filter, Wrap);
        Gpu.Device.SetSampling(Handle, Filter, Wrap, HasMipmaps);
    }

    internal void Evict()
    {
        Gpu.Delete(Handle);
        (Handle, appliedSampling) = (0, null);
    }

    private protected abstract int Upload();

    /// <summary>Brings the resident copy up to date, or evicts it to have it uploaded anew.</summary>
    private protected virtual void Refresh() { }
}
