namespace SketchQuest.Engine;

/// <summary>
/// Moves a character's capsule through the world without a body: it slides along walls, walks up slopes and low steps, and
/// knows when it stands. It feels no gravity; that is for its caller to add.
/// </summary>
public sealed class CharacterMover : Component
{
    // Ground this near counts as underfoot, so that standing still does not flicker.
    private const float Skin = 0.02f;
    private const float ShortestStride = 0.01f;

    // Getting out of one thing can lead into another, as in a corner.
    private const int MostPushes = 4;

    /// <summary>The capsule on the same object. Resize it to duck.</summary>
    public CapsuleCollider3D Capsule => Object.Get<CapsuleCollider3D>();

    /// <summary>The steepest ground that it can stand on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>Whether the last move left it standing on something.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Moves as much of the way as the solid colliders allow.</summary>
    public void Move(Vector3 motion)
    {
        // In strides of half its radius, the capsule cannot skip over a wall or get deep enough in to leave by the far side.
        var size = Capsule.Bounds.Size;
        var strides = Math.Max(1, (int)MathF.Ceiling(motion.Length() / Math.Max(ShortestStride, Math.Min(size.X, size.Z) / 4)));
        for (var i = 0; i < strides; i++)
        {
            Transform.Position += motion / strides;
            IsGrounded = false;
            for (var push = 0; push < MostPushes; push++)
            {
                if (!PushOut()) break;
            }
        }

        IsGrounded &= motion.Y <= 0;
    }

    /// <summary>Steps out of whatever it is stuck in, and returns whether there was anything.</summary>
    private bool PushOut()
    {
        var (capsule, wasStuck) = (Capsule, false);
        foreach (var other in Physics3D.Colliders)
        {
            if (other.IsTrigger || capsule.Penetrate(other, Skin) is not var (direction, depth, _)) continue;
            if (other.Transform.IsWithin(Transform) || !Physics3D.Layers.Meet(Object.Layer, other.Object.Layer)) continue;

            var isGround = direction.Y >= MathF.Cos(SlopeLimit * Maths.DegreesToRadians);
            IsGrounded |= isGround;
            if (depth <= 0) continue;

            // Ground lifts straight up, or the character would creep down every slope that it stands on.
            Transform.Position += isGround ? Vector3.UnitY * depth / direction.Y : direction * depth;
            wasStuck = true;
        }

        return wasStuck;
    }
}
