namespace SketchQuest.Services;

/// <summary>The platform's services for games.</summary>
public interface IGamingServices
{
    /// <summary>Starts them in a named environment. Completes on a worker thread.</summary>
    Task Start(string environment);
}
