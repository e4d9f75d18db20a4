using Jitter2.Dynamics;

namespace SketchQuest.Engine;

/// <summary>What the solver's own types lack for our use.</summary>
internal static class SolverMembers
{
    private const int PointsPerArbiter = 4;

    /// <summary>Sets what a new contact starts out with; from its second step on it has the mix of both surfaces.</summary>
    public static void TakeSurfaceOf(this RigidBody body, Collider3D collider) =>
        (body.Friction, body.Restitution) = (0, collider.SurfaceInUse.Bounciness);

    /// <summary>Fills a list with an arbiter's live points on its first body, in the world, and returns their normal.</summary>
    public static Vector3 ReadPoints(this Arbiter arbiter, List<Vector3> points)
    {
        ref var data = ref arbiter.Handle.Data;
        var normal = Vector3.Zero;
        points.Clear();
        for (var i = 0; i < PointsPerArbiter; i++)
        {
            // The low bits mark the points that still hold, and the next four those that held during the last step.
            if ((data.UsageMask >> i & 0b1_0001) == 0) continue;
            var contact = i switch { 0 => data.Contact0, 1 => data.Contact1, 2 => data.Contact2, _ => data.Contact3 };
            points.Add(arbiter.Body1.Position + contact.RelativePosition1);
            normal = contact.Normal;
        }

        return normal;
    }
}
