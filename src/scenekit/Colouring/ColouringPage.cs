using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>
/// A character's line art for the region colouring engines, 1000 pixels square, as two layers. The regions are parted by thin,
/// hard lines, and the smooth ink above is wider than those: so paint reaches under the ink, and leaves no fringe. On a sheet
/// with scenery, patches such as beaks, hubs and buttons are regions of their own.
/// </summary>
public sealed class ColouringPage
{
    /// <summary>An order above every part that an engine makes of a page.</summary>
    public const int AboveParts = 100;

    private const int Side = (int)Picture.CanvasSize;
    private const float PartingLine = 4;
    private const float SheetCorner = 44;
    private const float ScaleOnSheet = 0.8f;
    private const float SpotRadius = 36;

    private static readonly Vector2 cornerOnSheet = new(100, 150);

    // Big enough to tap by itself; a smaller patch stays white, since every region found slows the loading of a page.
    private const float PaintablePatch = 100;

    private static readonly PictureLook inkOfSheet = PictureLook.LineArt with { HollowPatchSide = PaintablePatch };

    private readonly Picture character;
    private readonly Picture? scenery;

    private ColouringPage(string id, Picture? scenery)
    {
        (character, this.scenery) = (Pictures.Get(id), scenery);
        Regions = new Sprite(new VectorTexture(Side, Side, DrawRegions) { Name = id });
        Ink = new VectorTexture(Side, Side, DrawInk);
    }

    /// <summary>The picture to split: white regions, black between them.</summary>
    public Sprite Regions { get; }

    /// <summary>The lines and faces, to lie above the paint.</summary>
    public Texture Ink { get; }

    /// <summary>The character by itself, filling the page.</summary>
    public static ColouringPage Bare(string id) => new(id, scenery: null);

    /// <summary>The character on a sheet, among scenery that can be coloured too.</summary>
    public static ColouringPage WithScenery(string id) => new(id, Pictures.Get(id switch
    {
        "vehicles_rocket" or "nature_moon" => "colouring/scenery_space",
        _ when Pictures.CategoryOf(id) == Category.Underwater => "colouring/scenery_sea",
        _ => "colouring/scenery_land",
    }));

    /// <summary>A roomy spot on each visible piece of the character, in units from the page's middle, its colour and its part.</summary>
    public IEnumerable<(Vector2 Place, Color Color, string Part)> Spots() =>
        from part in character.Steps.Select(character.Part)
        from spot in SpotsOn(part)
        let color = (Color)new Color32(part.Fill.Red, part.Fill.Green, part.Fill.Blue)
        select (InUnits(Vector2.Transform(spot, CharacterToPage)), color, part.Id);

    /// <summary>
    /// Spots a spot's width apart across what shows of the character's part bare of all ink and details, where its paint
    /// shows, in units from the page's middle: the middle of each piece first, the roomiest first. None if the ink leaves no
    /// piece of it wide enough to tap.
    /// </summary>
    public IReadOnlyList<Vector2> BareSpotsOn(string partId)
    {
        var part = character.Part(partId);
        using var shown = part.Shape.Transformed(CharacterToPage);
        var later = character.Parts.SkipWhile(other => other != part).Skip(1);
        List<SKPath> covers = [.. later.Select(cover => cover.Shape.Transformed(CharacterToPage)), .. CharacterInk()];
        return BareSpots(shown, covers, everyPiece: true);
    }

    /// <summary>
    /// Spots a spot's width apart across the roomiest piece that shows of the ground, the front part of the scenery, clear of
    /// the character and of all ink, in units from the page's middle, the piece's middle first: one fill there reaches them all.
    /// None on a bare page.
    /// </summary>
    public IReadOnlyList<Vector2> GroundSpots()
    {
        if (scenery is null) return [];
        var ground = scenery.Parts[^1];
        using var sheet = Sheet();
        using var shown = ground.Shape.Op(sheet, SKPathOp.Intersect) ?? new SKPath();
        List<SKPath> covers =
        [
            .. character.Parts.Select(part => part.Shape.Transformed(CharacterToPage)),
            .. CharacterInk(),
            .. ground.Details.Where(IsDrawnOnPage).Select(detail => Inked(detail, Matrix3x2.Identity)),
        ];
        return BareSpots(shown, covers, everyPiece: false);
    }

    // Disposes of the covers.
    private static IReadOnlyList<Vector2> BareSpots(SKPath shown, List<SKPath> covers, bool everyPiece)
    {
        try
        {
            var area = new VisibleArea(shown, covers);
            var (spacing, inset) = (2 * SpotRadius, SpotRadius);
            var spots = everyPiece ? area.CoveragePoints(spacing, inset) : area.CoveragePointsOnRoomiest(spacing, inset);
            return [.. spots.Select(InUnits)];
        }
        finally
        {
            foreach (var cover in covers) cover.Dispose();
        }
    }

