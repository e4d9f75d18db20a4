using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace SketchQuest.Engine;

/// <summary>Converts between the engine's values and the solver's, which has its own vector and counts in radians.</summary>
internal static class SolverValues
{
    public static SolverVector ToSolver(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToVector(this SolverVector vector) => new(vector.X, vector.Y);

    public static void Place(this Body body, Pose2D pose)
    {
        var (position, radians) = (pose.Position.ToSolver(), pose.Angle * Maths.DegreesToRadians);
        if (position != body.Position || radians != body.Rotation) body.SetTransform(position, radians);
    }
}
