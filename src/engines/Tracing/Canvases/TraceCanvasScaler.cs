namespace CurveTracing;

/// <summary>Keeps a figure made in world units fitted to its canvas, sampling it again when either changes.</summary>
public sealed class TraceCanvasScaler : Component
{
    public Canvas? Canvas;
    public GeometryContainer? Container;
    public TraceInput? Input;
    public TraceFiller? Filler;
    public float PixelsPerUnit = 100;

    private Vector3 previousCanvasScale;
    private Vector3 previousGeometryPosition;

    public void UpdateScaler()
    {
        if (Canvas is null || Container is null) return;
        (previousCanvasScale, previousGeometryPosition) = (Canvas.Transform.LocalScale, Container.Transform.Position);
        Transform.LocalScale = previousCanvasScale * PixelsPerUnit;
        Container.UpdateSegmentsData = false;
        Container.UpdateSegments();

        if (Filler is null) AppLog.Warning("Can't find TraceFiller Component!");
        if (Input is null) AppLog.Warning("Can't find TraceInput Component!");
        Filler?.Init();
        Input?.SetBrushPosition();
    }

    protected override void OnEnable() => (previousCanvasScale, previousGeometryPosition) = (default, default);

    protected override void OnFrame()
    {
        if (Canvas is null || Container is null) return;
        var isRescaled = MathHelper.Differ(Canvas.Transform.LocalScale, previousCanvasScale);
        if (isRescaled || MathHelper.Differ(Container.Transform.Position, previousGeometryPosition)) UpdateScaler();
    }
}
