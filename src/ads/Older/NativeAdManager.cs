/*
 * Counts requests and spaces them out: each call of LoadAndShowNativeAd raises the public counter
 * and delay, then starts a routine that logs a line, waits that long and ends.
 */
namespace SketchQuest.Ads;

/// <summary>The earlier ad layer's native ad. It requests nothing, and never fills its display.</summary>
public sealed class NativeAdManager : Component
{
    private const float DelayStep = 10;

    public string nativeAppId = IAdNetwork.TestUnitId;
    public Image? adIconTexture;
    public Label? adTitle;
    public Label? adDescription;
    public SceneObject? AdLoaded;
    public bool nativeLoaded;
    public float delayTime;
    public int counter;
    public bool impressionRecorded;

    public static NativeAdManager? Instance { get; private set; }

    public static IEnumerator RetryAdRequestAfterDelay(float delaySeconds)
    {
        AppLog.Info("=============sending new native ad request===========");
        yield return Wait.Seconds(delaySeconds);
    }

    /// <summary>Starts a wait that is longer than the last one.</summary>
    public void LoadAndShowNativeAd(string sceneName)
    {
        counter++;
        // The delay grows by 10 seconds a call and is not reset here: from 0, three calls wait 10,
        // 20 and 30 seconds, and their waits may overlap.
        delayTime += DelayStep;
        StartRoutine(RetryAdRequestAfterDelay(delayTime));
    }

    public void HandleNativeAdImpression(object? sender, EventArgs eventArgs)
    {
        impressionRecorded = true;
        AppLog.Info($"=============native ad impression Detected==========={impressionRecorded}");
    }

    protected override void OnFirstFrame() => Instance = this;
}
