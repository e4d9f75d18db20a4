using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace SketchQuest.Engine;

/// <summary>
/// Drops a box and a ball onto a floor in a world of its own, and handles their touches as the running solver does. The
/// solver's broad phase and sorting are generic types over structs, which nothing can compile before it runs; a scene that
/// makes its first body in play would otherwise stop for them.
/// </summary>
internal static class SolverRehearsal2D
{
    private const int Steps = 60;
    private const float Step = 1 / 60f;
    private static readonly Vector2 fall = new(0, -3);
    private static readonly Vector2[] square = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>
    /// Touches nothing of the scenes', so any thread may run it. It must make no chain shapes: the solver shares one scratch edge
    /// among all chain contacts, which a second thread would write over.
    /// </summary>
    public static void Run()
    {
        var world = new World(Vector2.Zero.ToSolver());
        world.ContactManager.PreSolve = Touch;
        var floor = Holding(world, new Body(), SolverShapes.Of([new(-5, 0), new(0, 0), new(5, 0)], 0, isClosed: false));
        var box = Holding(world, Falling(new(-1, 1)), SolverShapes.Of(square, 0, isClosed: true));
        var ball = Holding(world, Falling(new(1, 1)), SolverShapes.Of([Vector2.Zero, Vector2.Zero], 0.5f, isClosed: false));
        for (var i = 0; i < Steps; i++) world.Step(Step);
        foreach (var body in (Body[])[floor, box, ball]) world.Remove(body);

        // The log of touches is generic over the engine's own structs; with nothing noted, its report compiles and does nothing.
        var touches = new TouchLog<Collider2D, Contact2D>(static (_, _, _, _) => { });
        touches.Report();
        touches.Note(null!, null!, default);
    }

    private static Body Falling(Vector2 position) =>
        new() { BodyType = BodyType.Dynamic, Position = position.ToSolver(), LinearVelocity = fall.ToSolver() };

    private static Body Holding(World world, Body body, IEnumerable<Shape> shapes)
    {
        world.Add(body);
        foreach (var shape in shapes) body.Add(new Fixture(shape));
        return body;
    }

    private static void Touch(Contact contact, ref Manifold oldManifold)
    {
        if (!contact.IsTouching) return;
        contact.GetWorldManifold(out _, out var points);
        contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(points[0]);
    }
}
