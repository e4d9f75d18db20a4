namespace SketchQuest.GameUtils;

/// <summary>An event that is raised by being called.</summary>
public class ImplicitEvent : Component
{
    public Action? @event;

    public void Invoke() => @event?.Invoke();
}
