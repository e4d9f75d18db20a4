namespace SketchQuest.Engine;

/// <summary>
/// The flat world of colliders and bodies. Queries see the running colliders where they are this very moment, and find
/// them in the order in which they were enabled.
/// </summary>
public static class Physics2D
{
    private static readonly List<Collider2D> colliders = [];
    private static int lastSerial;
    private static LayerMatrix? layers;
    private static Simulation2D? simulation;
    private static TriggerPass2D? triggers;

    /// <summary>In units per second squared. Like the other settings here, it holds across scenes.</summary>
    public static Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Which layers meet.</summary>
    public static LayerMatrix Layers => layers ??= new LayerMatrix();

    /// <summary>The layers whose colliders the pointer can reach.</summary>
    public static LayerMask PointerLayers { get; set; } = LayerMask.All;

    internal static Simulation2D Simulation => simulation ??= new Simulation2D(colliders);

    /// <summary>Prepares the solver's code away from any scene, so that the first fall in play does not wait for it.</summary>
    public static void Rehearse() => SolverRehearsal2D.Run();

    /// <summary>The first collider that holds a point.</summary>
    public static Collider2D? FirstAt(Vector2 point, ContactFilter filter = default) => Search(new Figure([point]), filter);

    /// <summary>Fills a list with the colliders that hold a point.</summary>
    public static void FindAt(Vector2 point, List<Collider2D> found, ContactFilter filter = default) =>
        Search(new Figure([point]), filter, found);

    /// <summary>The first collider that reaches into a circle.</summary>
    public static Collider2D? FirstInCircle(Vector2 center, float radius, ContactFilter filter = default) =>
        Search(new Figure([center], radius), filter);

    /// <summary>Fills a list with the colliders that reach into a circle.</summary>
    public static void FindInCircle(Vector2 center, float radius, List<Collider2D> found, ContactFilter filter = default) =>
        Search(new Figure([center], radius), filter, found);

    /// <summary>The nearest collider along a ray. One that holds the origin is hit at distance 0.</summary>
    public static RayHit2D? CastRay(
        Vector2 origin, Vector2 direction, float reach = float.MaxValue, ContactFilter filter = default)
    {
        direction = direction.Normalized;
        RayHit2D? nearest = null;
        foreach (var collider in colliders)
        {
            if (!filter.Accepts(collider)) continue;
            var distance = collider.Figure.Cast(origin, direction);
            if (distance > reach || distance >= nearest?.Distance) continue;
            nearest = new RayHit2D(collider, origin + direction * distance, distance);
        }

        return nearest;
    }

    /// <summary>Returns the first collider that overlaps a figure and, if given a list, fills it with all of them.</summary>
    internal static Collider2D? Search(
        Figure figure, ContactFilter filter, List<Collider2D>? found = null, Collider2D? except = null)
    {
        found?.Clear();
        if (figure.Points.IsEmpty) return null;

        // A scene has some hundreds of colliders at most, so comparing rectangles beats keeping a tree of them up to date.
        var extent = figure.Measure();
        foreach (var collider in colliders)
        {
            if (collider == except || !filter.Accepts(collider) || !collider.Overlaps(figure, extent)) continue;
            if (found is null) return collider;
            found.Add(collider);
        }

        return found?.FirstOrDefault();
    }

    internal static void Add(Collider2D collider)
    {
        if (collider.Serial == 0) collider.Serial = ++lastSerial;
        colliders.Add(collider);
    }

    internal static void Remove(Collider2D collider)
    {
        colliders.Remove(collider);
        simulation?.Forget(collider);
    }

    internal static void Step()
    {
        simulation?.Step();
        (triggers ??= new TriggerPass2D(colliders)).Run();
    }

    /// <summary>
    /// Shows the bodies part of the way between their last two steps, so that they move smoothly at any frame rate.
    /// </summary>
    internal static void Interpolate() => simulation?.Show(Time.PhysicsShare);
}
