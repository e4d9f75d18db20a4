/*
 * Ties a spring between the pointer and the body found under it when pressed. The joint lives on
 * that body from press to release, and its presence tells OnDrag whether there is anything to
 * pull.
 */
namespace QuorvinBase.GameTemplates.DragAndBounceGame.Scripts;

/// <summary>Pulls the body under the pointer along on a spring, by the point where it was grabbed.</summary>
public sealed class DragTarget : Component, IPressHandler, IDragHandler
{
    private const float DebugLineWidth = 0.04f;

    public LayerMask dragLayers = LayerMask.All;
    public float damping = 1;
    public float frequency = 5;
    public Action? onPointerDownEvent;
    public Action? onDragEvent;
    public Action? onPointerUpEvent;

    /// <summary>Shows the spring, in the workbench only.</summary>
    public bool drawDebugLine = true;
    public Color _color = new(1, 0, 0);

    private TargetJoint2D? _targetJoint;
    private LineRenderer? debugLine;

    public void OnPointerDown(PointerEvent pointer)
    {
        var point = Camera.Main.ScreenToWorld(pointer.Position);
        if (Physics2D.FirstAt(point, dragLayers)?.Body is not { } body) return;
        // In the body's own space, so the grip stays on the same spot as the body turns.
        var anchor = body.Transform.ToLocal(point.WithZ(0)).XY;
        _targetJoint = body.Object.Add(new TargetJoint2D { Anchor = anchor, DampingRatio = damping, Frequency = frequency });
        onPointerDownEvent?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_targetJoint is null) return;
        _targetJoint.Target = Camera.Main.ScreenToWorld(pointer.Position);
        if (drawDebugLine && Host.Current.IsAuthoringTool) Show(_targetJoint);
        onDragEvent?.Invoke();
    }

    /// <summary>
    /// Raises its event even when the press caught nothing, unlike the other two handlers.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer)
    {
        _targetJoint?.Remove();
        _targetJoint = null;
        debugLine?.Points.Clear();
        onPointerUpEvent?.Invoke();
    }

    private void Show(TargetJoint2D spring)
    {
        // Made on first use, then kept: a release only empties its points, and each drag writes
        // the two ends anew.
        debugLine ??= Object.Add(
            new LineRenderer { Width = DebugLineWidth, Colors = _color, SortingLayer = SortingLayer.Overlay });
        debugLine.Points.Clear();
        debugLine.Points.AddRange(spring.WorldAnchor.WithZ(0), spring.Target.WithZ(0));
    }
}
