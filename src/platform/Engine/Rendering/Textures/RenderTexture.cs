namespace SketchQuest.Engine;

/// <summary>What a target keeps: colours; colours with depth and smooth edges; or depths alone.</summary>
public enum TargetKind { Flat, Deep, Shadows }

/// <summary>
/// A texture that is drawn into, by a camera or through <see cref="Graphics"/>. It starts transparent and exists only on
/// the device, so whoever makes one disposes it, most easily with <see cref="Component.Own"/>.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    public TargetKind Kind { get; internal init; }

    internal Rect Area => new(0, 0, Width, Height);

    internal override bool CanBeRemade => false;

    public override Color32[] GetPixels()
    {
        MakeResident();
        var pixels = new Color32[Width * Height];
        Gpu.Device.ReadPixels(Handle, Width, Height, pixels);
        foreach (ref var pixel in pixels.AsSpan()) pixel = pixel.Straight();
        return pixels;
    }

    private protected override int Upload() => Kind == TargetKind.Shadows
        ? Gpu.Track(this, Gpu.Device.CreateShadowMap(Width), Width, Height)
        : Gpu.Create(this, Width, Height, [], mipmaps: false);
}
