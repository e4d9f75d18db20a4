namespace SketchQuest.Engines.RegionColoring;

/// <summary>Splits line art into the regions that are not dark, going by red alone.</summary>
public sealed class ImageProcessor(Texture texture2D) : FloodFill(texture2D, pixel => pixel.R > ReddestLine)
{
    private const int ReddestLine = 50;

    public ImageProcessor(Texture texture2D, out List<List<int>> result) : this(texture2D) => result = AutoFindAllPixel();

    /// <summary>Whether a pixel is light enough to be painted.</summary>
    public bool IsWhitePixel(int index) => IsValid(index);

    /// <inheritdoc cref="SplitTexture.Split"/>
    public List<int> FindContinuousPixels(int startX, int startY) => Fill(startX, startY);

    /// <inheritdoc cref="SplitTexture.AutoSplit"/>
    public List<List<int>> AutoFindAllPixel() => ScanAtOnce();
}
