namespace SketchQuest.Shell;

public static class InitGamingServices
{
    /// <summary>Starts the gaming services. Either action runs on the main thread, at the start of a frame.</summary>
    public static void Initialize(Action? onSuccess, Action<string>? onError)
    {
        // Handed back through the frame, the answer comes at the same frame in every simulated run.
        Jobs.WhenDone(Start(), started =>
        {
            if (started.Exception?.GetBaseException() is { } error)
            {
                AppLog.Error($"Gaming services failed to initialize: {error.Message}");
                onError?.Invoke(error.Message);
                return;
            }

            AppLog.Info("Gaming services were initialized.");
            onSuccess?.Invoke();
        });
    }

    private static Task Start()
    {
        try
        {
            return AppServices.Current.Gaming.Start("production");
        }
        catch (Exception error)
        {
            return Task.FromException(error);
        }
    }
}
