namespace SketchQuest.Shell;

/// <summary>A start-up module that others can ask whether it is ready.</summary>
/// <typeparam name="T">The deriving class itself.</typeparam>
public abstract class ModuleInitializerSingleton<T> : ModuleInitializer where T : ModuleInitializerSingleton<T>
{
    /// <summary>The module created last; null when the app has none.</summary>
    public static T? Instance { get; private set; }

    protected override void OnCreate() => Instance = (T)this;

    protected override void OnDestroy() => Instance = null;
}
