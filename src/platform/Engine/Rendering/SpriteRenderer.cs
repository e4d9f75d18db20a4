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

    /// <summary>
    /// The part of the sprite that is drawn, in shares of its width and height from its bottom left, as when a material
    /// shows only a piece of a texture: what lies outside costs no fill. It does not apply to nine slices.
    /// </summary>
    public Rect Crop { get; set; } = Rect.Unit;

    /// <summary>The rectangle that is drawn, in the object's own axes. A flipped sprite has a negative side.</summary>
    public Rect LocalRect => PartOf(WholeRect, IsSliced ? Rect.Unit : Crop);

    /// <summary>The rectangle that the whole sprite covers, crop or not, in the object's own axes.</summary>
    public Rect WholeRect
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

    private bool IsSliced => Size is not null && Sprite?.Border > 0;

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null) return;
        if (IsSliced) list.AddSprite(Sprite, Material, Transform.LocalToWorld, LocalRect, Color, Sprite.Border / Sprite.PixelsPerUnit);
        else list.AddQuad(Sprite.Texture, Material, Transform.LocalToWorld, LocalRect, PartOf(Sprite.Uv, Crop), Color);
    }

    private static Rect PartOf(Rect whole, Rect shares) =>
        new(whole.X + shares.X * whole.Width, whole.Y + shares.Y * whole.Height, shares.Width * whole.Width, shares.Height * whole.Height);
}
