namespace SketchQuest.Shell;

public static class NativeRateUsHandler
{
    /// <summary>Asks the store for its review flow. Whether anything is shown is up to the store.</summary>
    public static void ShowNativeRateUs() => PluginManager.Instance.StartRoutine(Review(AppServices.Current.Review));

    private static IEnumerator Review(IStoreReview store)
    {
        var request = store.RequestInfo();
        yield return Wait.For(request);
        if (request.Result.Error != ReviewError.None) AppLog.Info($"{request.Result.Error}");
        if (request.Result is not (ReviewError.None, { } info)) yield break;

        var flow = store.Launch(info);
        yield return Wait.For(flow);
        if (flow.Result != ReviewError.None) AppLog.Info($"Error launching review flow: {flow.Result}");
    }
}
