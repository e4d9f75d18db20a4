namespace SketchQuest.Engine;

/// <summary>
/// Shows a sprite over its rectangle, in nine slices if the sprite has a border. Without one it is a plain colour.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    private const float DegreesPerOctant = 45;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The sprite's texture. Setting it shows the whole of a texture.</summary>
    public Texture? Texture { get => Sprite?.Texture; set => Sprite = value is null ? null : new Sprite(value); }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public ImageFill Fill { get; set; }

    private static Sprite Blank => field ??= new Sprite(Texture.White);

    protected override void OnEnable()
    {
        // A long list would otherwise have every one of its pictures drawn at once.
        if (Object.FindAbove<Scroller>() is null) Texture?.Prepare();
    }

    internal override void Draw(DrawList list, in Matrix4x4 toWorld, Color color)
    {
        var (shown, rect) = (Sprite ?? Blank, UIRect.Rect);
        if (rect.Width <= 0 || rect.Height <= 0 || !list.Shows(new Bounds(rect).Transformed(toWorld))) return;
        if (KeepsAspect)
        {
            rect = Rect.Around(rect.Center, shown.Size * Math.Min(rect.Width / shown.Size.X, rect.Height / shown.Size.Y));
        }

        if (FillAmount == 1)
        {
            var border = shown.Border * Sprite.DefaultPixelsPerUnit / shown.PixelsPerUnit;
            list.AddSprite(shown, Material, toWorld, rect, color, border);
        }
        else if (Fill == ImageFill.Clockwise)
        {
            DrawSector(list, shown, toWorld, rect, color);
        }
        else
        {
            var reach = Fill == ImageFill.Rightwards ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
            list.AddQuad(shown.Texture, Material, toWorld, Part(rect), Part(shown.Uv), color);

            Rect Part(Rect whole) => Rect.FromCorners(whole.Min, whole.PointAt(reach));
        }
    }

    private void DrawSector(DrawList list, Sprite shown, Matrix4x4 toWorld, Rect rect, Color color)
    {
        var hub = Corner(new Vector2(0.5f));
        var sweep = FillAmount * 360;
        for (var angle = 0f; angle < sweep; angle += DegreesPerOctant)
        {
            var end = Math.Min(angle + DegreesPerOctant, sweep);
            list.AddTriangles(shown.Texture, Material, [hub, Corner(Rim(angle)), Corner(Rim(end))], [0, 1, 2]);
        }

        Vertex Corner(Vector2 shares) =>
            new(Vector3.Transform(rect.PointAt(shares).WithZ(0), toWorld), shown.Uv.PointAt(shares), color);

        // Where the hand of a clock meets the edge of the unit square.
        static Vector2 Rim(float degrees)
        {
            var hand = Vector2.UnitY.Rotated(-degrees);
            return (hand / Math.Max(Math.Abs(hand.X), Math.Abs(hand.Y)) + Vector2.One) / 2;
        }
    }
}
