namespace SketchQuest.GameUtils;

/// <summary>Turns the <see cref="Draggable"/> on its object into a tool that works on the containers it is held over.</summary>
public abstract class HoverAction : Component, IHoverAction
{
    protected const float ReturnSeconds = 0.5f;

    protected Draggable Tool => field ??= Object.Get<Draggable>();

    public abstract void OnPointerDown(Draggable draggable);

    public abstract void OnDrag(Draggable draggable, Container container);

    public abstract void OnPointerUp(Draggable draggable, Container? container);

    /// <summary>Sends the tool back to where it was picked up, without a shake.</summary>
    protected void ReturnTool() => Tool.ResetPosition(ObjectResetType.ResetPosition, ReturnSeconds);
}
