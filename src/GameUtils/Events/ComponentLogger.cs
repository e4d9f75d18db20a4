namespace SketchQuest.GameUtils;

/// <summary>Something to wire an event to, to see in the log that it is raised.</summary>
public sealed class ComponentLogger : Component
{
    public void Log(string message) => AppLog.Info(message);
}
