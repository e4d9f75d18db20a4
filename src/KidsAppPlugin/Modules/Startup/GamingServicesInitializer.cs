/*
 * Starts the gaming services through InitGamingServices and polls a flag until it is set or the
 * inherited 10-second timeout passes.
 */
namespace SketchQuest.Shell;

/// <summary>Starts the gaming services and waits for them.</summary>
public sealed class GamingServicesInitializer : ModuleInitializerSingleton<GamingServicesInitializer>
{
    private bool hasStarted;

    public override void Initialize(Action? onSuccess, Action? onFailure) => StartRoutine(Start(onSuccess, onFailure));

    private IEnumerator Start(Action? onSuccess, Action? onFailure)
    {
        // With no error handler passed, a failed start is reported here only once the timeout has
        // run out.
        InitGamingServices.Initialize(() => hasStarted = true, onError: null);
        yield return UntilOrTimeout(() => hasStarted);

        IsInitialized = hasStarted;
        if (IsInitialized) OnSuccess(onSuccess + (() => AppLog.Info("Gaming services initialized successfully.")));
        else OnFailure("Gaming services failed to initialize: Timeout", onFailure);
    }
}
