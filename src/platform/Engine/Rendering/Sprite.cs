namespace SketchQuest.Engine;

/// <summary>A rectangle of a texture, with a size in the world and a point to hold it by. Vary one with <c>with</c>.</summary>
public sealed record Sprite(Texture Texture)
{
    public const float DefaultPixelsPerUnit = 100;

    public string Name { get; init; } = Texture.Name;

    /// <summary>The part of the texture that is shown, in its pixels from the bottom left.</summary>
    public Rect Area { get; init; } = new(0, 0, Texture.Width, Texture.Height);

    /// <summary>The point that sits on the object's position, as shares of the width and the height.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = DefaultPixelsPerUnit;

    /// <summary>The pixels along every side that keep their size when the sprite is stretched in nine slices.</summary>
    public float Border { get; init; }

    /// <summary>The size in world units.</summary>
    public Vector2 Size => Area.Size / PixelsPerUnit;

    /// <summary>The sprite's rectangle in world units around its pivot.</summary>
    public Rect Rect => Rect.FromCorners(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The area as texture coordinates.</summary>
    public Rect Uv => Rect.FromCorners(Area.Min / Texture.Size, Area.Max / Texture.Size);

    /// <summary>The same sprite with its longer side this many world units long.</summary>
    public Sprite Sized(float units) => this with { PixelsPerUnit = Math.Max(Area.Width, Area.Height) / units };
}
