/*
 * Links the palette's snap list to the brush. The centred swatch alone decides the colour, and
 * ChangeColor copies it from the swatch's image.
 */
namespace QuorvinBase.GameTemplates.PixelColoring;

/// <summary>Gives the brush the colour of the swatch in the middle of the palette.</summary>
public sealed class PixelColoringGameManager : Component
{
    public required PaintSurface _paintManager;
    public required SceneObject _colorPalette;

    private SnapList _colorScrollSnap = null!;

    private IReadOnlyList<Transform> Swatches => _colorScrollSnap.Content.Transform.Children;

    public void ChangeColor(int centeredPanel, int selectedPanel) =>
        _paintManager.Brush.Color = Swatches[centeredPanel].Object.Get<Image>().Color;

    protected override void OnFirstFrame()
    {
        _colorScrollSnap = _colorPalette.FindBelow<SnapList>()!;
        _colorScrollSnap.PanelCentered += ChangeColor;
        foreach (var swatch in Swatches)
        {
            // A tap only scrolls to the swatch. The brush changes when the list reports it
            // centred.
            swatch.Object.Get<Button>().Clicked += () => _colorScrollSnap.GoToPanel(swatch.SiblingIndex);
        }

        // The subscription brings only later changes, so the swatch that is already centred is
        // applied here.
        ChangeColor(_colorScrollSnap.CenteredPanel, _colorScrollSnap.CenteredPanel);
    }
}
