/*
 * Turns pointer events into strokes for its base class, beginning one when a press lands near the
 * walker, and passes finished strokes on through PointerUpAction, to which the game handler
 * subscribes MoveCharacter.
 */
using QuorvinBase.GameTemplates.PathTracingGame.Scripts;

namespace QuorvinBase.GameTemplates.EvadeAndCollectPathTracingGame.Scripts;

/// <summary>Records the strokes on its own object that begin at the character.</summary>
public sealed class EvadeAndCollectDrawSwipeHandler : StrokeRecorder, IPressHandler, IDragHandler
{
    /// <summary>
    /// Measured to the collider's edge: with the hero's radius of 0.65, a press up to 1.65 from its
    /// centre counts.
    /// </summary>
    private const float StartReach = 1;

    private readonly List<Collider2D> nearby = [];

    /// <summary>A finished stroke and its line.</summary>
    public event Action<IReadOnlyList<Vector3>, LineRenderer>? PointerUpAction;

    public void OnPointerDown(PointerEvent pointer)
    {
        Physics2D.FindInCircle(PointerInWorld, StartReach, nearby);
        if (nearby.Exists(static hit => hit.Object.Find<EvadeAndCollectTracingCharacterController>() is not null)) BeginStroke();
    }

    public void OnDrag(PointerEvent pointer) => ContinueStroke();

    public void OnPointerUp(PointerEvent pointer) => EndStroke();

    protected override void HandOver(IReadOnlyList<Vector3> stroke, LineRenderer line) => PointerUpAction?.Invoke(stroke, line);
}
