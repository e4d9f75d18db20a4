namespace SketchQuest.Engines.RegionColoring;

/// <summary>Gives the paint surface on its object a preset brush, once, as soon as there is one.</summary>
public sealed class BrushSetter : Component
{
    public bool IsBucketColoring;
    public BrushData BrushData;

    private PaintSurface? _paintManager;

    public void InitializeBrush() => BrushData.ApplyTo(_paintManager, IsBucketColoring);

    protected override void OnFirstFrame() => StartRoutine(AwaitSurface());

    private IEnumerator AwaitSurface()
    {
        while ((_paintManager = Object.Find<PaintSurface>()) is null) yield return null;
        InitializeBrush();
    }
}
