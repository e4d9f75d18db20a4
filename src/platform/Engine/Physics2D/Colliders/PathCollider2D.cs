namespace SketchQuest.Engine;

/// <summary>A collider that is given point by point.</summary>
public abstract class PathCollider2D : Collider2D
{
    /// <summary>In the object's own units. Setting them takes a copy.</summary>
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, [.. value]); } = [];

    private protected override float Outline(List<Vector2> points, Matrix3x2 toWorld)
    {
        for (var i = 0; i < Points.Count; i++) points.Add(Vector2.Transform(Points[i], toWorld));
        return 0;
    }
}
