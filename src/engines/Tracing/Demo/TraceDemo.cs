namespace CurveTracing.Demo;

/// <summary>Places one tracing set-up and fills it by a slider, by itself or piece by piece with the space key.</summary>
public sealed class TraceDemo : Component
{
    private const float DivideRatio = 20;
    private const float TutorialDuration = 5;
    private const int TutorialMaxShows = 3;
    private const string RunningCount = "RunningCount";

    public required DemoTraceComponents[] DemoComponents;
    public DemoTraceComponents.ComponentsType SelectedComponent;
    public required TraceFiller TraceFiller;
    public required Button HideTutorial;
    public required Button Restart;
    public required Slider Fill;
    public required Toggle AutoFill;
    public required Toggle Cursor;
    public required Toggle Background;
    public required Toggle Follow;
    public required Label SliderText;
    public required SceneObject Tutorial;
    public required Transform TutorialContainer;

    /// <summary>The pieces that the space key jumps to. The last entry stands for the whole figure.</summary>
    public int[] geometrySteps = [0, 2, 5, 9, 11, 14, 17, 20, 23, 29, 32, 33];

    private TraceInput input = null!;
    private Background? background;
    private Routine? tutorialRoutine;
    private float progress;
    private bool updateFill;
    private bool updateProgress;
    private bool moveForward = true;
    private int geometryIndex = 1;

    private TracePainter Painter => TraceFiller.TracePainter;

    // With no cap of its own, the demo runs as fast as the display does.
    protected override void OnCreate() => Time.TargetFrameRate = int.MaxValue;

    protected override void OnFirstFrame()
    {
        var runningCount = Preferences.GetInt(RunningCount);
        Preferences.SetInt(RunningCount, runningCount + 1);
        Connect(DemoComponents.First(setUp => setUp.Type == SelectedComponent).Template.Instantiate());

        HideTutorial.Clicked += OnHideTutorial;
        Restart.Clicked += OnRestart;
        Fill.Changed += OnFillSlider;
        AutoFill.Changed += OnAutoFillToggle;
        Cursor.Changed += OnCursorToggle;
        Background.Changed += OnBackgroundToggle;
        Follow.Changed += OnFollowToggle;
        if (runningCount < TutorialMaxShows) tutorialRoutine = StartRoutine(ShowTutorial());
    }

    protected override void OnFrame()
    {
        if (updateFill || updateProgress)
        {
            progress += (moveForward ? Time.Delta : -Time.Delta) / DivideRatio;
            if (progress is >= 1 or <= 0) moveForward = progress <= 0;
            FillTo(progress);
            ShowProgress(progress);
        }

        if (SpaceKey.WasPressed) JumpToNextStep();
    }

    private static void OnRestart() => Stage.Load(Stage.ActiveScene!);

    private void Connect(SceneObject demoObject)
    {
        demoObject.SetActive(true);
        input = demoObject.FindBelow<TraceInput>()!;
        input.OnProgress += ShowProgress;
        background = demoObject.FindBelow<Background>();
        TraceFiller.TracePainter = demoObject.FindBelow<TracePainter>()!;
        TraceFiller.GeometryContainer = demoObject.FindBelow<GeometryContainer>()!;
        Painter.SetBrushAngleFollowPath = Follow.IsOn;
        demoObject.FindBelow<TraceCanvasScaler>()?.Filler = TraceFiller;
    }

    private void ShowProgress(float share)
    {
        Fill.Value = share;

        // The slider has just asked for a fill, as if it had been moved by hand.
        updateProgress = false;
    }

    private void FillTo(float share)
    {
        TraceFiller.UpdateProgress(share, out var geometry, out var point);
        input.SetProgress(geometry, point);
    }

    private void JumpToNextStep()
    {
        var step = geometryIndex % geometrySteps.Length;
        geometryIndex = step + 1;
        if (step == geometrySteps.Length - 1)
        {
            FillTo(1);
        }
        else if (geometrySteps[step] <= TraceFiller.LastGeometryIndex)
        {
            TraceFiller.UpdateGeometryProgress(geometrySteps[step]);
            input.SetProgress(geometrySteps[step], 0);
        }
    }

    private IEnumerator ShowTutorial()
    {
        yield return Wait.EndOfFrame;
        Tutorial.SetActive(true);
        var brush = Painter.BrushObject.Position2D;
        TutorialContainer.Position2D = Painter.IsCanvasOverlay ? Camera.Main.ScreenToWorld(brush) : brush;
        yield return Wait.Seconds(TutorialDuration);
        Tutorial.SetActive(false);
    }

    private void OnHideTutorial()
    {
        tutorialRoutine?.Stop();
        Tutorial.SetActive(false);
    }

    private void OnFillSlider(float value)
    {
        (progress, updateProgress) = (value, true);
        SliderText.Text = $"{(int)(value * 100)}";
    }

    private void OnAutoFillToggle(bool check) => (updateFill, input.Enabled, Fill.Interactable) = (check, !check, !check);

    private void OnCursorToggle(bool check) => Painter.BrushObject.Object.SetActive(check);

    private void OnBackgroundToggle(bool check) => background?.BackgroundObject.SetActive(check);

    private void OnFollowToggle(bool check)
    {
        Painter.SetBrushAngleFollowPath = check;
        if (!check) Painter.BrushObject.LocalRotation = Quaternion.Identity;
    }

    /// <summary>A complete set-up, and the kind of picture in it.</summary>
    public sealed record DemoTraceComponents(DemoTraceComponents.ComponentsType Type, ObjectTemplate Template)
    {
        public enum ComponentsType { Canvas, SpriteRenderer, MeshRenderer }
    }
}
