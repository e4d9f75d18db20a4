using Library.Extensions;
using Project.Scripts.Systems;
using SketchQuest.Core;
using SketchQuest.Shell;
using SpriteColoring;

namespace SketchQuest.App;

/// <summary>The drawing screen: loads the chosen picture, moves the buttons around it, and leads on or back.</summary>
public sealed partial class LoadSingleGame : Component
{
    internal const float AboveScreen = 200;
    internal const float Corner = 125;

    // Down the left, under the back button: the steps' previous and next buttons.
    private const float ColumnPitch = 180;

    private const float BannerGap = 10;
    private const float QuickSeconds = 0.2f;
    private const float SlideSeconds = 0.5f;
    private const float HopHeight = 250;
    private const float BelowScreen = -500;
    private const float ConfettiSeconds = 2;

    /// <summary>
    /// The pictures and 3D games opened since a rating was last offered. Kept for callers that know the count by this name;
    /// <see cref="RateUsOffer.PicturesOpened"/> holds it.
    /// </summary>
    public static int rateUsCounter
    {
        get => RateUsOffer.PicturesOpened;
        set => RateUsOffer.PicturesOpened = value;
    }

    public required UIRect popup;
    public required UIRect dustbin;
    public required UIRect camera;
    public required UIRect nextColoringObject;
    public required Button prev;
    public required Button next;
    public required SceneObject backButton;
    public List<ParticleEmitter> confetties = [];
    public IReadOnlyList<string> allObjects = [];
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public Action? OnBackPressed;

    private float ad_height;
    private string nextColoring = "";

    /// <summary>The loaded drawing's steps; null until it has come.</summary>
    public Step_by_Step_Coloring? stepByStepColoring { get; private set; }

    private static PluginManager Hub => PluginManager.Instance;

    private float TopRowY => -Corner - ad_height - BannerGap;

    /// <summary>Slides the steps' previous and next buttons out of the screen, to the left.</summary>
    public void HideStepButtons(float seconds)
    {
        foreach (var button in new[] { prev, next }) button.UIRect.TweenAnchoredX(-AboveScreen, seconds);
    }

    public void NextClick() => stepByStepColoring?.NextClick();

    public void PrevClick() => stepByStepColoring?.PrevClick();

    public void EnableNextButton() => next.Interactable |= next.Object.IsActive;

    public void OnRemoveDustbin() => Hop(dustbin, Corner, landingY: BelowScreen);

    public void OnColoringShowCamera() => camera.TweenAnchoredPosition(new(-Corner, TopRowY), SlideSeconds);

    public void OnPlayConfetti()
    {
        confetties.ForEach(confetti => confetti.Play());
        this.Invoke(() => confetties.ForEach(confetti => confetti.Stop()), ConfettiSeconds);
    }

    /// <summary>Brings the next-character button in, once.</summary>
    public void OnLevelCompleted()
    {
        Step_by_Step_Coloring.OnColoringFinshed -= OnLevelCompleted;
        AnimationCompleted.ReachEndOfAnim -= OnReachEndOfAnim;
        Hop(nextColoringObject, -Corner, landingY: Corner);
    }

    public void OnReachEndOfAnim() => OnLevelCompleted();

    /// <summary>Replays a finished picture in place of its pop-up.</summary>
    public void PlayAnimation()
    {
        OnRemoveDustbin();
        OnColoringShowCamera();
        stepByStepColoring?.SetColorDone(true);
        stepByStepColoring?.PlayFinalAnimation();
        popup.TweenAnchoredPosition(new(0, Screen.Height), SlideSeconds);
        OnSceneRevealed();
        OnLevelCompleted();
    }

    /// <summary>The picture after this one; the first after the last, or after one that is not in the list.</summary>
    public string GetNextColoringObject() =>
        allObjects.SkipWhile(id => id != AllInOnHomeScene.SelectionSceneName).ElementAtOrDefault(1) ?? allObjects[0];

    public void DirectNextColoring()
    {
        // This scene runs on behind the transition, and must write nothing under the new picture's name.
        Camera.Main.Object.KillTweens();
        AllInOnHomeScene.SelectionSceneName = nextColoring;
        Hub.ReloadCurrentScene();
    }

    /// <summary>Asks whether to leave.</summary>
    public void exitpopShow()
    {
        SystemBackHandler.SetCurrentPopUp(SystemBackHandler.PopUps.GameExitPopUp);
        Hub.exitPopUpHandler.ShowExitPopUp(ExitPopUpHandler.PopUpType.GameExit);
        stepByStepColoring?.OnClickBack();
    }

