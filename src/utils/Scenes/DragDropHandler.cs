namespace SketchQuest.Utils;

/// <summary>Passes drags of a 2D or UI object on, with the selected object and the pointer's place on the screen.</summary>
public sealed class DragDropHandler : Component, IDragHandler
{
    public event Action<SceneObject?, Vector3>? OnStart;
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public event Action<SceneObject?, Vector3>? OnDragUpdate;
    public event Action<SceneObject?, Vector3>? OnComplete;

    void IDragHandler.OnDragStart(PointerEvent pointer) => Raise(OnStart, pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Raise(OnDragUpdate, pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => Raise(OnComplete, pointer);

    private static void Raise(Action<SceneObject?, Vector3>? listeners, PointerEvent pointer) =>
        listeners?.Invoke(PointerEvents.Selected, pointer.Position.WithZ(0));
}
