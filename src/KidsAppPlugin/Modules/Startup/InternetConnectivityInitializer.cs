namespace SketchQuest.Shell;

/// <summary>
/// Asks a public page every half minute whether the internet answers. Ready after the first try, however it went.
/// </summary>
public sealed class InternetConnectivityInitializer : ModuleInitializerSingleton<InternetConnectivityInitializer>
{
    private const float Patience = 3;
    private const float SecondsBetweenChecks = 30;

    /// <summary>Whether the last check got any answer, even an error page.</summary>
    public static bool HasInternet { get; private set; }

    private static string WEB_REQUEST_TARGET => AppServices.Current.Settings.ConnectivityCheckUrl;

    public override void Initialize(Action? onSuccess, Action? onFailure)
    {
        TimeoutInSeconds = Patience;
        StartRoutine(KeepChecking());
        StartRoutine(AwaitFirstCheck(onSuccess, onFailure));
    }

    private IEnumerator AwaitFirstCheck(Action? onSuccess, Action? onFailure)
    {
        yield return UntilOrTimeout(() => IsInitialized);
        if (IsInitialized) OnSuccess(onSuccess);
        else OnFailure("Timeout", onFailure);
    }

    private IEnumerator KeepChecking()
    {
        while (true)
        {
            var askedAt = Time.Real;
            var request = Web.Head(this, WEB_REQUEST_TARGET, Patience);
            yield return request;

            HasInternet = request.Result != WebResult.ConnectionError;
            IsInitialized = true;
            var outcome = Time.Real - askedAt >= Patience ? "Timeout" : request.Result.ToString();
            AppLog.Info($"Web request to {WEB_REQUEST_TARGET} resulted in {outcome}.");
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
    }
}
