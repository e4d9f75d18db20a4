namespace SketchQuest.Engine;

/// <summary>A render target's attachments: colour; multisampled colour with depth; or depth alone, for a shadow map.</summary>
public enum TargetKind { Color, Multisampled, ShadowMap }

/// <summary>
/// A texture that is a render target, of a camera or of <see cref="Graphics"/>. It starts transparent and exists only on
/// the device, so whoever makes one disposes it, most easily with <see cref="Component.Own"/>.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public TargetKind Kind { get; internal init; }

    internal Rect Area => new(0, 0, Width, Height);

    internal override bool CanBeRemade => false;

    public override Color32[] GetPixels()
    {
        var pixels = GetPremultipliedPixels();
        Straighten(pixels);
        return pixels;
    }

    /// <summary>
    /// A read-back of all the pixels, premultiplied as the device keeps them, for a caller that would rather <see cref="Straighten"/> them on a
    /// worker than in the frame.
    /// </summary>
    public Color32[] GetPremultipliedPixels()
    {
        MakeResident();
        var pixels = new Color32[Width * Height];
        Gpu.Device.ReadPixels(Handle, Width, Height, pixels);
        return pixels;
    }

    /// <summary>Takes premultiplied pixels back to straight ones, in place. Any thread may do it.</summary>
    public static void Straighten(Span<Color32> pixels)
    {
        foreach (ref var pixel in pixels) pixel = pixel.Straight();
    }

    private protected override int Upload() => Kind == TargetKind.ShadowMap
        ? Gpu.Track(this, Gpu.Device.CreateShadowMap(Width), Width, Height)
        : Gpu.Create(this, Width, Height, [], mipmaps: false);
}
