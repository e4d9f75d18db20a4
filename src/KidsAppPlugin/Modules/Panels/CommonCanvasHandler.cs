namespace SketchQuest.Shell;

/// <summary>Drops panels in from above and lets them fall out below, over a shade. Touch is blocked while one moves.</summary>
public sealed class CommonCanvasHandler : Component
{
    private const float AnimDuration = 0.5f;
    private const float OffScreen = 1500;

    public required Canvas commonCanvas;

    /// <summary>The shade behind the panels: an object with an image.</summary>
    public required SceneObject backgroundPanel;

    private readonly VisibilityState[] visibilityStates =
    [
        new(Color.Black.WithAlpha(0.75f), StartPos: new(0, OffScreen), EndPos: Vector2.Zero),
        new(Color.Clear, StartPos: Vector2.Zero, EndPos: new(0, -OffScreen)),
    ];

    private readonly HashSet<SceneObject> shown = [];
    private Tween? movement;

    public static CommonCanvasHandler Instance { get; private set; } = null!;

    public Canvas CommonCanvas => commonCanvas;

    /// <summary>Puts a panel in its hidden place.</summary>
    public void InitPanel(SceneObject targetPanel)
    {
        var hidden = visibilityStates[(int)PanelVisibility.Hide];
        targetPanel.Get<Image>().Color = hidden.PanelColor;
        targetPanel.UIRect.AnchoredPosition = hidden.EndPos;
    }

    /// <summary>Shows or hides a panel, unless it is there or on its way already.</summary>
    public void SetVisibility(PanelVisibility panelVisibility, SceneObject targetPanel)
    {
        var show = panelVisibility == PanelVisibility.Show;
        if (!(show ? shown.Add(targetPanel) : shown.Remove(targetPanel))) return;

        // Left to end later, the previous movement would take this one's shade and touch block with it.
        movement?.Complete();
        PluginManager.Instance.BlockTouch(true);
        targetPanel.SetActive(true);
        backgroundPanel.SetActive(true);

        var state = visibilityStates[(int)panelVisibility];
        var shade = backgroundPanel.Get<Image>();
        shade.Color = visibilityStates[1 - (int)panelVisibility].PanelColor;
        targetPanel.UIRect.AnchoredPosition = state.StartPos;
        movement = Tween.Sequence(this)
            .Append(targetPanel.UIRect.TweenAnchoredPosition(state.EndPos, AnimDuration).Eased(show ? Ease.OutBack : Ease.InBack))
            .Join(shade.TweenColor(state.PanelColor, AnimDuration))
            .Then(() => Arrive(targetPanel, show));
    }

    /// <summary>Shows a panel and makes it the one that the back key closes.</summary>
    internal static void Open(SceneObject panel, SystemBackHandler.PopUps popUp, Action? onBack = null)
    {
        Instance.SetVisibility(PanelVisibility.Show, panel);
        SystemBackHandler.SetCurrentPopUp(popUp, onBack);
    }

    /// <summary>Hides a panel and gives the back key back to the scene.</summary>
    internal static void Close(SceneObject panel)
    {
        Instance.SetVisibility(PanelVisibility.Hide, panel);
        SystemBackHandler.SetCurrentPopUp(SystemBackHandler.PopUps.None);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => backgroundPanel.SetActive(false);

    private void Arrive(SceneObject panel, bool isShown)
    {
        movement = null;
        panel.SetActive(isShown);
        backgroundPanel.SetActive(isShown);

        // A panel's button may have started a scene switch, whose transition frees touch in its own time.
        PluginManager.Instance.BlockTouch(LoadingSceneHandler.Instance is { IsShowing: true });
    }

    private sealed record VisibilityState(Color PanelColor, Vector2 StartPos, Vector2 EndPos);
}
