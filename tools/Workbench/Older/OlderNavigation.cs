/*
 * Runs an older home and selection scene with the managers they were built around. ComposeHome
 * creates the sound and game managers on the first visit only, and ComposeManager ties the back,
 * settings and close buttons to them. Going forward passes behind the curtain of ComposeLoader,
 * while going back ends in SceneBuilder.LoadSceneAsync. Play makes the round trip, mutes both
 * switches and then looks in the log for the five named clips.
 */
using Projects.Common.Scripts;
using SketchQuest.Scripts;
using SketchQuest.Scripts.Core;
using SketchQuest.Shell;

namespace SketchQuest.Workbench;

/// <summary>An older home and selection scene: there behind the older transition, and back by the oldest loader.</summary>
public sealed class OlderNavigation() : Player(EntryKind.Tool, "older_navigation")
{
    /// <summary>
    /// The order counts: ComposeSound pairs these names with its clips by position, and Play looks
    /// for each name in the log.
    /// </summary>
    private static readonly string[] clipNames =
    [
        "home button click", "setting button", "home back and setting button", "level or category select",
        "settings ui button click sound",
    ];

    public override RunOptions Arrange(RunOptions options) => options with
    {
        StandIns =
        [
            new((int)GameScenes.HomeScene, Constants.SCENE_HOME, ComposeHome),
            new((int)GameScenes.SelectionScene, Constants.SCENE_SELECTION, ComposeSelection),
        ],
    };

    public override void Open(AppDriver app) => app.Open(GameScenes.HomeScene);

    public override void Play(AppDriver app)
    {
        app.Tap("Play button");
        app.WaitUntil(() => app.IsAt(GameScenes.SelectionScene));
        // Exactly 1 is what the Close clip leaves at its end, so this proves that the curtain was
        // fully shut when the scene changed.
        app.Expect(app.Find("Curtain").Get<Image>().FillAmount == 1, "the scene to load behind the curtain");
        app.Tap("dino_rex");
        app.Expect(GameManager.Instance.singleGameName == "dino_rex" && SceneBuilderNew.CurrentSceneDelegate is SceneSelection);
        app.Tap("Back button");
        app.WaitUntil(() => SceneBuilder.CurrentScene?.Name == Constants.SCENE_HOME);

        FlipSwitches(app);
        app.Shot("middle");
        app.Expect(SoundManager.Instance!.music.IsMuted && SoundManager.audioSrc.IsMuted, "both switches to mute");
        app.Tap("Close button");
        app.WaitUntil(() => !app.IsShowing("Older settings"));
        // This holds only if the taps above have set off every clip, so dropping a step from the
        // walk can fail here.
        app.Expect(clipNames.All(clip => app.HasLogged($"played : {clip}")), "all five clips to have played");
    }

    public static void FlipSwitches(AppDriver app)
    {
        app.Tap("Settings button");
        // The settings panel starts at its parking position, so it gets a second to arrive before
        // its buttons are tapped.
        app.Wait(seconds: 1);
        app.Tap("Music on button");
        app.Tap("Sound on button");
    }

    private static void ComposeHome(SceneObject root)
    {
        var canvas = ComposeScreen(root, Backdrops.Meadow());
        root.Add<HomeScene>();
        // Instance is read at the tap and not here, as on the first visit the manager is only
        // created further down.
        canvas.Add(Buttons.Round("play", size: 320)).Silent().Clicked += () => GameManager.Instance.PlayGame();
        // Home is composed again on the way back, when the manager from the first visit is still
        // there. Without this return there would be a second manager and a second sound manager.
        if (Resident<GameManager>.Instance is not null) return;
        ComposeSound(root.AddChild("Sound manager"));
        ComposeManager(root.AddChild(nameof(GameManager)));
    }

    private static void ComposeSelection(SceneObject root)
    {
        var row = ComposeScreen(root, Backdrops.Dino()).AddUI("Pictures", Anchor.Center).Add<RowLayout>().Object;
        var selection = row.Add<SceneSelection>();
        // Play taps dino_rex, so it must be among the first three pictures of its category.
        foreach (var id in Pictures.In(Category.Dino).Take(3))
        {
            row.Add(Buttons.Of(id, Cast.Sprite(id, size: 4))).Silent().Clicked += () => selection.LoadFixedScene(id);
        }
    }

    private static SceneObject ComposeScreen(SceneObject root, ObjectTemplate backdrop)
    {
        root.AddCamera();
        root.Add(backdrop);
        return root.Add(Hud.Canvas());
    }

