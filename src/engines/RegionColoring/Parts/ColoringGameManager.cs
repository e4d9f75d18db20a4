/*
 * Turns clicks on buttons and swatches into changes of the engine's CurrentBrushData and
 * IsBucketColoring, which the engine reads at each press. OnFirstFrame does the wiring and must
 * run before the palettes are used, as it sets the three snap lists. Presses reported by the
 * engine fill an undo stack of painted parts; undo and redo move a part between two stacks and
 * leave the step itself to that part's History. While the brush is chosen, a press also slides the
 * palette panel away and the release brings it back.
 */
namespace SketchQuest.Engines.RegionColoring;

/// <summary>
/// The controls of a colouring screen: two tools, three palettes, undo and redo. The image on a tool's or a tab's button is
/// enabled while it is the chosen one.
/// </summary>
public sealed class ColoringGameManager : Component
{
    private const int MostUndoSteps = 9;
    private const float SlideSeconds = 0.5f;
    private const float SlideBackDelay = 0.5f;

    public required ColoringMultipleSprites _coloringManger;

    /// <summary>Each holds a snapping list of swatches. Their parent is the panel that makes way for a stroke.</summary>
    public required SceneObject _colorPalette, _glitterPalette, _patternPalette;

    public required Button _brushTool, _bucketTool;
    public required Button _colorButton, _glitterButton, _patterButton;
    public required Button _undoButton, _redoButton;

    private readonly List<PaintSurface> _undoStack = [];
    private readonly List<PaintSurface> _redoStack = [];
    private SnapList _colorScrollSnap = null!;
    private SnapList _glitterScrollSnap = null!;
    private SnapList _patternScrollSnap = null!;

    /// <summary>
    /// By reference, because BrushData is a struct: changes made to a copy would not reach the
    /// engine.
    /// </summary>
    private ref BrushData Brush => ref _coloringManger.CurrentBrushData;
    private UIRect Panel => _colorPalette.Parent!.UIRect;
    /// <summary>
    /// The chosen tool has no field of its own here: it is read back from the button image that
    /// Mark switches.
    /// </summary>
    private bool IsBrushActive => _brushTool.Object.Get<Image>().Enabled;

    /// <summary>Has a click on a swatch centre it, and a centred swatch reported. Returns the palette's list.</summary>
    public static SnapList WirePalette(SceneObject palette, Action<int, int> onCentered)
    {
        // Inactive objects are searched too, since a palette whose tab is not chosen is switched
        // off.
        var list = palette.FindBelow<SnapList>(includeInactive: true)!;
        list.PanelCentered += onCentered;
        foreach (var swatch in list.Content.Transform.Children)
        {
            // The click only scrolls the list; the brush changes when the list then reports the
            // swatch as centred.
            swatch.Object.Get<Button>().Clicked += () => list.GoToPanel(swatch.SiblingIndex);
        }

        return list;
    }

    public static void ReloadScene() => Stage.Load(Stage.ActiveScene!);

    public void InitColor()
    {
        ShowTab(_colorButton);
        Brush.UsePattern = false;
        // The pattern tabs leave the brush white, so the centred swatch's colour has to be applied
        // again.
        ChangeColor(_colorScrollSnap.CenteredPanel, _colorScrollSnap.CenteredPanel);
    }

    public void InitGlitter()
    {
        ShowPatternTab(_glitterButton);
        // Glitters and patterns share PatternTexture, so a change of tab must put this list's own
        // centred texture back.
        ChangeGlitter(_glitterScrollSnap.CenteredPanel, _glitterScrollSnap.CenteredPanel);
    }

    public void InitPattern()
    {
        ShowPatternTab(_patterButton);
        ChangePattern(_patternScrollSnap.CenteredPanel, _patternScrollSnap.CenteredPanel);
    }

    /// <summary>Paints with the colour of the centred swatch. The list's selected swatch does not count.</summary>
    public void ChangeColor(int centeredPanel, int selectedPanel) =>
        Brush.BrushColor = Swatch(_colorScrollSnap, centeredPanel).Color;

    public void ChangeGlitter(int centeredPanel, int selectedPanel) =>
        Brush.PatternTexture = Swatch(_glitterScrollSnap, centeredPanel).Texture;

