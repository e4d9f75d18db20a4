namespace SketchQuest.Utils;

/// <summary>An event that buttons and animation clips can raise.</summary>
public sealed class GameEvent : Component
{
    public event Action? Event;

    public void InvokeGameEvent() => Event?.Invoke();
}