    private static void ComposeSound(SceneObject self)
    {
        AudioClip[] clips = [Sounds.PlayClick, Sounds.Whoosh, Sounds.Drop, Sounds.ItemPick, Sounds.ButtonClick];
        self.Add<AudioSource>();
        self.AddChild("Music").Add(new AudioSource { Clip = Sounds.MusicMain, Loop = true, PlayOnEnable = true });
        // Zip stops at the shorter list without a word, so a name added without a clip would just
        // be missing.
        var renamed = clipNames.Zip(clips, (name, clip) => clip.Named(name));
        self.Add(new SoundManager { sfxDatabase = new([.. renamed]) });
    }

    private static void ComposeManager(SceneObject self)
    {
        var canvas = self.Add(Hud.Canvas(order: 1));
        var back = canvas.Add(Buttons.Back());
        var settings = canvas.Add(Buttons.Round("settings", Anchor.TopRight, new(-Buttons.CornerInset))).Silent();
        var panel = ComposeSettings(canvas);
        var close = panel.Add(Buttons.Round("close", Anchor.TopRight, new(-40))).Silent();
        var manager = self.Add(new GameManager
        {
            SelectionBack = back.Object,
            settingButton = settings.Object,
            settingClose = close.Object,
            SettingHandler = panel.UIRect,
        });
        self.Add(ComposeLoader(canvas));
        self.Add<SceneBuilder>();
        self.Add<ScreenManager>();
        self.Add<SceneLoadingHandler>();

        settings.Clicked += manager.SettingButtonClicked;
        close.Clicked += manager.CloseSettingPopup;
        // The manager steps back first, because Peek then reads the stack as that step left it. A
        // scene is loaded only when SceneBuilderNew.OnBack returns true.
        back.Clicked += () =>
        {
            manager.OnBack();
            if (SceneBuilderNew.OnBack()) SceneBuilder.LoadSceneAsync(manager.sceneStack.Peek());
        };
    }

    private static SceneBuilderNew ComposeLoader(SceneObject canvas)
    {
        // The curtain starts empty and takes no hits, even when full; holding off taps is left to
        // the separate touch blocker, which is clear and starts hidden.
        var curtain = canvas.AddUI("Curtain").Add(new Image { Color = Palette.Purple, FillAmount = 0, TakesHits = false });
        // The two clips mirror each other over 0.45 seconds: Close fills the curtain from 0 to 1,
        // and Reveal empties it from 1 to 0.
        var close = new AnimationClip("Close", 0.45f).Pose((_, share) => curtain.FillAmount = share);
        var reveal = new AnimationClip("Reveal", 0.45f).Pose((_, share) => curtain.FillAmount = 1 - share);
        // The labels are taken from the clips themselves, so a renamed clip is still found. "Open"
        // comes first and moves nothing, which leaves the curtain as it is.
        return new SceneBuilderNew
        {
            loadingCanvas = canvas,
            transitionAnimator = curtain.Object.Add(new Animator(new AnimationClip("Open", 1), close, reveal)),
            closeAnimLabel = close.Name,
            revealAnimLabel = reveal.Name,
            touchBlocker = canvas.AddUI("Touch blocker").Add(new Image { Color = Color.Clear }).Object.Hidden(),
        };
    }

    /// <summary>
    /// Returns the panel rather than the handler, because ComposeManager still adds the close
    /// button to it and hands its rectangle to the manager.
    /// </summary>
    private static SceneObject ComposeSettings(SceneObject canvas)
    {
        var panel = canvas.Add(Panels.Card(new(900, 520), position: GameManager.PanelParking, name: "Older settings"));
        var handler = panel.Add(new SettingHandler
        {
            bgmusicON = Buttons.Face("music_on"),
            bgmusicOff = Buttons.Face("music_off"),
            sfxON = Buttons.Face("sound_on"),
            sfxOff = Buttons.Face("sound_off"),
            BgMusicButton = panel.Add(Buttons.Round("music_on", position: new(-230, 30))).Silent(),
            sfxButton = panel.Add(Buttons.Round("sound_on", position: new(0, 30))).Silent(),
            version = panel.Add(Panels.Label("Version ", new(500, 60), Anchor.Bottom, new(0, 110))),
        });
        // The two switches are created inside the initializer above, so they can be tied to the
        // handler's methods only once it exists.
        handler.BgMusicButton.Clicked += handler.BgMusic;
        handler.sfxButton.Clicked += handler.SFXSound;
        panel.Add(Buttons.Round("rate", position: new(230, 30))).Silent().Clicked += handler.RateUs;
        return panel;
    }
}
