using SketchQuest.Shell;
using SpriteColoring;

namespace SketchQuest.App;

/// <summary>Leads the child through a picture part by part, keeping the paint and the step reached.</summary>
public sealed partial class Step_by_Step_Coloring : SceneDelegate, IPictureHost
{
    public const string resume = "Resume";

    private const float PreviewSeconds = 2;
    private const float MoveSeconds = 0.75f;
    private const float FadeSeconds = 0.2f;
    private const float FadedOpacity = 0.35f;
    private const float SecondsBetweenSteps = 3;
    private const int RaisedOrder = 40;
    private const float CameraZ = -10;

    private static readonly Vector3 outOfView = new(0, -20, 0);

    public List<State> m_states = [];
    public Vector3 m_Final_Camera_Position;
    public float m_Final_Camera_Zoom = 5.95f;
    public int currentStateIndex;
    public bool alreadyColored;
    public bool m_Coloring_Mode = true;

    private Camera m_MainCamera = null!;
    private LoadSingleGame? loadSingleGame;
    private SpriteRenderer? currentSprite;
    private int spriteOrder;

    // The furthest step that the child has reached. A step before it was half painted or more on the way there, so going
    // back to it leaves the next button open at once, as it was when the step was first passed.
    private int furthestStep;
    private float _lastNextButtonInterval;
    private Routine? preview;

    // The paint of a part just done, on its way to disk, and the routine that counts its step done once it is there.
    private Task? storing;
    private Routine? counting;

    /// <summary>Names the folder of the parts' paint and the picture's two preference keys.</summary>
    public required string folderName { get; init; }

    public List<Paintable> m_Paintables { get; set; } = [];

    public Paintable? m_Current_Paintable { get; private set; }

    /// <summary>The part that takes paint right now, if any does.</summary>
    public Paintable? OpenPart => m_Current_Paintable is { PolyCollider.Enabled: true } part ? part : null;

    /// <summary>Whether the picture is stored as finished.</summary>
    public bool IsFinished => Preferences.GetInt(folderName) != 0;

    private static string IdPrefix => AllInOnHomeScene.SelectionSceneName.Split('_')[0];

    private static bool IsInDrawingScene => Stage.ActiveScene?.Name == nameof(GameScenes.FinalColoringScene);

    private bool IsPastLastStep => currentStateIndex >= m_states.Count;

    /// <summary>Where the whole character lies in the world now.</summary>
    public Rect WholeFrame => m_states.Select(state => state.Frame).Aggregate((whole, part) => whole.Union(part));

    /// <summary>How much farther out than a step's own zoom the camera stays on a squarish screen.</summary>
    public static float ZoomFactor(float aspect) => aspect switch { >= 1 and < 1.2f => 1.67f, > 1.2f and <= 1.4f => 1.2f, _ => 1 };

    public Paintable? GetPaintable(string name) => m_Paintables.Find(part => part.part_name == name);

    public void SetColorDone(bool isDone) => alreadyColored = isDone;

    /// <summary>Takes the camera to a step and begins it; past the last step, to the overview and the ending.</summary>
    public void StartColoring(int index)
    {
        if (index < m_states.Count)
        {
            var state = m_states[index];
            m_Current_Paintable = GetPaintable(state.stateName)
                ?? throw new InvalidOperationException($"{folderName} has no part called {state.stateName}.");
            var (place, zoom) = PaintingStage.Frame(state.Frame, state.cameraZoom * ZoomFactor(Screen.Aspect), WholeFrame);
            MoveCamera(place.WithZ(CameraZ), zoom).Then(BeginStep);
        }
        else
        {
            var (place, zoom) = PaintingStage.Frame(WholeFrame, m_Final_Camera_Zoom);
            MoveCamera(place.WithZ(CameraZ), zoom).Then(BeginEnding);
        }

        furthestStep = Math.Max(furthestStep, index);
        HandleNextPrevButtons(index);
    }

    /// <summary>
    /// Completes the step whose part was judged painted. Encoding a large part's paint takes longer than a frame may, so it is
    /// stored on a worker thread, and the step counts as done, and the next begins, once the paint is on disk.
    /// </summary>
    public void ChangeState()
    {
        if (storing is not null) return;
        loadSingleGame?.next.Interactable = false;
        storing = m_Current_Paintable!.SaveLoad.SavePNGLater(folderName);
        LeaveStep(saves: false);
        counting = StartRoutine(CountStepDoneOnceStored());
    }

    public void NextClick()
    {
        if (IsPastLastStep || m_Current_Paintable is null || storing is not null) return;
        LeaveStep();
        Advance();
        StartColoring(currentStateIndex);
    }

    public void PrevClick()
    {
        if (currentStateIndex == 0 || IsPastLastStep || m_Current_Paintable is not { } part || storing is not null) return;
        LeaveStep();
        part.Mat.TweenFloat(PaintShaders.OverlayOpacity, FadedOpacity, FadeSeconds);
        var dotted = m_states[currentStateIndex].dotted_image;
        dotted.SetActive(true);
        dotted.Get<SpriteRenderer>().TweenAlpha(FadedOpacity, FadeSeconds);
        foreach (var state in m_states) state.base_image.SetActive(true);
        StartColoring(--currentStateIndex);
    }

    public void HandleNextPrevButtons(int index)
    {
        loadSingleGame?.prev.Object.SetActive(index != 0);
        loadSingleGame?.next.Object.SetActive(index + 1 != m_states.Count);
        loadSingleGame?.next.Interactable = index < furthestStep;
    }

