using nkast.Aether.Physics2D.Dynamics;

namespace SketchQuest.Engine;

/// <summary>
/// Keeps the solver's copy of one collider in step with it, and rebuilds that copy only when the shape changes.
/// </summary>
internal sealed class SolverCollider(Collider2D collider, World world)
{
    private const float Noise = 2e-3f;

    private readonly List<Fixture> fixtures = [];
    private Body? stand;
    private Body? holder;
    private Vector2[] points = [];
    private float radius;

    public void BeforeStep()
    {
        var body = collider.Body is { IsRunning: true } running ? running : null;
        var pose = Pose2D.Of(body?.Transform ?? collider.Transform);
        var wantedHolder = body?.Solved ?? StandAt(pose);

        var toLocal = pose.ToLocal();
        if (holder != wantedHolder || HasChanged(collider.Figure, toLocal)) Rebuild(wantedHolder, collider.Figure, toLocal);

        // A trigger is in the solver only to give its body a weight to spin with.
        foreach (var fixture in fixtures) fixture.CollidesWith = collider.IsTrigger ? Category.None : Category.All;
    }

    public void Leave()
    {
        RemoveFixtures();
        if (stand is not null) world.Remove(stand);
    }

    // A collider without a body gets a static one of its own.
    private Body StandAt(Pose2D pose)
    {
        if (stand is null) world.Add(stand = new Body { IgnoreCCD = true });
        stand.Place(pose);
        return stand;
    }

    private bool HasChanged(Figure figure, Matrix3x2 toLocal)
    {
        if (figure.Points.Length != points.Length || Math.Abs(figure.Radius - radius) > Noise) return true;
        for (var i = 0; i < points.Length; i++)
        {
            if (Vector2.Distance(Vector2.Transform(figure.Points[i], toLocal), points[i]) > Noise) return true;
        }

        return false;
    }

    private void Rebuild(Body newHolder, Figure figure, Matrix3x2 toLocal)
    {
        RemoveFixtures();
        (holder, radius) = (newHolder, figure.Radius);
        points = Array.ConvertAll(figure.Points.ToArray(), point => Vector2.Transform(point, toLocal));
        if (points.Length == 0) return;

        foreach (var shape in SolverShapes.Of(points, radius, figure.IsClosed))
        {
            fixtures.Add(new Fixture(shape) { Tag = collider });
            holder.Add(fixtures[^1]);
        }
    }

    private void RemoveFixtures()
    {
        foreach (var fixture in fixtures) fixture.Body.Remove(fixture);
        fixtures.Clear();
    }
}
