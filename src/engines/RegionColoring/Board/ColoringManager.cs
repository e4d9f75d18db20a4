namespace SketchQuest.Engines.RegionColoring;

/// <summary>
/// Colours a picture that stays one sprite. Its first child is the paint board: a paint surface that is masked to the pressed
/// region, and whose paint is pressed into the picture when the stroke ends.
/// </summary>
public sealed class ColoringManager : RegionEngine, IPressHandler
{
    private const float Diagonal = 1.414f;
    private const float FillPadding = 0.5f;

    public int MaxConcurrentFillLimit = 4;

    private readonly List<MaskData> _maskDataList = [];
    private readonly List<int> _activeBucketFillIndices = [];
    private SpriteRenderer _spriteRenderer = null!;
    private SpriteRenderer _paintBoardSpriteRenderer = null!;
    private PaintSurface _paintManager = null!;
    private Texture _originalTexture = null!;
    private RenderTexture _currentTexture = null!;
    private RenderTexture _maskTexture = null!;
    private MaskData _currentMaskData;

    public event Action? OnPointerDownEvent;
    public event Action? OnPointerUpEvent;
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public event Action? OnBucketFillComplete;

    /// <summary>How many bucket fills are running.</summary>
    public int ActiveFills => _activeBucketFillIndices.Count;

    private int Width => _originalTexture.Width;

    /// <summary>The index of the region last pressed; -1 before the first.</summary>
    public int GetMaskIndex() => _currentMaskData == default ? -1 : _currentMaskData.MaskIndex;

    /// <summary>Copies the whole of one texture onto another of its size.</summary>
    public static void CopyTexture(Texture inTexture, RenderTexture outTexture) => Graphics.Copy(inTexture, outTexture);

    /// <summary>Has the object show a texture, all of it, by its middle.</summary>
    public Sprite CreateSprite(Texture texture2D) =>
        _spriteRenderer.Sprite = new Sprite(texture2D) { Name = _spriteRenderer.Sprite?.Name ?? Object.Name };

    public Int2 WorldPositionToTexturePosition(Vector2 worldPosition) =>
        ColoringMultipleSprites.WorldToTexture(worldPosition, _spriteRenderer);

    /// <summary>Masks the region at a pixel. Returns whether that is another region than before.</summary>
    public bool CreateNewMask(int x, int y, out bool outOfBounds)
    {
        outOfBounds = false;
        if (_currentMaskData.Holds(x, y, Width)) return false;

        var found = _maskDataList.FindIndex(region => region.Holds(x, y, Width));
        outOfBounds = found < 0;
        if (outOfBounds)
        {
            AppLog.Info("No white pixels found");
            return false;
        }

        _currentMaskData = _maskDataList[found];
        DrawMask(_currentMaskData);
        return true;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        var position = WorldPositionToTexturePosition(Camera.Main.ScreenToWorld(pointer.Position));
        if (IsBucketColoring) StartRoutine(BucketColor(position));
        else BeginStroke(position);
        OnPointerDownEvent?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        OnPointerUpEvent?.Invoke();
        if (!_paintManager.TakesInput) return;
        _paintManager.TakesInput = false;
        SaveColorToTexture(_paintManager, _maskTexture);
    }

    /// <summary>Fills the region at a pixel, unless it is being filled or enough fills are running.</summary>
    public IEnumerator BucketColor(Int2 position)
    {
        CreateNewMask(position.X, position.Y, out var outOfBounds);
        var region = _currentMaskData;
        var isBusy = _activeBucketFillIndices.Contains(region.MaskIndex) || ActiveFills >= MaxConcurrentFillLimit;
        if (outOfBounds || isBusy) yield break;
        _activeBucketFillIndices.Add(region.MaskIndex);

        var board = Object.AddSprite("PaintBoard Copy", _spriteRenderer.Sprite, _paintBoardSpriteRenderer.Order + 1);
        var surface = board.Add(new PaintSurface { TakesInput = false });
        var mask = surface.Own(CopyOf(_maskTexture));
        board.Get<SpriteRenderer>().Material = AlphaMask.Of(mask);
        board.Get<SpriteRenderer>().Crop = CropOf(region);
        while (!surface.IsReady) yield return null;

        InitBrush(CurrentBrushData, surface);
        var target = FillSizeFor(region, position);
        yield return Grow(surface, position, target, target + FillPadding);

        SaveColorToTexture(surface, mask);
        OnBucketFillComplete?.Invoke();
        board.Destroy();
        _activeBucketFillIndices.Remove(region.MaskIndex);
    }