    public void HidePrevnextButton(bool active)
    {
        loadSingleGame?.prev.Object.SetActive(active);
        loadSingleGame?.next.Object.SetActive(active);
    }

    protected override void OnCreate()
    {
        m_MainCamera = Camera.Main;
        m_Final_Camera_Position.Z = CameraZ;
        if (!IsInDrawingScene) return;
        foreach (var state in m_states)
        {
            var copy = state.dotted_image.Find<SpriteRenderer>() ?? state.dotted_image.Add(new SpriteRenderer());
            copy.Sprite = state.base_image.Get<SpriteRenderer>().Sprite;
            state.dotted_image.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        if (!m_Coloring_Mode) return;
        Paintable.PaintingCompleted += ChangeState;
        PluginManager.OnClickClose += OnClickClose;
    }

    protected override void OnFirstFrame()
    {
        if (IdPrefix is "num" or "alpha") m_Final_Camera_Zoom = GlyphZoom;
        var stored = Preferences.GetInt(folderName + resume);
        currentStateIndex = stored >= 0 && stored <= m_states.Count ? stored : 0;
        furthestStep = currentStateIndex;
        if (currentStateIndex > 0 && currentStateIndex + 1 < m_states.Count) TreatAsDone(lastStep: currentStateIndex + 1);

        m_Animator = Object.FindBelow<Animator>();
        m_Paintables = Object.FindAllBelow<Paintable>(includeInactive: true);
        if (IsInDrawingScene)
        {
            loadSingleGame = Stage.Find<LoadSingleGame>();
            ShowAllParts(opacity: 1);
            PaintableScreenshot.Prepare(ThumbnailLayer);
            ReadyWhiteParts();
        }

        preview = StartRoutine(Preview(IsInDrawingScene ? PreviewSeconds : 0));
    }

    protected override void OnQuit()
    {
        if (storing is not null) SettleStoring();
        else OpenPart?.SaveLoad.SavePNG(folderName);
    }

    protected override void OnDisable()
    {
        SettleStoring();
        Paintable.PaintingCompleted -= ChangeState;
        PluginManager.OnClickClose -= OnClickClose;
    }

    private IEnumerator Preview(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (!IsInDrawingScene) yield break;

        var isResumed = currentStateIndex != 0 && !IsPastLastStep;
        if (!isResumed && (!m_Coloring_Mode || IsFinished))
        {
            Transform.Position = outOfView;
            yield break;
        }

        ShowAllParts(FadedOpacity, FadeSeconds);
        foreach (var state in m_states) state.base_image.SetActive(false);
        if (isResumed) TreatAsDone(lastStep: currentStateIndex);
        StartColoring(currentStateIndex);
    }

    private void BeginStep()
    {
        var (state, part) = (m_states[currentStateIndex], m_Current_Paintable!);
        state.base_image.SetActive(true);
        state.dotted_image.SetActive(false);
        part.PolyCollider.Enabled = true;
        part.Mat.TweenFloat(PaintShaders.OverlayOpacity, 1, FadeSeconds);
        currentSprite = part.Renderer;
        (spriteOrder, currentSprite.Order) = (currentSprite.Order, RaisedOrder);
        MakeSpriteOriginal();
    }

    private void LeaveStep(bool saves = true)
    {
        PutDownPart(saves);
        m_Current_Paintable!.Renderer.Sprite = MakeSpriteWhite();
    }

    /// <summary>Lowers the current part, saves its paint unless that is under way, and closes it.</summary>
    private void PutDownPart(bool saves = true)
    {
        currentSprite?.Order = spriteOrder;
        currentSprite = null;
        if (saves) m_Current_Paintable?.SaveLoad.SavePNG(folderName);
        m_Current_Paintable?.PolyCollider.Enabled = false;
    }

    private IEnumerator CountStepDoneOnceStored()
    {
        yield return Wait.For(storing!);
        CountStepDone();
        if (IsInDrawingScene) StartColoring(currentStateIndex);
    }

    /// <summary>Waits for the paint of a part just done and counts its step done, where that is still to come.</summary>
    private void SettleStoring()
    {
        if (storing is null) return;
        Task.WaitAny(storing);
        counting?.Stop();
        CountStepDone();
    }

    private void CountStepDone()
    {
        if (storing?.Exception is { } fault) AppLog.Error($"The paint of {folderName} was not stored: {fault.InnerException?.Message}");
        storing = null;
        Advance();
        Preferences.SetInt(folderName + resume, currentStateIndex);
        Preferences.Save();
    }

    private void Advance()
    {
        if (Time.Game - _lastNextButtonInterval < SecondsBetweenSteps) return;
        _lastNextButtonInterval = Time.Game;
        currentStateIndex++;
    }

    /// <summary>Starts a move in place of any that is under way, whose arrival then never comes.</summary>
    private Tween MoveCamera(Vector3 place, float zoom, float zoomSeconds = MoveSeconds)
    {
        m_MainCamera.Object.KillTweens();
        m_MainCamera.TweenSize(zoom, zoomSeconds).Eased(zoomSeconds < MoveSeconds ? Ease.OutQuad : Ease.Linear);
        return m_MainCamera.Transform.TweenPosition(place, MoveSeconds).Eased(Ease.Linear);
    }

    private void ShowAllParts(float opacity, float seconds = 0)
    {
        foreach (var part in m_Paintables)
        {
            part.Object.SetActive(true);
            part.PolyCollider.Enabled = false;
            part.Mat.TweenFloat(PaintShaders.OverlayOpacity, opacity, seconds);
        }
    }
}
