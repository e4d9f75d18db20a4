namespace SketchQuest.Engines.RegionColoring;

/// <summary>What the three controls of the makers' test panel do to a <see cref="RegionColoring.ColoringManager"/>.</summary>
public sealed class ColoringTest : Component
{
    private const float BrushSize = 0.5f;
    private const int Bucket = 1;

    public required ColoringManager ColoringManager;

    private ref BrushData Brush => ref ColoringManager.CurrentBrushData;

    /// <summary>0 is red, 1 green and 2 blue.</summary>
    public void ChangeColor(int color)
    {
        Brush.BrushSize = BrushSize;
        Brush.BrushColor = color switch
        {
            0 => new Color(1, 0, 0),
            1 => new Color(0, 1, 0),
            2 => new Color(0, 0, 1),
            _ => throw new ArgumentOutOfRangeException(nameof(color)),
        };
        Brush.UsePattern = false;
    }

    /// <summary>1 is the bucket, anything else the brush.</summary>
    public void ChangeBrush(int brush) => ColoringManager.IsBucketColoring = brush == Bucket;

    public void UseTexture() => (Brush.BrushColor, Brush.UsePattern) = (Color.White, true);
}
