namespace SketchQuest.Engines.RegionColoring;

/// <summary>Splits a texture into the regions whose alpha is above a threshold.</summary>
public sealed class SplitTexture(Texture texture2D, int threshold) : FloodFill(texture2D, pixel => pixel.A > threshold)
{
    public SplitTexture(Texture texture2D, out List<List<int>> result, int threshold) : this(texture2D, threshold) =>
        result = AutoSplit();

    /// <summary>The region around a seed, however small.</summary>
    public List<int> Split(int startX, int startY) => Fill(startX, startY);

    /// <summary>Every region of more than one pixel, in the order of their lowest pixels.</summary>
    public List<List<int>> AutoSplit() => ScanAtOnce();

    /// <summary>As <see cref="AutoSplit"/>, as a routine that does one fill a frame.</summary>
    public IEnumerator AutoSplitAsync(List<List<int>> result) => Scan(result);
}
