namespace SketchQuest.Engines.RegionColoring;

/// <summary>One region of a picture. The default value stands for no region.</summary>
/// <param name="MaskIndex">Its place in the split.</param>
/// <param name="BottomLeft">The first pixel of its box.</param>
/// <param name="TopRight">The last pixel of its box.</param>
/// <param name="WhitePixelsList">The indices of its pixels.</param>
/// <param name="WhitePixelsHashSet">The same indices, for looking up.</param>
public readonly record struct MaskData(
    int MaskIndex, Int2 BottomLeft, Int2 TopRight, List<int> WhitePixelsList, HashSet<int> WhitePixelsHashSet)
{
    /// <summary>Whether a pixel of a picture of this width belongs to the region.</summary>
    public bool Holds(int x, int y, int width) =>
        x >= BottomLeft.X && x <= TopRight.X && y >= BottomLeft.Y && y <= TopRight.Y
        && WhitePixelsHashSet?.Contains(x + y * width) == true;
}
