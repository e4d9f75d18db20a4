using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace SketchQuest.Engine;

/// <summary>
/// Drops a box onto a floor in a world of its own. The solver is made of generic types over structs, which nothing can compile
/// before it runs; a scene that makes its first loose body in play would otherwise stop for them, and for the solver's memory.
/// </summary>
internal static class SolverRehearsal3D
{
    private const int Steps = 60;
    private const float Step = 1 / 60f;

    /// <summary>Touches nothing of the scenes', so any thread may run it.</summary>
    public static void Run()
    {
        using var world = new World();
        var floor = world.CreateRigidBody();
        floor.MotionType = MotionType.Static;
        floor.AddShape(new BoxShape(10, 1, 10));

        var box = world.CreateRigidBody();
        box.AddShape(new BoxShape(1));
        box.Position = new JVector(0, 2, 0);
        for (var i = 0; i < Steps; i++) world.Step(Step, multiThread: false);

        world.Remove(box);
        world.Remove(floor);
    }
}
