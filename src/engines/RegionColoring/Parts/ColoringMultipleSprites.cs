namespace SketchQuest.Engines.RegionColoring;

/// <summary>
/// Turns the line art that its object shows into paintable parts: one child for each region, masked to it, and a last child
/// with the lines on top.
/// </summary>
public sealed partial class ColoringMultipleSprites : RegionEngine
{
    private const int MaskMargin = 5;
    private const int WhiteTolerance = 200;
    private const int BlackTolerance = 100;
    private const byte AlmostOpaque = 254;
    private const int UndoDepth = 10;

    public SplitMode TextureSplitMode;

    /// <summary>The name of the save file.</summary>
    public string UniqueId = "";

    public bool InitializeOnStart = true;

    /// <summary>The lines, at the picture's size. Left out, they are the picture's dark pixels.</summary>
    public Texture? BorderTexture;

    // Entry i of each belongs to part i. A padding is the pixel of the picture on which the mask's first pixel lies.
    private readonly List<PixelTexture> _maskTextureReferences = [];
    private readonly List<PaintSurface> _paintManagerReferences = [];
    private readonly List<Int2> _paddings = [];

    private SpriteRenderer _spriteRenderer = null!;
    private Sprite _sprite = null!;

    public event Action? OnLoadingComplete;

    public bool Loading { get; private set; }
    public bool Loaded { get; private set; }

    /// <summary>The surfaces of the parts built so far, in the order of their regions.</summary>
    public IReadOnlyList<PaintSurface> Parts => _paintManagerReferences;

    /// <summary>Where a pixel of a renderer's texture lies in the renderer's own axes.</summary>
    public static Vector2 TextureToLocal(Int2 texturePosition, SpriteRenderer spriteRenderer) =>
        (texturePosition.ToVector() - spriteRenderer.Sprite!.Texture.Size / 2) / spriteRenderer.Sprite.PixelsPerUnit;

    /// <summary>The pixel of a renderer's texture at a place in the world. It may lie off the texture.</summary>
    public static Int2 WorldToTexture(Vector2 worldPosition, SpriteRenderer spriteRenderer)
    {
        var texture = spriteRenderer.Sprite!.Texture;
        var offset = texture.Width / spriteRenderer.Bounds.Size.X * (worldPosition - spriteRenderer.Transform.Position2D);
        return new Int2((int)Math.Round(offset.X), (int)Math.Round(offset.Y)) + MiddleOf(texture);
    }

    public void Initialize() => StartRoutine(InitializeRoutine());

    public IEnumerator InitializeRoutine()
    {
        if (Loading) yield break;
        (Loading, Loaded) = (true, false);
        TakePicture();

        List<List<int>> groups = [];
        var reading = ReadSavedTexture();
        yield return SplitTexture(found => groups = found);
        yield return Wait.For(reading);
        _loadedTexture = reading.GetAwaiter().GetResult();
        if (TextureSplitMode == SplitMode.Runtime)
        {
            // Cutting a big region out and giving it its saved colours takes long, so a worker cuts them all.
            var (picture, saved) = (_sprite.Texture, _loadedTexture);
            var cutting = Jobs.Run(() => groups.Select(group => CutMask(group, picture, saved)).ToList());
            yield return Wait.For(cutting);
            foreach (var (index, (mask, center)) in cutting.GetAwaiter().GetResult().Index())
            {
                yield return BuildPart(index, mask, center);
            }
        }
        else
        {
            for (var index = 0; index < groups.Count; index++) yield return LoadBakedPart(index);
        }

        ShowBorder(TextureSplitMode == SplitMode.Runtime ? Object.AddSprite("Border", null) : Transform.Children[^1].Object);
        _loadedTexture = null;
        (Loading, Loaded) = (false, true);
        OnLoadingComplete?.Invoke();
    }

    /// <summary>Finds the picture's regions: all of them on a worker, or those at the points one a frame.</summary>
    public IEnumerator SplitTexture(Action<List<List<int>>>? onComplete)
    {
        List<List<int>> groups = [];
        if (UseFixedPoints)
        {
            using var filter = new FilterTexture(_sprite.Texture, Color.White, WhiteTolerance);
            yield return SplitAtPoints(new SplitTexture(filter.GetTexture(), AlmostOpaque), groups);
        }
        else
        {
            // Drawing the picture out and searching all of it would stop the frames for long; a drawing may be drawn anywhere.
            var picture = _sprite.Texture;
            var finding = Jobs.Run(() => FindRegions(picture));
            yield return Wait.For(finding);
            groups = finding.GetAwaiter().GetResult();
        }

        onComplete?.Invoke(groups);
    }

