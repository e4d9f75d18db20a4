namespace SketchQuest.Engine;

/// <summary>
/// A rectangle. Unless it is given a size, it fits the sprite that its object shows when it is added or created.
/// </summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2? size;

    /// <summary>1 by 1 when there is neither a size nor a sprite.</summary>
    public Vector2 Size { get => size ?? Vector2.One; set => Reshape(ref size, value); }

    private protected override bool IsClosed => true;

    internal override void OnAttach() => FitSpriteUnlessSized();

    protected override void OnCreate() => FitSpriteUnlessSized();

    private protected override float Outline(List<Vector2> points, Matrix3x2 toWorld)
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-x, -y), new(x, -y), new(x, y), new(-x, y)])
        {
            points.Add(Vector2.Transform(corner, toWorld));
        }

        return 0;
    }

    private void FitSpriteUnlessSized()
    {
        if (size is not null || Object.Find<SpriteRenderer>() is not { Sprite: not null, LocalRect: var picture }) return;
        (Size, Offset) = (Vector2.Abs(picture.Size), Offset + picture.Center);
    }
}
