/*
 * Runs the start-up modules from one queue in a routine that waits for each module to report
 * before it takes the next. A module that needs a network while there is none goes to a second
 * queue instead, through the callback handed to its OnFailure. OnFrame moves those modules back
 * once a connection is found, and starts the routine again if the first queue had run empty.
 */
namespace SketchQuest.Shell;

/// <summary>
/// Starts the start-up modules one at a time, parks those that need a missing network and retries those that fail.
/// </summary>
public sealed class TheInitializer : SingletonComponent<TheInitializer>
{
    private const float INTERNET_CHECK_TIME = 30;

    /// <summary>The modules, in the order in which they start.</summary>
    public required ModuleInitializer[] moduleInitializers;

    private readonly Queue<ModuleInitializer> moduleInitializerQueue = [];
    private readonly Queue<ModuleInitializer> noInternetModuleQueue = [];
    private float startTime;

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.KeepAcrossScenes();
    }

    protected override void OnFirstFrame()
    {
        foreach (var module in moduleInitializers) moduleInitializerQueue.Enqueue(module);
        startTime = Time.Game;
        StartRoutine(RunQueue());
    }

    protected override void OnFrame()
    {
        if (noInternetModuleQueue.Count == 0 || Time.Game - startTime < INTERNET_CHECK_TIME) return;
        // The clock restarts before the check, so a failed check also waits another 30 seconds of
        // game time instead of asking in each frame.
        startTime = Time.Game;
        if (!PluginManager.HasInternetConnection())
        {
            AppLog.Info("No internet found, delaying module initialization to next check.");
            return;
        }

        var wasIdle = moduleInitializerQueue.Count == 0;
        while (noInternetModuleQueue.TryDequeue(out var module)) moduleInitializerQueue.Enqueue(module);
        if (wasIdle) StartRoutine(RunQueue());
    }

    private IEnumerator RunQueue()
    {
        while (moduleInitializerQueue.TryDequeue(out var module))
        {
            if (module.RequiresInternet && !PluginManager.HasInternetConnection())
            {
                module.OnFailure("No internet connection", () => noInternetModuleQueue.Enqueue(module));
                continue;
            }

            var hasReported = false;
            module.Initialize(onSuccess: () => hasReported = true, onFailure: () =>
            {
                // A failed module goes behind those still waiting: with B and C queued when A
                // fails, the order becomes B, C, A.
                if (module.RetryOnFailure) moduleInitializerQueue.Enqueue(module);
                hasReported = true;
            });
            yield return Wait.Until(() => hasReported);
        }
    }
}
