using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace CurveTracing;

/// <summary>
/// Turns a drag of the brush into progress along a figure. The place reached, the brush and the paint all outlast a release,
/// so the next press on the brush goes on from there.
/// </summary>
public sealed partial class TraceInput : FigureFollower
{
    /// <summary>The <see cref="BreakRange"/> with which a drag never breaks.</summary>
    public const float NeverBreaks = -1;

    private const int MaxIterationsCount = 256;
    private const float Eps = 1e-5f;
    private const int NoFinger = -1;

    private static readonly Vector2 nowhere = new(-1);

    /// <summary>The main camera, when left empty.</summary>
    public Camera? Camera;

    /// <summary>Carries the brush between pieces that are not joined. Without one, the brush jumps.</summary>
    public TraceBrushMoverBase? BrushMover;

    public Move MoveDirection;

    /// <summary>How near the next point counts as reaching it, in world units, or pixels on an overlay.</summary>
    public float ConnectRadius = 0.1f;

    /// <summary>How far the pointer may stray from the brush before the drag ends.</summary>
    public float BreakRange = NeverBreaks;

    /// <summary>Whether a press on the brush paints at once.</summary>
    public bool UpdateOnDown;

    public bool rotateBrush = true;

    /// <summary>Whether a finger is read as if it were the mouse.</summary>
    public bool isWebgl;

    private readonly List<Vector2> drawPositions = [];
    private int fingerId = NoFinger;
    private Vector2 clickPosition;
    private Vector2 previousMousePosition = nowhere;
    private Vector2 dragOffset;
    private Move previousMoveForward;
    private GeometryRange[]? geometryRanges;
    private IReadOnlyList<GeometryData>? measuredPieces;

    public delegate void Handler();

    public delegate void GeometryHandler(Geometry geometry);

    public delegate void ProgressHandler(float progress);

    /// <summary>The pointer strayed beyond <see cref="BreakRange"/>.</summary>
    public event Handler? OnBrake;

    /// <summary>The brush of an unfinished figure was pressed.</summary>
    public event GeometryHandler? OnGeometryStart;

    public event GeometryHandler? OnGeometryFinish;

    /// <summary>The pointer was let go, anywhere, before the figure was finished; or the stepping ended the drag.</summary>
    public event GeometryHandler? OnGeometryCancel;

    public event GeometryHandler? OnAllGeometryFinish;

    public event ProgressHandler? OnProgress;

    public enum Move { Forward, Backward }

    /// <summary>Whether the figure has been completed in the current direction.</summary>
    public bool finished { get; private set; }

    public bool dragStarted { get; private set; }

    public bool IsFigureFinished => pointIndex >= LastPointIndex;
    public bool IsAllFiguresFinished => IsFigureFinished && geometryIndex >= LastGeometryIndex;

    private bool IsBrushTravelling => BrushMover is { IsBusy: true };

    /// <summary>Takes another place on the figure, without moving the brush or raising an event.</summary>
    public void SetProgress(int geometry, int point)
    {
        (geometryIndex, pointIndex) = (geometry, point);
        finished = geometry == LastGeometryIndex && point == LastPointIndex;
    }

    /// <summary>The share of the figure's length that lies behind the brush, measured on the figure as last sampled.</summary>
    public float GetProgress()
    {
        if (geometryRanges is null || measuredPieces != Pieces) InitRanges();
        var reached = geometryRanges[geometryIndex].Start + Pieces[geometryIndex].LengthTo(pointIndex);
        return Maths.Clamp01((reached + Vector2.Distance(CurrentPoint.XY, Brush.Position2D)) / (geometryRanges[^1].End - Eps));
    }

    /// <summary>Raises <see cref="OnBrake"/>.</summary>
    public void HandleOnBreak() => OnBrake?.Invoke();

    /// <summary>Raises <see cref="OnGeometryStart"/> with the piece that is current now.</summary>
    public void HandleOnGeometryStart() => OnGeometryStart?.Invoke(Geometry);

    /// <summary>Raises <see cref="OnGeometryFinish"/> with the piece that is current now.</summary>
    public void HandleOnGeometryFinish() => OnGeometryFinish?.Invoke(Geometry);

    /// <summary>Raises <see cref="OnGeometryCancel"/> with the piece that is current now.</summary>
    public void HandleOnGeometryCancel() => OnGeometryCancel?.Invoke(Geometry);

    /// <summary>Raises <see cref="OnAllGeometryFinish"/> with the piece that is current now.</summary>
    public void HandleOnAllGeometryFinish() => OnAllGeometryFinish?.Invoke(Geometry);

    /// <summary>Raises <see cref="OnProgress"/> with the share of the figure behind the brush.</summary>
    public void HandleOnProgress() => OnProgress?.Invoke(GetProgress());

    /// <summary>Measures the figure for <see cref="GetProgress"/>, which otherwise does so after each sampling.</summary>
    [MemberNotNull(nameof(geometryRanges))]
    public void InitRanges() => (geometryRanges, measuredPieces) = (GeometryRange.Of(Pieces), Pieces);

