namespace SketchQuest.Engine;

/// <summary>A rectangle whose two short sides are half circles.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    /// <summary>The whole width and height, round ends included.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); } = new(1, 2);

    private protected override float Outline(List<Vector2> points, Matrix3x2 toWorld)
    {
        var half = Size * ScaleOf(toWorld) / 2;
        var toEnd = (half.X > half.Y ? toWorld.X : toWorld.Y).Normalized * Math.Abs(half.X - half.Y);
        points.Add(toWorld.Translation - toEnd);
        points.Add(toWorld.Translation + toEnd);
        return Math.Min(half.X, half.Y);
    }
}