    /// <summary>Leaves, as the child has confirmed, and offers the rating dialog when enough has been opened.</summary>
    public void OnBackButtonPressed()
    {
        Hub.exitPopUpHandler.HideExitPopUp(true);
        RateUsOffer.OfferIfDue(ref RateUsOffer.PicturesOpened, asker: this);
        OnBackButtonPressed(playSound: true);
    }

    public void OnBackButtonPressed(bool playSound)
    {
        MiniGameAudioHandler.StopAll();
        if (playSound) Hub.PlaySound(CommonSound.ButtonClick);
        OnBackPressed?.Invoke();
        var cameFromAList = SubSelectionScenePreference.GameIndex != SubSelectionScenePreference.NotFromAList;
        GameLoader.ReturnTo(cameFromAList ? GameScenes.SubSelectionScene : GameScenes.SelectionScene);
    }

    protected override void OnCreate()
    {
        ad_height = MenuParts.BannerHeight;
        backButton.UIRect.TweenAnchoredY(TopRowY, QuickSeconds);
        foreach (var (row, button) in new[] { prev, next }.Index())
        {
            button.UIRect.AnchoredPosition = new(-AboveScreen, TopRowY - (row + 1) * ColumnPitch);
            button.UIRect.TweenAnchoredX(Corner, QuickSeconds);
        }
        colorPalette.OffsetMax = colorPalette.OffsetMax with { Y = -PaletteMargin - ad_height };
    }

    protected override void OnEnable()
    {
        SystemBackHandler.SetCurrentScene(SystemBackHandler.Scenes.finalColoring, exitpopShow);
        Hub.exitPopUpHandler.exitButton.Clicked += OnBackButtonPressed;
        Step_by_Step_Coloring.RemoveDustbin += OnRemoveDustbin;
        Step_by_Step_Coloring.ShowCamera += OnColoringShowCamera;
        Step_by_Step_Coloring.PlayConfetti += OnPlayConfetti;
        Step_by_Step_Coloring.OnColoringFinshed += OnLevelCompleted;
        Paintable.HalfPaintingCompleted += EnableNextButton;
        AnimationCompleted.ReachEndOfAnim += OnReachEndOfAnim;
    }

    protected override void OnFirstFrame()
    {
        confetties.ForEach(confetti => confetti.Stop());
        SetUpPalette();
        StartRoutine(Load(AllInOnHomeScene.SelectionSceneName));
        ShowPhoto(null);
        nextColoring = GetNextColoringObject();
    }

    protected override void OnDisable()
    {
        SystemBackHandler.SetCurrentScene(SystemBackHandler.Scenes.None);
        Hub.exitPopUpHandler.exitButton.Clicked -= OnBackButtonPressed;
        Step_by_Step_Coloring.RemoveDustbin -= OnRemoveDustbin;
        Step_by_Step_Coloring.ShowCamera -= OnColoringShowCamera;
        Step_by_Step_Coloring.PlayConfetti -= OnPlayConfetti;
        Step_by_Step_Coloring.OnColoringFinshed -= OnLevelCompleted;
        Paintable.HalfPaintingCompleted -= EnableNextButton;
        AnimationCompleted.ReachEndOfAnim -= OnReachEndOfAnim;
    }

    private static void Hop(UIRect button, float x, float landingY) => Tween.Sequence(button)
        .Append(button.TweenAnchoredPosition(new(x, HopHeight), SlideSeconds))
        .Append(button.TweenAnchoredPosition(new(x, landingY), seconds: 1));

    private IEnumerator Load(string id)
    {
        var loading = AssetLoader.Load<ObjectTemplate>(id);
        yield return loading;
        if (loading.Result is not { } template)
        {
            AppLog.Error($"There is no picture called \"{id}\".");
            OnBackButtonPressed(playSound: false);
            yield break;
        }

        var steps = stepByStepColoring = Object.Add(template).Get<Step_by_Step_Coloring>();
        loading.Release();
        yield return Wait.Seconds(SlideSeconds);

        Hub.RevealScene();
        steps.SetColorDone(steps.IsFinished);
        if (steps.IsFinished) popup.TweenAnchoredPosition(default, SlideSeconds);
        else this.Invoke(() => SlidePaletteIn(SlideSeconds), PaletteDelay);
        yield return Wait.Seconds(SlideSeconds);
        dustbin.TweenAnchoredPosition(new(Corner), QuickSeconds);
    }
}