    /// <summary>A region cut out with a margin, in its saved colours or else white.</summary>
    /// <param name="whitePixelsGroup">The region.</param>
    /// <param name="originalTexture">The picture that it is a region of.</param>
    /// <param name="loadedPixels">The saved picture; empty when there is none.</param>
    /// <param name="center">The pixel of the picture on which the middle of the mask lies.</param>
    public static PixelTexture CreateMaskTexture(
        List<int> whitePixelsGroup, Texture originalTexture, ReadOnlySpan<Color32> loadedPixels, out Int2 center)
    {
        var margin = new Int2(MaskMargin, MaskMargin);
        var (min, max) = PixelGroups.BoxOf(whitePixelsGroup, originalTexture.Width);
        var mask = PixelGroups.Cut(whitePixelsGroup, originalTexture.Width, min - margin, max - min + margin + margin);
        RestoreColors(mask, min - margin, loadedPixels, originalTexture);
        center = min - margin + MiddleOf(mask);
        return mask;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (InitializeOnStart) Initialize();
    }

    private static Int2 MiddleOf(Texture texture) => new(texture.Width / 2, texture.Height / 2);

    private void TakePicture()
    {
        _spriteRenderer = Object.Get<SpriteRenderer>();
        _sprite = _spriteRenderer.Sprite ?? throw new InvalidOperationException($"{Object} shows no picture.");
    }

    private static List<List<int>> FindRegions(Texture picture)
    {
        using var filter = new FilterTexture(picture, Color.White, WhiteTolerance);
        return new SplitTexture(filter.GetTexture(), AlmostOpaque).AutoSplit();
    }

    private IEnumerator SplitAtPoints(SplitTexture splitter, List<List<int>> groups)
    {
        foreach (var point in Points)
        {
            var seed = WorldToTexture(point, _spriteRenderer);
            groups.Add(splitter.Split(seed.X, seed.Y));
            yield return null;
        }
    }

    private static (PixelTexture Mask, Int2 Center) CutMask(List<int> group, Texture picture, PixelTexture? saved)
    {
        var mask = CreateMaskTexture(group, picture, saved is null ? [] : saved.Pixels, out var center);
        return (mask, center);
    }

    private IEnumerator BuildPart(int index, PixelTexture mask, Int2 center) =>
        AddPart(CreatePartObject(index, center), Own(mask), center - MiddleOf(mask));

    private SceneObject CreatePartObject(int index, Int2 center) =>
        Object.AddChild($"Part_{index}").At(TextureToLocal(center, _spriteRenderer));

    private IEnumerator AddPart(SceneObject part, PixelTexture mask, Int2 padding)
    {
        var surface = AddComponents(part, mask, Parts.Count);
        while (!surface.IsReady) yield return null;
        _maskTextureReferences.Add(mask);
        _paintManagerReferences.Add(surface);
        _paddings.Add(padding);
    }

    private PaintSurface AddComponents(SceneObject part, Texture maskTexture, int index)
    {
        var sprite = new Sprite(maskTexture) { PixelsPerUnit = _sprite.PixelsPerUnit };
        part.Add(new SpriteRenderer(sprite)
        {
            SortingLayer = _spriteRenderer.SortingLayer,
            Order = _spriteRenderer.Order + index + 1,
            Material = AlphaMask.Of(maskTexture),
        });
        part.Add(PolygonCollider2D.Around(sprite));
        var surface = part.Add(new PaintSurface { TakesInput = false, History = { Depth = UndoDepth } });
        part.Add(new PartListener(this, surface));
        return surface;
    }

    private void ShowBorder(SceneObject border)
    {
        BorderTexture ??= Own(new FilterTexture(_sprite.Texture, Color.Black, BlackTolerance)).GetTexture();
        var lines = border.Get<SpriteRenderer>();
        (lines.Sprite, lines.Order) = (new Sprite(BorderTexture), Transform.Children.Count);
    }
}
