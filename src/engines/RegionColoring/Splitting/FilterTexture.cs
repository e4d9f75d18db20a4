namespace SketchQuest.Engines.RegionColoring;

/// <summary>A copy of a texture in which only the pixels close to one colour are left.</summary>
public sealed class FilterTexture : IDisposable
{
    private readonly PixelTexture _textureCopy;

    /// <summary>Keeps the pixels whose four channels each differ from the colour's by less than the tolerance.</summary>
    public FilterTexture(Texture texture2D, Color32 color, int tolerance)
    {
        var pixels = texture2D.GetPixels();
        foreach (ref var pixel in pixels.AsSpan())
        {
            var isClose = Math.Abs(pixel.R - color.R) < tolerance && Math.Abs(pixel.G - color.G) < tolerance
                && Math.Abs(pixel.B - color.B) < tolerance && Math.Abs(pixel.A - color.A) < tolerance;
            if (!isClose) pixel = default;
        }

        _textureCopy = new PixelTexture(texture2D.Width, texture2D.Height, pixels);
    }

    public PixelTexture GetTexture() => _textureCopy;

    public void Dispose() => _textureCopy.Dispose();
}
