namespace SketchQuest.App;

/// <summary>Plays the splash video and perhaps the intro, then hands over to the first real scene.</summary>
public sealed class SplashSceneHandler : Component
{
    private const string IntroLanguage = "en";
    private const float SkipDelay = 4;
    private const float SkipFadeSeconds = 0.5f;

    public required VideoPlayer _videoPlayer;

    /// <summary>A path below the asset folder, as is <see cref="introVideoName"/>.</summary>
    public required string _videoName;

    public AppOpenType _appOpenType;
    public bool showIntroVideo;
    public string introVideoName = "";

    /// <summary>Has a <see cref="UIGroup"/>, by which it is faded in.</summary>
    public required Button skipButton;

    private Tween? skipFade;

    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public event Action? _onAppStart;

    /// <summary>Raised once, when the hand-over has started.</summary>
    public event Action? _onSplashVideoEnd;

    /// <summary>Where the app goes after the videos. <see cref="Intro"/> leaves that to the scene.</summary>
    public enum AppOpenType { Home, MoreApps, Intro }

    protected override void OnFirstFrame()
    {
        _onAppStart?.Invoke();
        AppLog.Info(Device.Facts.Language);
        showIntroVideo &= Device.Facts.Language == IntroLanguage;

        _videoPlayer.Loop = false;
        _videoPlayer.EndReached += showIntroVideo ? EndReached1 : EndReached2;

        // A video that will not play never reaches its end, and must not keep the child waiting for it.
        _videoPlayer.Failed += OnVideoFailed;
        Play(_videoName);
    }

    private void Play(string videoName)
    {
        _videoPlayer.Url = $"{Host.Current.AssetFolder}/{videoName}";
        _videoPlayer.Play();
    }

    private void EndReached1(VideoPlayer videoPlayer)
    {
        videoPlayer.EndReached -= EndReached1;
        videoPlayer.EndReached += EndReached2;
        Play(introVideoName);
        skipFade = skipButton.Object.Get<UIGroup>().TweenAlpha(1, SkipFadeSeconds).Delayed(SkipDelay)
            .Then(() => skipButton.Clicked += SkipButtonClicked);
    }

    private void SkipButtonClicked() => EndReached2(_videoPlayer);

    private void OnVideoFailed(string reason) => EndReached2(_videoPlayer);

    private void EndReached2(VideoPlayer videoPlayer)
    {
        // A splash video that fails hands over before the intro would have come.
        videoPlayer.EndReached -= EndReached1;
        videoPlayer.EndReached -= EndReached2;
        videoPlayer.Failed -= OnVideoFailed;
        skipButton.Clicked -= SkipButtonClicked;
        skipFade?.Kill();

        var hub = PluginManager.Instance;
        if (_appOpenType == AppOpenType.Home) hub.SwitchScene(GameScenes.HomeScene);
        if (_appOpenType == AppOpenType.MoreApps) hub.SwitchScene(GameScenes.MoreAppsScene);
        hub.PlayDefaultBgMusic();
        _onSplashVideoEnd?.Invoke();
    }
}
