namespace SketchQuest.GameUtils;

/// <summary>What a draggable with <see cref="Draggable.isHover"/> tells the tool that it is.</summary>
public interface IHoverAction
{
    void OnPointerDown(Draggable draggable);

    /// <summary>On every move over a container that would take the draggable.</summary>
    void OnDrag(Draggable draggable, Container container);

    /// <summary>After the release, with the container that took the draggable, if one did.</summary>
    void OnPointerUp(Draggable draggable, Container? container);
}