    public void ChangePattern(int centeredPanel, int selectedPanel) =>
        Brush.PatternTexture = Swatch(_patternScrollSnap, centeredPanel).Texture;

    public void OnUndoButtonClick()
    {
        if (TakeNewest(_undoStack) is not { } part) return;
        part.History.Undo();
        // The part has left the undo stack either way; it can be redone from here only if its
        // history has a step to redo.
        if (part.History.CanRedo) _redoStack.Add(part);
    }

    public void OnRedoButtonClick()
    {
        if (TakeNewest(_redoStack) is not { } part) return;
        part.History.Redo();
        if (part.History.CanUndo) _undoStack.Add(part);
    }

    protected override void OnFirstFrame()
    {
        _brushTool.Clicked += () => ChooseTool(_brushTool);
        _bucketTool.Clicked += () => ChooseTool(_bucketTool);
        _colorButton.Clicked += InitColor;
        _glitterButton.Clicked += InitGlitter;
        _patterButton.Clicked += InitPattern;
        _coloringManger.OnPointerDown += OnPartPressed;
        _coloringManger.OnPointerUp += OnPartReleased;
        _undoButton.Clicked += OnUndoButtonClick;
        _redoButton.Clicked += OnRedoButtonClick;

        _colorScrollSnap = WirePalette(_colorPalette, ChangeColor);
        _glitterScrollSnap = WirePalette(_glitterPalette, ChangeGlitter);
        _patternScrollSnap = WirePalette(_patternPalette, ChangePattern);
        // Reads the centred swatch of the colour list, so it has to follow the wiring above.
        InitColor();

        // A glitter or a pattern is first stamped when a child picks one, in the middle of play.
        foreach (var tiles in (SnapList[])[_glitterScrollSnap, _patternScrollSnap])
        {
            foreach (var swatch in tiles.Content.Transform.Children)
            {
                PaintSurface.ReadyStamps(pattern: swatch.Object.Get<Image>().Texture!);
            }
        }
    }

    /// <summary>
    /// The index counts the children of the list's content, so each child there must be a swatch
    /// with an Image.
    /// </summary>
    private static Image Swatch(SnapList list, int index) => list.Content.Transform.Children[index].Object.Get<Image>();

    private static void Mark(Button chosen, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons) button.Object.Get<Image>().Enabled = button == chosen;
    }

    private static PaintSurface? TakeNewest(List<PaintSurface> stack)
    {
        if (stack is not [.., var newest]) return null;
        stack.RemoveAt(stack.Count - 1);
        return newest;
    }

    private void ChooseTool(Button tool)
    {
        Mark(tool, _brushTool, _bucketTool);
        _coloringManger.IsBucketColoring = tool == _bucketTool;
    }

    private void ShowTab(Button tab)
    {
        Mark(tab, _colorButton, _glitterButton, _patterButton);
        _colorPalette.SetActive(tab == _colorButton);
        _glitterPalette.SetActive(tab == _glitterButton);
        _patternPalette.SetActive(tab == _patterButton);
    }

    /// <summary>
    /// BrushData hands BrushColor to the brush even with a pattern, so the last palette colour is
    /// replaced by white. InitColor undoes both settings.
    /// </summary>
    private void ShowPatternTab(Button tab)
    {
        ShowTab(tab);
        (Brush.UsePattern, Brush.BrushColor) = (true, Color.White);
    }

    private void OnPartPressed(PaintSurface part)
    {
        _undoStack.Add(part);
        // With nine entries held, a tenth press drops the oldest. A part pressed several times has
        // an entry for each press.
        if (_undoStack.Count > MostUndoSteps) _undoStack.RemoveAt(0);
        if (!IsBrushActive) return;
        // The slide back from the last release may still be waiting or running: it starts after
        // 0.5 seconds and ends after 1. Left alive, it would pull the panel over the new stroke.
        Panel.KillTweens();
        Panel.TweenAnchoredX(Panel.Width, SlideSeconds);
    }

    private void OnPartReleased(PaintSurface part)
    {
        if (IsBrushActive) Panel.TweenAnchoredX(0, SlideSeconds).Delayed(SlideBackDelay);
    }
}
