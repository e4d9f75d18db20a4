namespace KidsAppPlugin.Modules.Misc;

/// <summary>Resizes textures on the graphics device. The picture is stretched: its shape is not kept.</summary>
public static class TextureScaler
{
    /// <summary>Resizes a texture in place.</summary>
    public static void scale(PixelTexture tex, int width, int height, TextureFilter mode = TextureFilter.Smooth) =>
        tex.Replace(width, height, _gpu_scale(tex, width, height, mode));

    /// <summary>A resized copy of a texture.</summary>
    public static PixelTexture scaled(Texture src, int width, int height, TextureFilter mode = TextureFilter.Smooth) =>
        new(width, height, _gpu_scale(src, width, height, mode)) { Mipmaps = true };

    private static Color32[] _gpu_scale(Texture src, int width, int height, TextureFilter fmode)
    {
        src.Filter = fmode;

        // Without mipmaps a strong reduction would skip most of the pixels.
        var needsMipmaps = fmode == TextureFilter.Smooth && src is not PixelTexture { Mipmaps: true };
        using var copy = needsMipmaps ? new PixelTexture(src.Width, src.Height, src.GetPixels()) { Mipmaps = true } : null;
        using var target = new RenderTexture(width, height);
        Graphics.Copy(copy ?? src, target);
        return target.GetPixels();
    }
}
