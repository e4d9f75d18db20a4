namespace SketchQuest.Engine;

public enum TextureFilter { Smooth, Point }

public enum TextureWrap { Clamp, Repeat }

/// <summary>
/// An image that can be drawn. It reaches the graphics device when it is first shown. Pixels are exchanged with straight
/// alpha, bottom row first: index = x + y × width.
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

    /// <summary>The device's number for this texture; 0 while it is not resident.</summary>
    public int Handle { get; private set; }

    /// <summary>Whether showing it now would not hold up the frame. <see cref="Prepare"/> brings that about.</summary>
    public virtual bool IsReady => true;

    /// <summary>Rises with every change of the pixels.</summary>
    internal int Revision { get; set; }

    internal int LastUsedFrame { get; set; }

    /// <summary>Whether the copy on the device may be dropped, because it can be made again.</summary>
    internal virtual bool CanBeRemade => true;

    private protected virtual bool HasMipmaps => false;

    /// <summary>A copy of all the pixels.</summary>
    public abstract Color32[] GetPixels();

    /// <summary>Says that the texture will be shown soon, so that it can be made off the main thread.</summary>
    public virtual void Prepare() { }

    /// <summary>Frees the copy on the device.</summary>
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

    /// <summary>Brings the resident copy up to date, or evicts it to have it made anew.</summary>
    private protected virtual void Refresh() { }
}
