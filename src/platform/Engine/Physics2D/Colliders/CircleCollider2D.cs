namespace SketchQuest.Engine;

/// <summary>A disc. It stays round under an uneven scale, and takes the larger of the two.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override float Outline(List<Vector2> points, Matrix3x2 toWorld)
    {
        var scale = ScaleOf(toWorld);
        points.Add(toWorld.Translation);
        return Radius * Math.Max(scale.X, scale.Y);
    }
}
