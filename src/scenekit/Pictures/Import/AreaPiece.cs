namespace SketchQuest.SceneKit;

/// <summary>One connected piece of a part's visible area, given as the largest circle that fits inside it.</summary>
public readonly record struct AreaPiece(Vector2 Centre, float Radius)
{
    /// <summary>A piece narrower than this merely peeps out, and nobody is asked to paint it.</summary>
    public const float SliverDiameter = 30;

    /// <summary>How far across the circle is.</summary>
    public float Diameter => 2 * Radius;
}
