namespace SketchQuest.Engine;

/// <summary>A pair of whole numbers: a pixel, a cell of a grid, or a size in either.</summary>
public readonly record struct Int2(int X, int Y)
{
    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);

    public Vector2 ToVector() => new(X, Y);
}