    /// <summary>Puts the brush on the current point, once the figure has been sampled.</summary>
    public void SetBrushPosition()
    {
        if (GeometryContainer is not { SegmentsData.Count: > 0 }) return;
        Brush.Position2D = CurrentPoint.XY;
        UpdateAngle();
    }

    public void UpdateAngle()
    {
        if (rotateBrush) TurnBrush();
    }

    public void UpdateBrushMoverAngle()
    {
        if (TracePainter.SetBrushAngleFollowPath && Pieces.Count > 0) BrushMover?.EnableFollowingPath(BrushAngle);
        else BrushMover?.DisableFollowingPath();
    }

    /// <summary>Starts a drag if the pointer is on the brush.</summary>
    public void OnDown()
    {
        var reach = Rect.Around(Brush.Position2D, TracePainter.BrushBoundsSize + TracePainter.BrushExtraBounds);
        if (reach.Contains(clickPosition)) OnDownProcess(clickPosition);
    }

    /// <summary>Starts a drag that holds the brush by a point.</summary>
    public void OnDownProcess(Vector2 clickWorldPosition)
    {
        if (Pieces.Count == 0) return;
        if (!finished) HandleOnGeometryStart();
        dragStarted = true;
        dragOffset = clickWorldPosition - Brush.Position2D;
        if (UpdateOnDown)
        {
            previousMousePosition = Pointer.Position;
            TracePainter.AddToRenderQueue([clickWorldPosition, clickWorldPosition]);
            TracePainter.UpdateOnce = true;
        }

        if (Geometry is Dot) SetDot();
    }

    /// <summary>Takes the brush along the figure as far as the pointer has come, and paints the way.</summary>
    public void OnPress()
    {
        if (Pieces.Count == 0)
        {
            AppLog.Warning("Can't find segments data!");
            return;
        }

        if (BreakRange != NeverBreaks && Vector2.Distance(clickPosition, Brush.Position2D) > BreakRange)
        {
            HandleOnBreak();
            dragStarted = false;
            return;
        }

        var newPosition = Brush.Position;
        drawPositions.Add(newPosition.XY);
        for (var step = 0; step < MaxIterationsCount; step++)
        {
            if (!CheckTracePath(clickPosition - dragOffset, ref newPosition)) break;
        }

        if (!IsBrushTravelling)
        {
            if (dragStarted && MathHelper.Differ(newPosition, Brush.Position)) drawPositions.Add(newPosition.XY);
            Brush.Position2D = newPosition.XY;
            UpdateAngle();
            HandleOnProgress();
        }

        PaintDrawPositions();
        previousMousePosition = Pointer.Position;
    }

    /// <summary>Ends the drag, if there is one.</summary>
    public void OnUp()
    {
        if (!finished && Pieces.Count > 0) HandleOnGeometryCancel();
        (previousMousePosition, dragOffset, dragStarted) = (nowhere, default, false);
    }

    protected override void OnFirstFrame()
    {
        Camera ??= FlatMainCamera();

        // The container's first frame step comes after this one, too late for the brush to be put on the start.
        if (GeometryContainer is { SegmentsData.Count: 0 }) GeometryContainer.UpdateSegments();
        if (BrushMover is not null) Employ(BrushMover);
        SetBrushPosition();
    }

    protected override void OnFrame()
    {
        if (BrushMover is { IsBusy: true })
        {
            BrushMover.Move();
            return;
        }

        if (MoveDirection != previousMoveForward) (finished, previousMoveForward) = (false, MoveDirection);
        UpdateInput();
    }

    private static Camera FlatMainCamera()
    {
        if (Camera.Main.FieldOfView is not null) AppLog.Warning("Camera should be orthographic! Fixing it...");
        Camera.Main.FieldOfView = null;
        return Camera.Main;
    }

    private void Employ(TraceBrushMoverBase mover)
    {
        mover.Init(Brush);
        UpdateBrushMoverAngle();
        mover.OnMoveStarted = () =>
        {
            UpdateAngle();
            UpdateBrushMoverAngle();
            TracePainter.CanDraw = false;
        };
        mover.OnMoveFinished = () =>
        {
            UpdateAngle();
            TracePainter.CanDraw = true;
        };
    }

    private void UpdateInput()
    {
        var isTouch = Pointer.IsFinger && !isWebgl;
        clickPosition = TracePainter.IsCanvasOverlay ? Pointer.Position : Camera!.ScreenToWorld(Pointer.Position);
        if (Pointer.WentDown)
        {
            fingerId = isTouch ? 0 : NoFinger;
            OnDown();
        }

        if (Pointer.IsDown && dragStarted && MathHelper.Differ(Pointer.Position, previousMousePosition)) OnPress();

        // A finger that the mover took the brush from is no longer followed, not even to its release.
        if (Pointer.WentUp && (!isTouch || fingerId != NoFinger)) OnUp();
    }

    private void PaintDrawPositions()
    {
        TracePainter.AddToRenderQueue(CollectionsMarshal.AsSpan(drawPositions));
        drawPositions.Clear();
    }
}
