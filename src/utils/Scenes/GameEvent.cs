namespace SketchQuest.Utils;

/// <summary>An event that buttons and animation clips can raise.</summary>
public sealed class GameEvent : Component
{
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public event Action? Event;

    public void InvokeGameEvent() => Event?.Invoke();
}
