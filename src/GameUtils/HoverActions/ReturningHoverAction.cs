namespace SketchQuest.GameUtils;

/// <summary>A tool that does all its work on the way, and can go back by itself when it is let go.</summary>
public abstract class ReturningHoverAction : HoverAction
{
    public bool AutoResetPosition;

    public override void OnPointerDown(Draggable draggable) { }

    public override void OnPointerUp(Draggable draggable, Container? container)
    {
        if (AutoResetPosition) ReturnTool();
    }
}
