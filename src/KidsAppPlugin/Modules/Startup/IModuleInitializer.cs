namespace SketchQuest.Shell;

/// <summary>Something that the app brings up at its start, in the background.</summary>
public interface IModuleInitializer
{
    /// <summary>Starts the work. Exactly one of the callbacks runs, once, on the main thread, now or later.</summary>
    void Initialize(Action? onSuccess, Action? onFailure);
}
