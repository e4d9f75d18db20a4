namespace SketchQuest.Engine;

/// <summary>Shows a sprite at its object's place.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>Stretches the sprite to this size in local units, in nine slices if it has a border.</summary>
    public Vector2? Size { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>The rectangle that is drawn, in the object's own axes. A flipped sprite has a negative side.</summary>
    public Rect LocalRect
    {
        get
        {
            if (Sprite is null) return default;
            var size = (Size ?? Sprite.Size) * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
            return Rect.FromCorners(-Sprite.Pivot * size, (Vector2.One - Sprite.Pivot) * size);
        }
    }

    public override Bounds Bounds =>
        Bounds.Around(LocalRect.Center.WithZ(0), Vector2.Abs(LocalRect.Size).WithZ(0)).Transformed(Transform.LocalToWorld);

    protected override void OnEnable() => Sprite?.Texture.Prepare();

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null) return;
        var border = Size is null ? 0 : Sprite.Border / Sprite.PixelsPerUnit;
        list.AddSprite(Sprite, Material, Transform.LocalToWorld, LocalRect, Color, border);
    }
}
