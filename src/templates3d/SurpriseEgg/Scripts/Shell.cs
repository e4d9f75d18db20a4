/*
 * Switches a piece between a kinematic trigger and a dynamic solid body pushed away from a point.
 */
namespace SurpriseEgg;

/// <summary>Holds pieces of shell still, and lets them fly.</summary>
internal static class Shell
{
    private const float NoDistance = 1e-5f;

    public static void Hold(Body3D piece)
    {
        piece.Object.Get<Collider3D>().IsTrigger = true;
        piece.Kind = BodyKind.Kinematic;
    }

    public static void Blast(Body3D piece, Vector3 from, float force)
    {
        piece.Object.Get<Collider3D>().IsTrigger = false;
        piece.Kind = BodyKind.Dynamic;
        var away = piece.Object.Get<MeshRenderer>().Bounds.Center - from;
        // Normalizing a zero vector gives NaN, so a piece centred on the point gets no push.
        if (away.Length() > NoDistance) piece.AddImpulse(Vector3.Normalize(away) * force);
    }
}
