namespace SketchQuest.Engine;

/// <summary>A component that works with its object's rectangle. An object without one gets one that fills its parent.</summary>
public abstract class UIComponent : Component
{
    public UIRect UIRect { get; private set; } = null!;

    internal override void OnAttach() => UIRect = Object.Find<UIRect>() ?? Object.AsUI().UIRect;
}
