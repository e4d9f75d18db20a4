namespace SpriteColoring;

/// <summary>
/// Turns the pointer into stamps for the part on which a stroke began, and has the part judged afterwards. It sits on the
/// render camera, whose view is centred on the origin and stands for the whole of that part's buffer.
/// </summary>
public sealed partial class InputController : Component
{
    private static readonly Wait untilHalfJudgement = Wait.Seconds(0.5f);
    private static readonly Wait untilFullJudgement = Wait.Seconds(2);

    public bool isEnabled;
    public bool isContinuous;
    public required BrushController BrushController;

    /// <summary>The distance between stamps, in screen pixels.</summary>
    public float steps;

    public LayerMask layer;

    private Camera mainCamera = null!;
    private Camera renderCamera = null!;
    private Vector2 prevMousePos;
    private Vector2 currMousePos;

    /// <summary>Raised when a stroke begins on a part. Kept for scenes that bind it; nothing in code listens to it.</summary>
    public static event Action? OnFoundPaintable;

    /// <summary>Whether the mouse paints. A finger always does.</summary>
    public bool IsEnabled { get => isEnabled; set => isEnabled = value; }

    public bool IsContinuous { get => isContinuous; set => isContinuous = value; }

    public Paintable? ActivePaintable { get; set; }
    public Paintable? PrevPaintable { get; set; }

    /// <summary>The stamps that wait to be drawn, in the render camera's view.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>A point of a quadratic Bézier curve.</summary>
    public static Vector2 Curve(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    /// <summary>Queues a stamp at a screen position.</summary>
    public void CreateStamp(Vector2 pos)
    {
        var fromCentre = mainCamera.ScreenToWorld(pos) - ActivePaintable!.Transform.Position2D;
        var stretch = renderCamera.View.Size / ActivePaintable.Renderer.Bounds.Size.XY;
        Points.Add((fromCentre * stretch).WithZ(renderCamera.Size));
    }

    /// <summary>Queues the stamps of the last move. Its end is left to the next move.</summary>
    public void CreateStamps()
    {
        var count = steps > 0 ? MathF.Ceiling(Vector2.Distance(prevMousePos, currMousePos) / steps) : 0;
        var middle = (prevMousePos + currMousePos) / 2;
        for (var i = 0; i < count; i++) CreateStamp(Curve(i / count, prevMousePos, middle, currMousePos));
    }

    protected override void OnFirstFrame() => (mainCamera, renderCamera) = (Camera.Main, Object.Get<Camera>());

    protected override void OnFrame()
    {
        if (!Pointer.IsFinger && !isEnabled) return;
        if (Pointer.WentDown) BeginStroke();
        if (ActivePaintable is not { } part) return;

        var isMoving = Pointer.IsFinger ? Pointer.Phase == TouchPhase.Moved : Pointer.IsDown;
        if (isMoving && isContinuous) ContinueStroke(part);
        if (!Pointer.IsDown) StartRoutine(CheckProgress(part));
    }

    private void BeginStroke()
    {
        if (BrushController.IsGradientON) ChangeMixedColor();
        if (PointerEvents.IsOverUI) return;
        var hit = Physics2D.FirstAt(mainCamera.ScreenToWorld(Pointer.Position), Pointer.IsFinger ? LayerMask.All : layer);
        if (hit?.Object.Find<Paintable>() is not { } part) return;

        (PrevPaintable, ActivePaintable) = (ActivePaintable, part);
        OnFoundPaintable?.Invoke();
        prevMousePos = currMousePos = Pointer.Position;
        CreateStamp(prevMousePos);
    }

    private void ContinueStroke(Paintable part)
    {
        if (BrushController.IsGradientON && MouseDragComplete() && ColorLerpComplete()) ChangeMixedColor();
        part.IsEditing = true;
        currMousePos = Pointer.Position;
        part.UpdateBorderPoints(mainCamera.ScreenToWorld(currMousePos).WithZ(0), mainCamera.ScreenToWorld(prevMousePos).WithZ(0));
        CreateStamps();
        prevMousePos = currMousePos;
    }

    private IEnumerator CheckProgress(Paintable part)
    {
        (part.IsEditing, ActivePaintable) = (false, null);
        StartRoutine(CheckNextButtonProgress(part));
        yield return untilFullJudgement;
        if (part.Exists()) part.CheckProgress();
    }

    private static IEnumerator CheckNextButtonProgress(Paintable paintable)
    {
        yield return untilHalfJudgement;
        if (paintable.Exists()) paintable.CheckNextButtonStatus();
    }
}
