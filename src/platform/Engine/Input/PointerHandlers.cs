namespace SketchQuest.Engine;

/// <summary>What a handler is told about the pointer. Positions are in screen pixels.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="Delta">How far it moved in this frame.</param>
/// <param name="PressPosition">Where the current or last press began.</param>
/// <param name="Hit">What lies under the pointer now.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, PointerHit? Hit);

/// <summary>Hears presses on its object or a descendant. The release and the click go to whoever took the press.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>After a release over the pressed object, unless the press had become a drag of another object.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>Hears drags that begin on its object or a descendant.</summary>
public interface IDragHandler
{
    /// <summary>How many pixels a press must travel to become a drag.</summary>
    float DragThreshold => 4;

    void OnDragStart(PointerEvent pointer) { }

    /// <summary>In every frame of the drag in which the pointer moved.</summary>
    void OnDrag(PointerEvent pointer) { }

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Hears the pointer come over its object or a descendant and leave again, pressed or not.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

/// <summary>Hears the wheel while the pointer is over its object or a descendant.</summary>
public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}
