/*
 * Turns a press on the crayon tray into settings of the brush controller, and slides the tray in
 * and out. SetUpPalette switches the second toggle on and then listens to them all; Choose sorts a
 * press by the toggle's place among its siblings, so the order of the tray's children decides what
 * each crayon does.
 */
using SketchQuest.Shell;
using SpriteColoring;

namespace SketchQuest.App;

// The palette: the eraser, the four gradients, and then the plain colours.
public sealed partial class LoadSingleGame
{
    // The tray stands just inside the right edge.
    internal const float PaletteX = -CrayonTray.Width / 2 - 4;
    internal const float PaletteMargin = 25;

    private const int FirstPlainEntry = 5;
    private const float PaletteDelay = 1.5f;

    private static readonly Vector2 farAwayAnchor = new(100, 0);

    public required BrushController brushController;
    public required ToggleGroup colorToggleGroup;
    public required UIRect colorPalette;
    public IReadOnlyList<Color> colors = [];

    public void SetPaintColor(Color colour, string name)
    {
        (brushController.brushType, brushController.isGradientON) = (BrushType.Stroke, false);
        brushController.SetBrushColor(colour);
        AnalyticsHandler.SendBrushColorEvent(name);
    }

    public void SetGradientColor(int index)
    {
        var gradient = (GradientType)index;
        (brushController.brushType, brushController.isGradientON, brushController.gradientType) = (BrushType.Stroke, true, gradient);
        AnalyticsHandler.SendBrushColorEvent(gradient.ToString());
    }

    /// <summary>Brings the palette in slowly, unless the picture is finished.</summary>
    public void OnSceneRevealed()
    {
        // A drawing that has not loaded yet fails this pattern as well, so nothing slides in then.
        if (stepByStepColoring is { IsFinished: false }) SlidePaletteIn(crayonSeconds: 2);
    }

    internal void SlidePaletteAway()
    {
        var anchor = colorPalette.Anchor;
        Tween.Value(colorPalette, anchor.Max, farAwayAnchor, seconds: 1, max => colorPalette.Anchor = anchor with { Max = max })
            .Eased(Ease.InExpo);
    }

    private static void ShowChosen(Toggle toggle) =>
        toggle.Transform.Children[0].Object.Get<Image>().Color = toggle.IsOn ? Color.Clear : Color.White;

    private void SlidePaletteIn(float crayonSeconds) => Tween.Sequence(this)
        .Append(colorPalette.TweenAnchoredX(PaletteX, SlideSeconds))
        .Append(colorToggleGroup.Object.UIRect.TweenAnchoredPosition(default, crayonSeconds));

    private void SetUpPalette()
    {
        var toggles = colorToggleGroup.Toggles;
        colorToggleGroup.SwitchOff();
        // Switched on before the handlers are attached, so Choose does not run for it: its look
        // and the brush type are set by hand, and no analytics event is sent.
        toggles[1].IsOn = true;
        ShowChosen(toggles[1]);
        brushController.brushType = BrushType.Stroke;
        foreach (var toggle in toggles) toggle.Changed += _ => Choose(toggle);
    }

    private void Choose(Toggle toggle)
    {
        ShowChosen(toggle);
        // The toggle being switched off raises Changed too; it needs its look redrawn but must not
        // set the brush.
        if (!toggle.IsOn) return;
        var entry = toggle.Transform.SiblingIndex;
        // Entries 1 to 4 are cast to GradientType unchanged, so its values must match the tray;
        // later ones index colors from 0, so entry 7 takes colors[2].
        if (entry == 0) brushController.brushType = BrushType.Eraser;
        else if (entry < FirstPlainEntry) SetGradientColor(entry);
        else SetPaintColor(colors[entry - FirstPlainEntry], toggle.Object.Name);
    }
}
