/*
 * Keeps the stack of visited scenes and passes each load on to SceneBuilderNew, which also pops
 * this stack when going back. A single instance survives scene changes; its creation puts home on
 * the stack before anything else is pushed. Every frame it copies the active scene's name into
 * current_scene, which decides what the back button does and which buttons of the top bar show.
 * The settings panel is slid in and out by tweens that share one helper.
 */
using SketchQuest.Ads;
using SketchQuest.App;

namespace SketchQuest.Scripts.Core;

/// <summary>The older layer's stack of visited scenes, its top bar and its settings panel.</summary>
public sealed class GameManager : Resident<GameManager>
{
    private const int FrameRate = 60;
    private const float TurnSeconds = 0.25f;

    public static int Ads_seen;

    public ScreenManager? screenManager;
    public SceneBuilderNew? sceneBuilderNew;
    public SceneObject? backButton;
    public SceneObject? settingButton;
    public SceneObject? moreApps;
    public SceneObject? settingClose;
    public SceneObject? SelectionBack;
    public UIRect? SettingHandler;
    public string singleGameName = "";
    public string current_scene = "";
    public SceneNode? currentSceneNode;
    public float _lastInterstitialAdTime;

    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public static event Action? OnClickBack;
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public static event Action? OnBackToHome;
    public static event Action? OnClickClose;

    /// <summary>The manager; a bare one is made if there is none.</summary>
    public static new GameManager Instance => Resident<GameManager>.Instance ?? new SceneObject(nameof(GameManager)).Add<GameManager>();

    /// <summary>Where the settings panel waits.</summary>
    public static Vector2 PanelParking => new(0, -2000);

    public Stack<SceneNode> sceneStack { get; } = [];

    public static bool IsInternetOn() => Device.IsOnline;

    public void PlayGame() => StartRoutine(GoToSelection());

    /// <summary>
    /// Pushes the node only if its id differs from the one on top, so loading the same scene twice
    /// running stacks it once. The load itself is requested either way.
    /// </summary>
    public void LoadScene(SceneNode node)
    {
        var top = sceneStack.TryPeek(out var peeked) ? peeked.sceneId : null;
        AppLog.Info($"scene peek {top} && current scene node {node.sceneId}");
        if (top != node.sceneId)
        {
            sceneStack.Push(node);
            AppLog.Info($"stack scene is : {node.sceneId}");
        }

        LoadSceneOneTime(currentSceneNode = node);
    }

    /// <summary>Loads a scene without putting it on the stack.</summary>
    public void LoadSceneOneTime(SceneNode node) => SceneBuilderNew.Instance?.LoadScene(node);

    /// <summary>
    /// Acts on current_scene as read in the last frame and leaves sceneStack alone; popping is done
    /// by SceneBuilderNew.OnBack.
    /// </summary>
    public void OnBack()
    {
        OnBackToHome?.Invoke();
        if (current_scene is Constants.SCENE_SELECTION or Constants.SCENE_COLORING) AdsHandler.Instance?.HideBannerAd();
        if (current_scene == Constants.SCENE_SELECTION) SceneLoadingHandler.Instance?.LoadGame(Constants.SCENE_HOME);
        if (current_scene == Constants.SCENE_COLORING) OnClickBack?.Invoke();
    }

    /// <summary>
    /// The target is the zero position, where the open panel rests; closing sends it to
    /// PanelParking.
    /// </summary>
    public void SettingButtonClicked() => TurnAndSlide("setting button", settingButton, degrees: 180, to: default);

    public void CloseSettingPopup() => TurnAndSlide("home back and setting button", settingClose, degrees: 90, PanelParking);

    public void OnclickCloseButton() => OnClickClose?.Invoke();

    /// <summary>
    /// The counter and the time record the request, whether or not an ads handler exists. Ads_seen
    /// is static and the time is in game time.
    /// </summary>
    public void ShowInterstitialAd()
    {
        AdsHandler.Instance?.ShowInterstitialAd();
        Ads_seen++;
        _lastInterstitialAdTime = Time.Game;
    }

    /// <summary>
    /// Called by Resident for the surviving instance only. What Find returns here replaces any
    /// screenManager and sceneBuilderNew that were bound beforehand.
    /// </summary>
    protected override void OnMovedIn()
    {
        (Time.TargetFrameRate, Device.KeepsScreenAwake) = (FrameRate, true);
        (screenManager, sceneBuilderNew) = (Object.Find<ScreenManager>(), Object.Find<SceneBuilderNew>());
        sceneStack.Push(SceneNodes.Home);
        AppLog.Info($"stack scene is from awake: {Constants.SCENE_HOME}");
    }

    protected override void OnFrame()
    {
        // Refreshed before the test below, so that it also follows scenes loaded by other routes
        // than this class.
        current_scene = Stage.ActiveScene!.Name;
        // In other scenes, the coloring scene among them, the buttons are left as they were.
        if (current_scene is not ("SplashScreen" or Constants.SCENE_HOME or Constants.SCENE_SELECTION)) return;
        backButton?.SetActive(false);
        SelectionBack?.SetActive(current_scene == Constants.SCENE_SELECTION);
        // Only ever switches the button on; going offline or leaving home does not hide it here.
        if (current_scene == Constants.SCENE_HOME && IsInternetOn()) moreApps?.SetActive(true);
    }

    private IEnumerator GoToSelection()
    {
        // Pushed without looking at the top, unlike in LoadScene: on a first play the stack
        // becomes home, home, SelectionScene.
        sceneStack.Push(SceneNodes.Home);
        yield return null;
        LoadScene(new SceneNode(Constants.SCENE_SELECTION));
        SoundManager.Instance?.PlaySFX("home button click");
    }

    /// <summary>
    /// Turns the button out and back, then slides the panel, one step after another: 3 times 0.25,
    /// so 0.75 seconds in all. The sound comes before the null test and is therefore asked for even
    /// when no button or panel is bound.
    /// </summary>
    private void TurnAndSlide(string sound, SceneObject? button, float degrees, Vector2 to)
    {
        SoundManager.Instance?.PlaySFX(sound);
        if (button is null || SettingHandler is null) return;
        Tween.Sequence(this)
            .Append(button.Transform.TweenAngle(degrees, TurnSeconds))
            .Append(button.Transform.TweenAngle(0, TurnSeconds))
            .Append(SettingHandler.TweenAnchoredPosition(to, TurnSeconds));
    }
}
