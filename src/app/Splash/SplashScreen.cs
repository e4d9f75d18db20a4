namespace SketchQuest.App;

/// <summary>What the start scene shows: a sheet of paper in the meadow, on which the videos play.</summary>
public static class SplashScreen
{
    public const string SplashVideo = "videos/splash.webp";
    public const string IntroVideo = "videos/intro.webp";

    /// <summary>The preference that is there from the second launch on, and switches the intro off.</summary>
    public const string LaunchedBeforeKey = "LaunchedBefore";

    private static readonly Vector2 filmSize = new(1120, 700);
    private static readonly Vector2 paperMargin = new(40, 50);

    public static ObjectTemplate<SplashSceneHandler> Template() => ObjectTemplate.Of("Splash", self =>
    {
        self.Add(Backdrops.Meadow());
        var canvas = self.Add(Hud.Canvas());
        var paper = canvas.Add(Panels.Tile("Paper", filmSize + 2 * paperMargin));
        var film = paper.AddUI("Film", Anchor.Center, size: filmSize).Add(new Image());
        var video = self.Add<VideoPlayer>();
        video.Prepared += _ => film.Texture = video.Texture;

        var skip = canvas.Add(Buttons.Round("skip", Anchor.BottomRight, new(-Buttons.CornerInset, Buttons.CornerInset))).Silent();
        skip.Object.Add(new UIGroup { Alpha = 0 });

        var splash = self.Add(new SplashSceneHandler
        {
            _videoPlayer = video,
            _videoName = SplashVideo,
            introVideoName = IntroVideo,
            showIntroVideo = !Preferences.Has(LaunchedBeforeKey),
            skipButton = skip,
        });
        splash._onSplashVideoEnd += () => PlayerPrefsHandler.SetBool(LaunchedBeforeKey, true);
        return splash;
    });
}
