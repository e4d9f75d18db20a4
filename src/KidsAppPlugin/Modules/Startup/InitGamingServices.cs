namespace SketchQuest.Shell;

public static class InitGamingServices
{
    /// <summary>Starts the gaming services. Either action may run on a worker thread.</summary>
    public static void Initialize(Action? onSuccess, Action<string>? onError) => _ = InitializeAsync(onSuccess, onError);

    private static async Task InitializeAsync(Action? onSuccess, Action<string>? onError)
    {
        try
        {
            await AppServices.Current.Gaming.Start("production").ConfigureAwait(false);
        }
        catch (Exception error)
        {
            AppLog.Error($"Gaming services failed to initialize: {error.Message}");
            onError?.Invoke(error.Message);
            return;
        }

        AppLog.Info("Gaming services were initialized.");
        onSuccess?.Invoke();
    }
}
