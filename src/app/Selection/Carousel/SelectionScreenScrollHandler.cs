/*
 * Keeps the list's place in static fields, which outlive the scene: one for the selection scene,
 * one shared by all others. OnCreate picks the field and listens to the list. Restore waits for
 * the panels, collects their buttons and returns to the stored place, after which OnPanelChanged
 * records each change and switches the buttons.
 */
namespace SketchQuest.App;

/// <summary>
/// Remembers the centred panel of the snapping list on its object, and lets only that panel's button be pressed.
/// </summary>
public sealed class SelectionScreenScrollHandler : Component
{
    /// <summary>At -1, the panel stored under the scene's name is not visited.</summary>
    public static int LastPanel;

    public static int SelectionScreenLastPos;
    public static int SubSelectionLastPos;

    private readonly Dictionary<UIRect, Button> allPanels = [];
    private SnapList _snapList = null!;
    private bool _isSelectionScreen;

    private ref int LastPos => ref _isSelectionScreen ? ref SelectionScreenLastPos : ref SubSelectionLastPos;

    public void SetScrollPos(int panelNumber) => _snapList.GoToPanel(panelNumber);

    public void OnPanelChanged()
    {
        LastPos = _snapList.CenteredPanel;
        // Compares panels rather than numbers, so a panel left out for want of a button shifts no
        // other. Until Restore fills the dictionary, this does nothing.
        foreach (var (panel, button) in allPanels) button.Interactable = panel == _snapList.Panels[LastPos];
    }

    protected override void OnCreate()
    {
        _snapList = Object.Get<SnapList>();
        _snapList.PanelChanged += OnPanelChanged;
        _isSelectionScreen = Stage.ActiveScene?.Name == nameof(GameScenes.SelectionScene);
        // Passing through the selection scene makes the next sub-selection start at panel 0.
        if (_isSelectionScreen) SubSelectionLastPos = 0;
    }

    protected override void OnFirstFrame() => StartRoutine(Restore());

    private IEnumerator Restore()
    {
        yield return Wait.Until(() => _snapList.Panels.Count > 0);
        if (LastPanel != -1) SetScrollPos(Preferences.GetInt(Stage.ActiveScene!.Name));
        foreach (var panel in _snapList.Panels)
        {
            var button = panel.Object.Find<Button>() ?? panel.Transform.Children.FirstOrDefault()?.Object.Find<Button>();
            if (button is null) AppLog.Error("No buttons found!");
            else allPanels[panel] = button;
        }

        SetScrollPos(LastPos);
        // Called directly, so that the buttons are set even if the list reports no change.
        OnPanelChanged();
    }
}
