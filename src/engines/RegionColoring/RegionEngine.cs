namespace SketchQuest.Engines.RegionColoring;

/// <summary>What both engines share: where regions are sought, the tool, the brush and the pace of the bucket.</summary>
public abstract class RegionEngine : Component
{
    /// <summary>The size from which a bucket fill grows.</summary>
    protected const float FirstFillSize = 0.0141844f;

    /// <summary>Whether there is one region for each of <see cref="Points"/>, in their order, instead of all there are.</summary>
    public bool UseFixedPoints;

    /// <summary>Places in the world.</summary>
    public List<Vector2> Points = [];

    /// <summary>Whether each fill works out <see cref="FillDuration"/> from <see cref="FillSpeed"/>.</summary>
    public bool UseSpeed;

    /// <summary>How much the size of a fill grows in a second.</summary>
    public float FillSpeed = 1;

    /// <summary>The seconds for which a fill grows; at 0 it is there at once.</summary>
    public float FillDuration;

    public BrushData CurrentBrushData;

    /// <summary>Whether a press fills a region. Otherwise it begins a stroke.</summary>
    public bool IsBucketColoring
    {
        get;
        set => (field, SharedPaint.TakesInput) = (value, !value);
    }

    public void InitBrush(BrushData brushData, PaintSurface? paintManager) => brushData.ApplyTo(paintManager, IsBucketColoring);

    // An engine of an earlier scene may have left it either way.
    protected override void OnFirstFrame() => SharedPaint.TakesInput = !IsBucketColoring;

    /// <summary>Grows a stamp to its final size, by <paramref name="growth"/> in each <see cref="FillDuration"/>.</summary>
    protected IEnumerator Grow(PaintSurface surface, Int2 at, float growth, float finalSize)
    {
        if (UseSpeed) FillDuration = finalSize / FillSpeed;
        for (var size = FirstFillSize; size < finalSize;)
        {
            size = FillDuration > 0 ? size + growth * Time.Delta / FillDuration : finalSize;
            CurrentBrushData.StampFill(surface, at, size);
            yield return null;
        }
    }
}
