namespace SketchQuest.Engines.RegionColoring;

public sealed partial class ColoringMultipleSprites
{
    /// <summary>How much further than to the far side of its mask a fill grows, so that it reaches the corners.</summary>
    private const float FillReach = 1.5f;

    private readonly List<SceneObject> _bucketFillQueue = [];

    /// <summary>Raised with the pressed part before it is painted, so a listener may still change the brush.</summary>
    public event Action<PaintSurface>? OnPointerDown;

    public event Action<PaintSurface>? OnPointerUp;

    /// <summary>How many bucket fills are running.</summary>
    public int ActiveFills => _bucketFillQueue.Count;

    /// <summary>The part whose region holds a place in the world; null on a line and off the picture.</summary>
    public PaintSurface? PartAt(Vector2 worldPosition)
    {
        var pixel = WorldToTexture(worldPosition, _spriteRenderer);
        for (var i = 0; i < Parts.Count; i++)
        {
            var (mask, (x, y)) = (_maskTextureReferences[i], pixel - _paddings[i]);
            if (x >= 0 && y >= 0 && x < mask.Width && y < mask.Height && mask[x, y].A > 0) return Parts[i];
        }

        return null;
    }

    private void Press(PaintSurface surface, Vector2 screenPosition)
    {
        OnPointerDown?.Invoke(surface);
        if (!IsBucketColoring)
        {
            surface.TakesInput = true;
            InitBrush(CurrentBrushData, surface);
        }
        else if (!_bucketFillQueue.Contains(surface.Object))
        {
            _bucketFillQueue.Add(surface.Object);
            StartRoutine(BucketFill(screenPosition, surface.Object.Get<SpriteRenderer>(), surface));
        }
    }

    private void Release(PaintSurface surface)
    {
        OnPointerUp?.Invoke(surface);
        if (!surface.TakesInput) return;
        surface.TakesInput = false;
        surface.Finish();
    }

    private IEnumerator BucketFill(Vector2 screenPosition, SpriteRenderer spriteRenderer, PaintSurface paintManager)
    {
        InitBrush(CurrentBrushData, paintManager);
        var (sprite, tap) = (spriteRenderer.Sprite!, WorldToTexture(Camera.Main.ScreenToWorld(screenPosition), spriteRenderer));
        var toFarSides = Vector2.Max(sprite.Texture.Size - tap.ToVector(), tap.ToVector());
        var target = Math.Max(toFarSides.X, toFarSides.Y) / sprite.PixelsPerUnit * FillReach;

        paintManager.History.Enabled = false;
        yield return Grow(paintManager, tap, target, target);

        paintManager.History.Enabled = true;
        CurrentBrushData.StampFill(paintManager, tap, target);
        paintManager.Finish();
        _bucketFillQueue.Remove(paintManager.Object);
    }

    private sealed class PartListener(ColoringMultipleSprites engine, PaintSurface ownSurface) : Component, IPressHandler
    {
        private PaintSurface? pressed;

        public void OnPointerDown(PointerEvent pointer)
        {
            // A collider is a rough outline without holes, so the masks have the last word on which part was meant.
            pressed = engine.PartAt(Camera.Main.ScreenToWorld(pointer.Position)) ?? ownSurface;
            engine.Press(pressed, pointer.Position);
        }

        public void OnPointerUp(PointerEvent pointer) => engine.Release(pressed ?? ownSurface);
    }
}
