/*
 * Carries an object from press to release. A press notes the rest position and the gap to the
 * pointer, moves chase the pointer with a tween, and a release asks the containers below in turn
 * and raises one of two outcome events. _isPointerDown links the three handlers: without an
 * accepted press, moves and releases do nothing. OnCreate measures the bounding box and
 * OnFirstFrame then switches its collider off, so that order matters.
 */
namespace SketchQuest.GameUtils;

/// <summary>
/// What the child picks up and carries. When it is let go, the first <see cref="Container"/> under it that will takes it;
/// if none does, it shakes its head and glides back.
/// </summary>
public partial class Draggable : Entity, IPressHandler, IDragHandler
{
    private readonly List<Container> containers = [];
    private HoverAction? _hoverAction;
    private bool _isPointerDown;
    private Vector2 _posDelta;
    private Rect? _boundingBoxBounds;
    /// <summary>
    /// Limits for the middle of the object, already shrunk by half its size; null means that it may
    /// go anywhere.
    /// </summary>
    private Rect? _bounds;
    private Tween? following;
    private (Vector2 From, Vector2 To) chase;

    /// <summary>All its sprites.</summary>
    public SpriteRendererGroup SpriteRendererGroup => field ??= SpriteRendererGroup.Of(Object);

    private float FollowSeconds => dragDelay / 2;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _isPointerDown = isDraggable;
        if (!isDraggable) return;

        RememberRest();
        _prevSortingLayer = SpriteRendererGroup.SortingLayer;
        if (useSelectionLayer) SpriteRendererGroup.SortingLayer = SortingLayers.Selection;
        _posDelta = Transform.Position2D - Camera.Main.ScreenToWorld(pointer.Position);
        // Makes the first move of this drag build a new tween, which also picks up the present
        // dragDelay.
        following = null;
        CalculateBoundingBox();

        onPointerDownEvent?.Invoke();
        if (isHover) _hoverAction?.OnPointerDown(this);
        TurnTo(rotationAngle);
        ScaleTo(new Vector3(draggingScale, draggingScale, 1));
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!isDraggable || !_isPointerDown) return;
        onDragEvent?.Invoke();
        Follow(TargetOf(pointer));

        if (!isHover) return;
        if (FirstContainer(static (container, self) => container.OnHandlingHoverObject(self)) is not { } below) return;
        _hoverAction?.OnDrag(this, below);
        onHoverEvent?.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!isDraggable || !_isPointerDown) return;
        _isPointerDown = false;
        // Ends the chase first, or it would go on writing the position against the tween started
        // next.
        Transform.KillTweens();
        Transform.TweenPosition(TargetOf(pointer), FollowSeconds).Eased(Ease.Linear);

        // Asking stops at the first container that accepts, so those after it in the list never
        // hear of this release.
        var taker = FirstContainer(static (container, self) => container.OnHandlingObject(self));
        onPointerUpEvent?.Invoke();
        (taker is null ? onIncorrectHandledEvent : onCorrectHandledEvent)?.Invoke();
        if (isHover) _hoverAction?.OnPointerUp(this, taker);
    }

    /// <summary>Works out anew, from its present size, where its middle may go inside <see cref="boundingBox"/>.</summary>
    public void CalculateBoundingBox()
    {
        if (_boundingBoxBounds is not { } box) return;
        // With a box from 0 to 10 and a half size of 2, the middle may go from 2 to 8; with a box
        // from 0 to 3, both limits become 2.
        var half = GetTouchCollider().Bounds.Extents.XY;

        // A box that is too small holds it at one place.
        _bounds = Rect.FromCorners(box.Min + half, Vector2.Max(box.Min + half, box.Max - half));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RememberRest();
        // With this set, a later ResetComponent puts the return listener back instead of leaving
        // the event null.
        hasReturnListener = true;
        onIncorrectHandledEvent += ReturnAfterRefusal;
        _boundingBoxBounds = boundingBox?.Bounds.Rect;
        CalculateBoundingBox();
    }

    protected override void OnFirstFrame()
    {
        boundingBox?.Enabled = false;
        if (playCorrectFeedbackSound) onCorrectHandledEvent += PlayCorrectFeedback;
        if (playIncorrectFeedbackSound) onIncorrectHandledEvent += PlayIncorrectFeedback;
        _hoverAction = Object.Find<HoverAction>();

        // Gathered now, before it can carry the sprites of anything else.
        _ = SpriteRendererGroup;
    }

    private Vector2 TargetOf(PointerEvent pointer)
    {
        var target = Camera.Main.ScreenToWorld(pointer.Position) + _posDelta;
        var home = Transform.Parent!.ToWorld(InitialPos);
        if (restrictXAxis) target.X = home.X;
        if (restrictYAxis) target.Y = home.Y;
        // Clamping comes last, so the box wins even over a restricted axis.
        return _bounds is { } area ? Vector2.Clamp(target, area.Min, area.Max) : target;
    }

    // One tween serves a whole drag, set off anew by every move.
    private void Follow(Vector2 target)
    {
        // Every restart plays from share 0, so the start must be the present position, or the
        // object would jump back to an earlier one.
        chase = (Transform.Position2D, target);
        if (following is null) following = Tween.Value(Transform, 0f, 1f, FollowSeconds, Chase).Eased(Ease.OutBack);
        else following.Restart();
    }

    private void Chase(float share) => Transform.Position2D = Vector2.Lerp(chase.From, chase.To, share);

    private Container? FirstContainer(Func<Container, Draggable, bool> saysYes)
    {
        // The one list is refilled for each query, so its contents hold only until the next call.
        FindContainers(containers);
        foreach (var container in containers)
        {
            if (saysYes(container, this)) return container;
        }

        return null;
    }

    private void PlayCorrectFeedback()
    {
        if (correctFeedbackClip is null) AudioHandler.Instance?.PlayRightSound();
        else AudioHandler.Instance?.PlaySound(correctFeedbackClip);
    }

    private void PlayIncorrectFeedback()
    {
        if (incorrectFeedbackClip is null) AudioHandler.Instance?.PlayWrongSound();
        else AudioHandler.Instance?.PlaySound(incorrectFeedbackClip);
    }
}