    private IEnumerable<SKPath> CharacterInk() =>
        character.Parts.SelectMany(part => part.Details).Where(IsDrawnOnPage).Select(detail => Inked(detail, CharacterToPage));

    // Line art has no blush, marks, shine or second colour: paint shows through those.
    private static bool IsDrawnOnPage(PartDetail detail) =>
        detail.Kind is not (DetailKind.Cheek or DetailKind.Spot or DetailKind.Gloss or DetailKind.Tint);

    // A line covers its stroke, and any other detail its inside as well.
    private static SKPath Inked(PartDetail detail, Matrix3x2 placing)
    {
        using var ink = Pens.Stroke(SKColors.Black, PictureStyle.DetailLine);
        if (detail.Kind != DetailKind.Line) ink.Style = SKPaintStyle.StrokeAndFill;
        var drawn = ink.GetFillPath(detail.Path) ?? new SKPath();
        drawn.Transform(placing.ToSkia());
        return drawn;
    }

    private static Vector2 InUnits(Vector2 onPage) => (onPage - new Vector2(Side / 2)) * new Vector2(1, -1) / Sprite.DefaultPixelsPerUnit;

    private Matrix3x2 CharacterToPage =>
        scenery is null ? Matrix3x2.Identity : Matrix3x2.CreateScale(ScaleOnSheet) * Matrix3x2.CreateTranslation(cornerOnSheet);

    private static SKPath Sheet()
    {
        using var outline = new SKPathBuilder();
        outline.AddRoundRect(Picture.StandardCanvas.Grown(-PictureStyle.PartLine), SheetCorner, SheetCorner);
        return outline.Detach();
    }

    private IEnumerable<Vector2> SpotsOn(PicturePart part)
    {
        var area = new VisibleArea(character, part);
        if (!part.HasEyes || area.Pieces is not [var only]) return area.Pieces.Select(piece => piece.Centre);

        // What is put on a spot should not cover the face.
        SKRect[] face = [.. part.Details.Where(detail => detail.Kind is DetailKind.Eye or DetailKind.Mouth)
            .Select(detail => detail.Path.TightBounds.Grown(SpotRadius))];
        return area.CoveragePoints(spacing: SpotRadius, inset: SpotRadius)
            .OrderBy(point => face.Any(feature => feature.Contains(point.X, point.Y)))
            .ThenBy(point => Vector2.Distance(point, only.Centre))
            .Take(1);
    }

    private void DrawRegions(SKCanvas canvas)
    {
        // Smoothed edges would leave specks of their own between the lines.
        using var paper = new SKPaint { Color = SKColors.White };
        using var line = Pens.Stroke(SKColors.Black, PartingLine);
        line.IsAntialias = false;
        if (scenery is not null)
        {
            using var sheet = Sheet();
            canvas.ClipPath(sheet);
            canvas.DrawPaint(paper);
            DrawParts(scenery);
        }

        canvas.Concat(CharacterToPage.ToSkia());
        DrawParts(character);

        void DrawParts(Picture picture)
        {
            foreach (var part in picture.Parts)
            {
                foreach (var shape in PaintableShapesOf(part))
                {
                    canvas.DrawPath(shape, paper);
                    canvas.DrawPath(shape, line);
                }
            }
        }
    }

    // A colouring-by-number page has no number for a patch, so there it stays white.
    private IEnumerable<SKPath> PaintableShapesOf(PicturePart part) => scenery is null
        ? [part.Shape]
        : [part.Shape, .. part.Details.Where(inkOfSheet.IsHollow).Select(detail => detail.Path)];

    private void DrawInk(SKCanvas canvas)
    {
        using var eraser = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        if (scenery is not null)
        {
            using var sheet = Sheet();
            using (canvas.Inside(sheet)) DrawParts(scenery);
            canvas.StrokePath(sheet, PictureStyle.Ink, PictureStyle.PartLine);
        }

        canvas.Concat(CharacterToPage.ToSkia());
        foreach (var part in character.Parts) canvas.DrawLayer(part, PartLayer.Silhouette);
        DrawParts(character);

        void DrawParts(Picture picture)
        {
            foreach (var part in picture.Parts)
            {
                foreach (var shape in PaintableShapesOf(part)) canvas.DrawPath(shape, eraser);
                canvas.DrawLayer(part, PartLayer.Ink, scenery is null ? PictureLook.LineArt : inkOfSheet);
            }
        }
    }
}
