namespace SketchQuest.Engine;

/// <summary>
/// A texture that is drawn into, by a camera or through <see cref="Graphics"/>. It starts transparent and exists only on
/// the device, so whoever makes one disposes it, most easily with <see cref="Component.Own"/>.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    internal override bool CanBeRemade => false;

    public override Color32[] GetPixels()
    {
        MakeResident();
        var pixels = new Color32[Width * Height];
        Gpu.Device.ReadPixels(Handle, Width, Height, pixels);
        foreach (ref var pixel in pixels.AsSpan()) pixel = pixel.Straight();
        return pixels;
    }

    private protected override int Upload() => Gpu.Create(this, Width, Height, [], mipmaps: false);
}