    /// <summary>Presses a surface's paint into the picture, where the mask is.</summary>
    public void SaveColorToTexture(PaintSurface paintManager, Texture maskTexture)
    {
        Graphics.Copy(paintManager.Result, _currentTexture, AlphaMask.Of(maskTexture));

        // A fill that ends during a stroke must not take that stroke off the board.
        if (!_paintManager.TakesInput) _paintBoardSpriteRenderer.Sprite = _spriteRenderer.Sprite;
    }

    protected override void OnCreate()
    {
        _spriteRenderer = Object.Get<SpriteRenderer>();
        _originalTexture = _spriteRenderer.Sprite!.Texture;
        _currentTexture = Own(CopyOf(_originalTexture));
        _maskTexture = Own(new RenderTexture(Width, _originalTexture.Height));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var board = Transform.Children[0].Object;
        (_paintManager, _paintBoardSpriteRenderer) = (board.Get<PaintSurface>(), board.Get<SpriteRenderer>());
        _paintManager.TakesInput = false;
        _paintBoardSpriteRenderer.Material = AlphaMask.Of(_maskTexture);
        _paintBoardSpriteRenderer.Crop = default;
        CreateSprite(_currentTexture);

        foreach (var group in FindRegions())
        {
            var (min, max) = PixelGroups.BoxOf(group, Width);
            _maskDataList.Add(new MaskData(_maskDataList.Count, min, max, group, [.. group]));
        }

        ReadyFills();
    }

    /// <summary>
    /// Readies the driver, as the scene is built, for what the first fill draws: the copy of the mask, a board of its own
    /// with a new brush, that board on the screen, and its paint pressed into the picture. The mask is cleared after, so
    /// that a stroke begun before any region was pressed paints nothing.
    /// </summary>
    private void ReadyFills()
    {
        Graphics.Copy(_currentTexture, _maskTexture);
        PaintSurface.ReadyStamps();
        var masked = AlphaMask.Of(_maskTexture);
        Graphics.WarmUpOnScreen(_currentTexture, masked);
        Graphics.WarmUp(_currentTexture, _maskTexture, masked);
        Graphics.Clear(_maskTexture, Color.Clear);
    }

    private static RenderTexture CopyOf(Texture original)
    {
        var copy = new RenderTexture(original.Width, original.Height);
        CopyTexture(original, copy);
        return copy;
    }

    private List<List<int>> FindRegions()
    {
        var processor = new ImageProcessor(_originalTexture);
        if (!UseFixedPoints) return processor.AutoFindAllPixel();
        return [.. Points.Select(WorldPositionToTexturePosition).Select(seed => processor.FindContinuousPixels(seed.X, seed.Y))];
    }

    private void DrawMask(MaskData region)
    {
        var size = region.TopRight - region.BottomLeft + new Int2(1, 1);
        using var shape = PixelGroups.Cut(region.WhitePixelsList, Width, region.BottomLeft, size);
        var box = new Rect(region.BottomLeft.X, region.BottomLeft.Y, size.X, size.Y);

        Graphics.Clear(_maskTexture, Color.Clear);
        using var drawing = Graphics.DrawInto(_maskTexture);
        drawing.List.AddQuad(shape, Material.Default, Matrix4x4.Identity, box, Rect.Unit, Color.White);

        // The board shows nothing outside the mask, so it is drawn only over the region's box.
        _paintBoardSpriteRenderer.Crop = CropOf(region);
    }

    /// <summary>The part of the picture that holds a region, with a pixel around it for the mask's smooth edge.</summary>
    private Rect CropOf(MaskData region)
    {
        var size = new Vector2(Width, _originalTexture.Height);
        var (min, max) = (region.BottomLeft.ToVector() - Vector2.One, region.TopRight.ToVector() + new Vector2(2));
        return Rect.FromCorners(Vector2.Max(min, Vector2.Zero) / size, Vector2.Min(max, size) / size);
    }

    private void BeginStroke(Int2 position)
    {
        CreateNewMask(position.X, position.Y, out _);
        _paintBoardSpriteRenderer.Sprite = _spriteRenderer.Sprite;
        _paintManager.Restart();
        _paintManager.TakesInput = true;
        InitBrush(CurrentBrushData, _paintManager);
    }

    private float FillSizeFor(MaskData region, Int2 tap)
    {
        var size = region.TopRight - region.BottomLeft;
        var offCenter = tap - region.BottomLeft - new Int2(size.X / 2, size.Y / 2);
        var reach = Math.Max(size.X + Math.Abs(offCenter.X), size.Y + Math.Abs(offCenter.Y));
        return reach / _spriteRenderer.Sprite!.PixelsPerUnit * Diagonal;
    }
}
