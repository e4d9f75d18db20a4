using System.Diagnostics.CodeAnalysis;
using Quorvin.NativeAppsStore;

namespace KidsAppPlugin.Modules.InterstitialVideoMoreApp.Scripts;

/// <summary>A full-screen panel with the video of another app, whose store page lies behind the parental gate.</summary>
public sealed partial class InterstitialMoreAppsHandler()
    : VersionedListHandler<InterstitialMoreAppsHandler, VideoMoreAppData>(List, Messages)
{
    private const float SecondsBeforeNext = 3;

    public required VideoPlayer videoPlayer;
    public Image? iconImage;
    public Label? appNameText;
    public required Button downloadButton;

    /// <summary>Has the states "Hidden", "Show" and "Hide".</summary>
    public required Animator moreAppsPanelAnimator;

    /// <summary>Whether the panel prepares itself when the files are there, and again after every hide.</summary>
    public bool keepAdsLoadedAlways;

    private bool _canShowMoreApps;

    private static PluginManager? Hub => PluginManager.Instance;

    /// <summary>The picture at a path in the cache; null when it is missing.</summary>
    public static Sprite? LoadSprite(string spriteLocalPath) => CacheFiles.LoadSprite(spriteLocalPath);

    /// <inheritdoc cref="CachedListHandler{TSelf, TList}.TryParse"/>
    public bool TryParseMoreAppsJson(string json, [NotNullWhen(true)] out VideoMoreAppData? videoMoreAppData) =>
        TryParse(json, out videoMoreAppData);

    /// <summary>Hides the panel and prepares it with an entry picked at random.</summary>
    public void LoadMoreApps()
    {
        AppLog.Info("Loading more apps");
        Hold("Hidden");
        if (!IsComplete || ReadLocalList() is not { } list) return;

        var app = list.moreApps.GetRandomElement();
        foreach (var fact in (string[])[app.appName, app.videoLink, app.iconLink]) AppLog.Info($"Random more app: {fact}");
        videoPlayer.Url = $"file://{StorageManager.GetFullPath(PathOf(app.videoLink))}";
        videoPlayer.Prepare();
        iconImage?.Sprite = LoadSprite(PathOf(app.iconLink));
        appNameText?.Text = app.appName;
        downloadButton.ForgetListeners();
        downloadButton.Clicked += () => Offer(app);
        _canShowMoreApps = true;
    }

    /// <summary>Shows the panel, if it has been prepared.</summary>
    public void ShowMoreApps()
    {
        if (!_canShowMoreApps)
        {
            AppLog.Info("Please Load More Apps first");
            return;
        }

        Hub?.PauseBgMusic();
        videoPlayer.Speed = 1;
        videoPlayer.Play();
        moreAppsPanelAnimator.Play("Show");
    }

    public void HideMoreApps()
    {
        Hold("Hide");
        Hub?.PlayDefaultBgMusic();
        if (keepAdsLoadedAlways) this.Invoke(LoadWhenComplete, SecondsBeforeNext);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        moreAppsPanelAnimator.Play("Hidden");
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (keepAdsLoadedAlways) LoadWhenComplete();
    }

    private static void Offer(VideoMoreAppData.VideoMoreApp app)
    {
        Hub?.PlaySound(CommonSound.ButtonClick);
        Hub?.ShowParentalGate(() => NativeAppStoreHandler.OpenApp(app.appleAppId, app.campaignParameter, app.storeLink));
        AnalyticsHandler.LogEvent(
            "more_apps",
            new("store_link", app.storeLink),
            new("apple_app_id", app.appleAppId),
            new("location", "interstitial_video_more_app"));
    }

    private void LoadWhenComplete() => this.WaitUntilAndInvoke(() => IsComplete, LoadMoreApps);

    private void Hold(string state)
    {
        videoPlayer.Speed = 0;
        _canShowMoreApps = false;
        moreAppsPanelAnimator.Play(state);
    }
}
