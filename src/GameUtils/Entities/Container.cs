namespace SketchQuest.GameUtils;

/// <summary>
/// Where a <see cref="Draggable"/> with the same tag can be dropped. It follows one hovering draggable at a time.
/// </summary>
public partial class Container : Entity
{
    private int _positionIndex;
    private Draggable? hovering;

    /// <summary>Whether it would take a draggable that is held over it.</summary>
    public bool OnHandlingHoverObject(Draggable draggable)
    {
        if (!Accepts(draggable)) return false;
        if (hovering is not null) return true;

        hovering = draggable;
        Raise(OnHoverEnterEvent, "Hover Enter");
        return true;
    }

    /// <summary>Takes a draggable that was let go over it, or answers false.</summary>
    public virtual bool OnHandlingObject(Draggable draggable)
    {
        if (!Accepts(draggable)) return false;
        if (hovering is not null) EndHover();
        this.LogInEditor($"Entity {draggable.Object.Name} interacted with {Object.Name}");

        var taken = draggable.Transform;
        if (storageParent is not null)
        {
            taken.SetParent(storageParent);
            if (setPositionOnHandle) Place(draggable, NextPlace());
        }

        if (setScaleOnHandle) taken.TweenScale(childLocalScale, scalingDuration);
        if (setRotationOnHandle) taken.TweenLocalRotation(Rotations.Euler(childLocalRotation), rotationDuration);
        if (!animate) SetSortingLayer(draggable);

        this.LogInEditor("Handle Interaction");
        onHandleInteraction?.Invoke(taken);
        return true;
    }

    /// <summary>Moves the sprites of a component's object to <see cref="sortingLayer"/>, if the container is set to.</summary>
    public void SetSortingLayer(Component component)
    {
        if (setSortingLayer) SpriteRendererGroup.Of(component.Object).SortingLayer = sortingLayer;
    }

    protected override void OnFrame()
    {
        if (hovering is null) return;
        if (IsOver(hovering)) Raise(OnHoverStayEvent, "Hover Stay");
        else EndHover();
    }

    private bool Accepts(Draggable draggable) => acceptObjects && draggable.tagToCompare == tagToCompare;

    private void EndHover()
    {
        hovering = null;
        Raise(OnHoverExitEvent, "Hover Exit");
    }

    private Vector3 NextPlace()
    {
        var turn = _positionIndex++;
        return useFixedPositions && fixedPositions.Length > 0
            ? fixedPositions[turn % fixedPositions.Length]
            : Vector3.Zero.Random(minStoragePosition, maxStoragePosition);
    }

    private void Place(Draggable draggable, Vector3 place)
    {
        var taken = draggable.Transform;
        taken.KillTweens();
        if (!animate)
        {
            taken.LocalPosition = place;
            return;
        }

        // A hop changes layer at its top, so that it comes down behind the front of a basket.
        var hops = animationType == AnimationType.Jump;
        Tween.Sequence(taken)
            .Append(hops ? taken.TweenLocalJump(place, jumpHeight, animDuration) : taken.TweenLocalPosition(place, animDuration))
            .InsertCall(hops ? animDuration / 2 : animDuration, () => SetSortingLayer(draggable))
            .Then(() => Raise(onHandleTweenCompletion, "Handle Tween Completion"));
    }

    private void Raise(Action? listeners, string diagnostic)
    {
        this.LogInEditor(diagnostic);
        listeners?.Invoke();
    }
}
