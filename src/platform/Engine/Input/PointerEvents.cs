/*
 * Once a frame, after new input has been applied, the dispatch finds the topmost hit among the
 * registered testers and sends hover, press, drag, release and wheel events from it. Each kind of
 * event climbs from the hit object to its own nearest handler, so one touch can press a button and
 * drag the list around it. The targets of a press and a drag are chosen when the pointer goes down
 * and kept in static fields, so later events reach them even after the pointer has left them.
 */
namespace SketchQuest.Engine;

/// <summary>Turns the pointer's state into events for the topmost object under it, or that object's nearest handling ancestor.</summary>
public static class PointerEvents
{
    private static readonly List<IHitTester> testers = [];
    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static SceneObject? dragged;
    private static bool isDragging;
    private static Vector2 pressPosition;

    /// <summary>The object that took the last press, if any did.</summary>
    public static SceneObject? Selected { get; private set; }

    /// <summary>Whether the pointer is over a graphic of the user interface.</summary>
    public static bool IsOverUI => HitTest(Pointer.Position)?.Object.Layer == Layer.UI;

    /// <summary>The topmost object that a press at a screen position would reach.</summary>
    public static PointerHit? HitTest(Vector2 screenPosition)
    {
        PointerHit? top = null;
        foreach (var tester in testers)
        {
            // On equal camera depth and drawing order the later tester wins, since IsAbove is also
            // true for a tie.
            if (tester.HitTest(screenPosition) is { } hit && (top is not { } best || hit.IsAbove(best))) top = hit;
        }

        return top;
    }

    internal static void Add(IHitTester tester) => testers.Add(tester);

    internal static void Remove(IHitTester tester) => testers.Remove(tester);

    internal static void Dispatch()
    {
        // An object that slides under a resting pointer is not entered until the pointer next does
        // something.
        if (Pointer.Phase == TouchPhase.None && Pointer.Delta == default && Pointer.Wheel == default) return;
        // Set before the event is built, so that a press reports its own start and not the
        // previous one's.
        if (Pointer.WentDown) pressPosition = Pointer.Position;

        var pointer = new PointerEvent(Pointer.Position, Pointer.Delta, pressPosition, HitTest(Pointer.Position));
        var target = pointer.Hit?.Object;
        // A lifted finger is no longer over anything, whereas a mouse goes on hovering after its
        // button is released.
        Hover(Pointer.WentUp && Pointer.IsFinger ? null : HandlerOf<IHoverHandler>(target), pointer);

        if (Pointer.Phase == TouchPhase.Began) Press(target, pointer);
        if (Pointer.Phase == TouchPhase.Moved) Drag(pointer);
        if (Pointer.Phase == TouchPhase.Ended) Release(target, pointer);
        if (Pointer.Wheel != default)
        {
            HandlerOf<IWheelHandler>(target)?.Tell<IWheelHandler, Vector2>(Pointer.Wheel, static (it, turn) => it.OnWheel(turn));
        }
    }

    private static void Hover(SceneObject? target, PointerEvent pointer)
    {
        // Handlers are compared, not hit objects, so moving between two children of one handler is
        // silent.
        if (target == hovered) return;
        hovered?.Tell<IHoverHandler, PointerEvent>(pointer, static (it, e) => it.OnPointerExit(e));
        hovered = target;
        hovered?.Tell<IHoverHandler, PointerEvent>(pointer, static (it, e) => it.OnPointerEnter(e));
    }

    private static void Press(SceneObject? target, PointerEvent pointer)
    {
        // A press that finds no handler clears the selection; a release leaves it alone.
        Selected = pressed = HandlerOf<IPressHandler>(target);
        dragged = HandlerOf<IDragHandler>(target);
        pressed?.Tell<IPressHandler, PointerEvent>(pointer, static (it, e) => it.OnPointerDown(e));
    }

    private static void Drag(PointerEvent pointer)
    {
        if (dragged?.Find<IDragHandler>() is not { } handler) return;
        if (!isDragging)
        {
            // Measured straight from the press: with a threshold of 4, 3 pixels away still waits
            // and 4 starts the drag.
            if (Vector2.Distance(pointer.Position, pressPosition) < handler.DragThreshold) return;
            isDragging = true;

            // A button inside a list lets go once the list starts to scroll.
            if (pressed != dragged) EndPress(pointer, isClick: false);
            dragged.Tell<IDragHandler, PointerEvent>(pointer, static (it, e) => it.OnDragStart(e));
        }

        dragged.Tell<IDragHandler, PointerEvent>(pointer, static (it, e) => it.OnDrag(e));
    }

    private static void Release(SceneObject? target, PointerEvent pointer)
    {
        // After a drag has taken over, pressed is already null and this tells nobody. An object
        // that handles both still gets its click.
        EndPress(pointer, isClick: HandlerOf<IPressHandler>(target) == pressed);
        if (isDragging) dragged?.Tell<IDragHandler, PointerEvent>(pointer, static (it, e) => it.OnDragEnd(e));
        (dragged, isDragging) = (null, false);
    }

    private static void EndPress(PointerEvent pointer, bool isClick)
    {
        pressed?.Tell<IPressHandler, PointerEvent>(pointer, static (it, e) => it.OnPointerUp(e));
        if (isClick) pressed?.Tell<IPressHandler, PointerEvent>(pointer, static (it, e) => it.OnPointerClick(e));
        pressed = null;
    }

    private static SceneObject? HandlerOf<T>(SceneObject? target)
    {
        for (; target is not null; target = target.Parent)
        {
            foreach (var component in target.Components)
            {
                // An object whose handler is not running is passed over in favour of its
                // ancestors.
                if (component is T && component.IsRunning) return target;
            }
        }

        return null;
    }
}
