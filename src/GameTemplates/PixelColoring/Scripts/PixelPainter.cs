using SketchQuest.Engines.RegionColoring;
using static QuorvinBase.GameTemplates.PixelColoring.PixelGridCreator;

namespace QuorvinBase.GameTemplates.PixelColoring;

/// <summary>Paints whole cells of the scene's grid. It sits on the canvas, whose collider brings it the pointer.</summary>
public abstract class PixelPainter : Component
{
    public required PaintSurface _paintManager;

    /// <summary>The square tip that is stamped once for a cell.</summary>
    public required Texture _brushSprite;

    public required BoxCollider2D _colorCollider;

    /// <summary>Raised with the middle of a cell in the world when the child paints it.</summary>
    public Action<Vector3>? OnCellPainted;

    private SpriteRenderer _spriteRenderer = null!;

    /// <summary>The brush size at which one stamp covers one cell.</summary>
    protected float PixelWorldSize => (float)AdjustedPixelSize / _brushSprite.Width;

    protected Int2 TextureSize => new(_paintManager.Result.Width, _paintManager.Result.Height);

    /// <summary>The pixel in the middle of a cell.</summary>
    public static Int2 ConvertGridIndexToPixelPos(int gridIndex) => new(
        AdjustedPixelOffset + gridIndex % Resolution.X * AdjustedPixelSize,
        AdjustedPixelOffset + gridIndex / Resolution.X * AdjustedPixelSize);

    /// <summary>The middle of a cell in the world.</summary>
    public Vector3 PlaceOf(int cell) =>
        Transform.ToWorld(ColoringMultipleSprites.TextureToLocal(ConvertGridIndexToPixelPos(cell), _spriteRenderer).WithZ(0));

    protected static int CellAt(int x, int y) => x / AdjustedPixelSize + y / AdjustedPixelSize * Resolution.X;

    protected override void OnFirstFrame()
    {
        _spriteRenderer = _paintManager.Object.Get<SpriteRenderer>();
        _colorCollider.Size = Resolution.ToVector() * AdjustedPixelSize / Sprite.DefaultPixelsPerUnit;
        (_paintManager.TakesInput, _paintManager.Filter) = (false, TextureFilter.Point);
        var brush = _paintManager.Brush;
        (brush.Texture, brush.Hardness, brush.Size) = (_brushSprite, 1, PixelWorldSize);

        // Touches are taken only once there is something to paint on.
        _colorCollider.Enabled = false;
        this.WaitUntilAndInvoke(() => _paintManager.IsReady, () => _colorCollider.Enabled = true);
    }

    protected Int2 PixelUnder(Vector2 screenPos) =>
        ColoringMultipleSprites.WorldToTexture(Camera.Main.ScreenToWorld(screenPos), _spriteRenderer);

    /// <summary>Paints a cell, and leaves the brush the colour it had.</summary>
    protected void Stamp(int cell, Color color)
    {
        var brush = _paintManager.Brush;
        (var former, brush.Color) = (brush.Color, color);
        _paintManager.Stamp(ConvertGridIndexToPixelPos(cell));
        brush.Color = former;
    }
}
