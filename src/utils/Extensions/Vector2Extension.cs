namespace Library.Extensions;

/// <summary>Changed copies of 2D vectors.</summary>
public static class Vector2Extension
{
    public static Vector2 SetX(this Vector2 vector2, float newX) => vector2 with { X = newX };

    public static Vector2 SetY(this Vector2 vector2, float newY) => vector2 with { Y = newY };

    public static Vector2 SetXY(this Vector2 vector2, float newX, float newY) => new(newX, newY);

    /// <summary>The point turned counter-clockwise about an origin.</summary>
    public static Vector2 Rotate(this Vector2 vector2, Vector2 origin, float degrees) =>
        origin + (vector2 - origin).Rotated(degrees);

    /// <summary>Eases each component with a function of start, end and a progress limited to 0..1.</summary>
    public static Vector2 Lerp(this Vector2 start, Vector2 end, float alpha, Func<float, float, float, float> easingFunc)
    {
        var progress = Maths.Clamp01(alpha);
        return new Vector2(easingFunc(start.X, end.X, progress), easingFunc(start.Y, end.Y, progress));
    }
}
