namespace SketchQuest.App;

/// <summary>
/// The free area of the drawing screen, in screen pixels: the screen less the palette on the right, the column of buttons
/// down the left and the top that a banner may take. Each step frames its part in it, so that no control covers the part.
/// </summary>
public static class PaintingStage
{
    /// <summary>The top middle of every screen, which a banner may cover.</summary>
    public static readonly Vector2 BannerZone = new(1000, 160);

    // Between the column of buttons and the part; the palette keeps the same distance on its side.
    private const float Gap = 20;

    // Around the framed part, inside the stage.
    private const float Margin = 40;

    // How far a part's frame leans from the stage's middle towards its character's, as a share of the way.
    private const float LeanToWhole = 0.5f;

    /// <summary>How far from the left the column of buttons reaches.</summary>
    public static float ButtonColumn => 2 * LoadSingleGame.Corner;

    /// <summary>How far from the right the palette reaches, when it is in.</summary>
    public static float PaletteColumn => -LoadSingleGame.PaletteX + CrayonTray.Width / 2;

    /// <summary>The stage at the screen's present shape.</summary>
    public static Rect Area => AreaAt(Screen.Width);

    /// <summary>The stage on a screen of a width.</summary>
    public static Rect AreaAt(float screenWidth) => Rect.FromCorners(
        new(ButtonColumn + Gap, 0), new(screenWidth - PaletteColumn - Gap, Screen.Height - BannerZone.Y));

    /// <inheritdoc cref="Frame(Rect, float, Rect, float)"/>
    public static (Vector2 Position, float Zoom) Frame(Rect world, float zoom, Rect? whole = null) =>
        Frame(world, zoom, whole ?? world, Screen.Width);

    /// <summary>
    /// Where a camera stands, and its half-height, to show a world rectangle whole in the stage: as far out as the rectangle
    /// needs, and never closer than the zoom asked for. The rectangle stands in the middle of the stage, or, when it is part
    /// of a larger whole, leans from there towards the middle of the whole as far as it stays inside, so that more of the
    /// whole shows around it.
    /// </summary>
    public static (Vector2 Position, float Zoom) Frame(Rect world, float zoom, Rect whole, float screenWidth)
    {
        var room = AreaAt(screenWidth).Grow(-Margin);
        var pixelsPerUnitAtOne = Screen.Height / 2f;
        zoom = Math.Max(zoom, Math.Max(world.Width / room.Width, world.Height / room.Height) * pixelsPerUnitAtOne);

        // The room in world units around a camera at the origin.
        var screenCentre = new Vector2(screenWidth, Screen.Height) / 2;
        var unitsPerPixel = zoom / pixelsPerUnitAtOne;
        var (near, far) = ((room.Min - screenCentre) * unitsPerPixel, (room.Max - screenCentre) * unitsPerPixel);
        var aim = Vector2.Lerp(world.Center, whole.Center, LeanToWhole) - (near + far) / 2;
        return (Vector2.Clamp(aim, world.Max - far, world.Min - near), zoom);
    }
}
