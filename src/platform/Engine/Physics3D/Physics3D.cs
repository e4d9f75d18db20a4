namespace SketchQuest.Engine;

/// <summary>The solid world of colliders and bodies. Queries see the running colliders where they are this very moment.</summary>
public static class Physics3D
{
    private static readonly List<Collider3D> colliders = [];
    private static readonly List<Body3D> bodies = [];
    private static int lastSerial;
    private static LayerMatrix? layers;
    private static Simulation3D? simulation;
    private static Touches3D? touches;

    /// <summary>What <see cref="Gravity"/> is at first.</summary>
    public static Vector3 StandardGravity => new(0, -9.81f, 0);

    /// <summary>In units per second squared. Like the layer matrix, it holds across scenes.</summary>
    public static Vector3 Gravity { get; set; } = StandardGravity;

    /// <summary>Which layers meet.</summary>
    public static LayerMatrix Layers => layers ??= new LayerMatrix();

    /// <summary>The running colliders, in the order in which they were enabled.</summary>
    internal static List<Collider3D> Colliders => colliders;

    /// <summary>The nearest collider along a ray, apart from any that holds the ray's origin or is part of the caster.</summary>
    public static RayHit3D? CastRay(
        Ray ray, float reach = float.MaxValue, ContactFilter filter = default, SceneObject? caster = null)
    {
        RayHit3D? nearest = null;
        foreach (var collider in colliders)
        {
            if (!filter.Accepts(collider)) continue;
            if (collider.CastRay(ray, nearest?.Distance ?? reach) is not { } hit) continue;
            if (caster is null || !collider.Transform.IsWithin(caster.Transform)) nearest = hit;
        }

        return nearest;
    }

    /// <summary>Prepares the solver's code away from any scene, so that the first fall in play does not wait for it.</summary>
    public static void Rehearse() => SolverRehearsal3D.Run();

    internal static void Add(Collider3D collider)
    {
        if (collider.Serial == 0) collider.Serial = ++lastSerial;
        colliders.Add(collider);
    }

    internal static void Add(Body3D body) => bodies.Add(body);

    internal static void Remove(Collider3D collider)
    {
        colliders.Remove(collider);
        simulation?.Forget(collider);
        LetSolverGoWhenEmpty();
    }

    internal static void Remove(Body3D body)
    {
        bodies.Remove(body);
        simulation?.Forget(body);
        LetSolverGoWhenEmpty();
    }

    /// <summary>
    /// The solver's memory is not the garbage collector's, so it goes with the last body and collider of a scene. It stays while
    /// the ground does, for a scene that drops one loose thing at a time would otherwise build its world anew for each.
    /// </summary>
    private static void LetSolverGoWhenEmpty()
    {
        if (bodies.Count > 0 || colliders.Count > 0) return;
        simulation?.Dispose();
        simulation = null;
    }

    internal static void Step()
    {
        if (colliders.Count == 0 && bodies.Count == 0 && touches is null) return;
        touches ??= new Touches3D();
        foreach (var collider in colliders) collider.Carrier = collider.Body;

        if (bodies.Exists(static body => body.Kind == BodyKind.Dynamic)) simulation ??= new Simulation3D();
        simulation?.Step(bodies, touches);
        touches.NoteOverlaps(colliders);
        touches.Report();
    }

    /// <summary>Shows the bodies between their last two steps, so that they move smoothly at any frame rate.</summary>
    internal static void Interpolate()
    {
        foreach (var body in bodies) body.ShowFrame();
    }
}
