using SketchQuest.Shell;

namespace SketchQuest.App;

// The ways out of the steps: the ending, its replay, and the question whether to leave.
public sealed partial class Step_by_Step_Coloring
{
    public const string FinalTrigger = "Final";

    /// <summary>The scale of a drawing for as long as it is being painted.</summary>
    public const float PaintingScale = 1.2f;

    // The layer of the picture's parts, which the thumbnail shows.
    private const string ThumbnailLayer = "Default";
    private const float GlyphZoom = 5.8f;
    private const float CloseThumbnailZoom = 4.8f;
    private const float ThumbnailZoom = 5.98f;
    private const float LeavingZoom = 5.95f;
    private const float QuickZoomSeconds = 0.25f;
    private const float SlideSeconds = 0.5f;

    private static readonly Vector3 Anim_Camera_Position = new(0, 2, CameraZ);
    private static readonly Vector3 fixedAnimationPose = new(0, -2, 0);

    public float m_Anim_Camera_Zoom = 7.68f;
    public Vector3 animationPos;

    private Animator? m_Animator;

    public static event Action? RemoveDustbin;
    public static event Action? ShowCamera;
    public static event Action? PlayConfetti;
    public static event Action? OnColoringFinshed;

    /// <summary>Whether a picture's thumbnail is taken from close by, so that it must be drawn smaller to fit.</summary>
    public static bool HasCloseThumbnail(string id) => id.Split('_')[0] is "toy" or "insects" or "num" or "alpha";

    /// <summary>The first half of the ending.</summary>
    public void SaveThumbnail() => TakeThumbnail(ThumbnailZoom, QuickZoomSeconds, backSeconds: QuickZoomSeconds, () =>
    {
        Transform.TweenScale(Vector3.One, seconds: 1);
        PlayAnimation();
    });

    /// <summary>The second half of the ending.</summary>
    public void PlayAnimation()
    {
        PluginManager.Instance.PlaySound(CommonSound.VictorySound);
        RemoveDustbin?.Invoke();
        ShowCamera?.Invoke();
        PlayConfetti?.Invoke();
        m_Animator?.SetTrigger(FinalTrigger);
        alreadyColored = true;
        HidePrevnextButtons();
        Preferences.SetInt(folderName, 1);
        Preferences.Save();
        if (IdPrefix is "num" or "alpha" or "christmas") OnColoringFinshed?.Invoke();
    }

    /// <summary>Brings a finished picture into view and has it move again.</summary>
    public void PlayFinalAnimation()
    {
        preview?.Stop();
        Transform.TweenPosition(animationPos + fixedAnimationPose, SlideSeconds);
        TreatAsDone(lastStep: m_states.Count - 1);
        MoveCamera(Anim_Camera_Position, m_Anim_Camera_Zoom).Then(() => m_Animator?.SetTrigger(FinalTrigger));
        HidePrevnextButtons();
    }

    public void HidePrevnextButtons() => loadSingleGame?.HideStepButtons(SlideSeconds);

    /// <summary>Holds the steps while the child is asked whether to leave, and keeps the paint and a thumbnail.</summary>
    public void OnClickBack()
    {
        if (alreadyColored)
        {
            HidePrevnextButton(false);
            return;
        }

        preview?.Stop();
        SettleStoring();
        PutDownPart();
        ShowAllParts(opacity: 1);
        Transform.TweenScale(new Vector3(PaintingScale), seconds: 1);
        TakeThumbnail(LeavingZoom, MoveSeconds, backSeconds: MoveSeconds, () => HidePrevnextButton(false));
    }

    /// <summary>Takes the current step up again.</summary>
    public void OnClickClose()
    {
        if (alreadyColored) return;
        ShowAllParts(FadedOpacity, FadeSeconds);
        HidePrevnextButton(true);
        StartColoring(currentStateIndex);
    }

    private void BeginEnding()
    {
        loadSingleGame?.SlidePaletteAway();
        ShowAllParts(opacity: 1);
        SaveThumbnail();
    }

    private void TakeThumbnail(float zoom, float zoomSeconds, float backSeconds, Action afterwards)
    {
        const int Side = PaintableScreenshot.ThumbnailSize;
        var (id, zoomBefore, placeBefore) = (AllInOnHomeScene.SelectionSceneName, m_MainCamera.Size, m_MainCamera.Transform.Position);
        if (HasCloseThumbnail(id)) (zoom, zoomSeconds) = (CloseThumbnailZoom, QuickZoomSeconds);

        // A thumbnail is square and centred on the character, the screen's stage is neither.
        MoveCamera(m_Final_Camera_Position, zoom, zoomSeconds).Then(() =>
        {
            PaintableScreenshot.Save(PaintableScreenshot.ThumbnailFolder, id, afterwards, ThumbnailLayer, Side, Side, Side, Side);
            m_MainCamera.TweenSize(zoomBefore, backSeconds);
            m_MainCamera.Transform.TweenPosition(placeBefore, backSeconds);
        });
    }
}
