/*
 * Runs the solver's world beside the scene. Each step brings bodies, collider copies and joints up
 * to date, lets the solver move the bodies, and writes the result back. During the solver's step
 * OnTouch decides which contacts count and notes them; handlers hear of them only afterwards,
 * through the contact log. Copies are made at the first step that meets a collider and dropped by
 * Forget.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace SketchQuest.Engine;

/// <summary>
/// Moves the bodies. A scene without one costs nothing. Bodies never sleep: a toy has few, and so none needs waking when
/// its support is moved or gravity turns.
/// </summary>
internal sealed class Simulation2D
{
    // Gravity is applied body by body, since each has its own share of it.
    private readonly World world = new(Vector2.Zero.ToSolver());
    private readonly List<Collider2D> colliders;
    private readonly List<Body2D> bodies = [];
    private readonly List<Joint2D> joints = [];
    private readonly Dictionary<Collider2D, SolverCollider> copies = [];
    /// <summary>
    /// Holds the last step only: Step empties it and OnTouch fills it.
    /// </summary>
    private readonly Dictionary<Collider2D, LayerMask> touchedLayers = [];

    private readonly TouchLog<Collider2D, Contact2D> contacts = new(static (stage, a, b, seenByA) =>
    {
        Audience2D.TellContact(stage, a, seenByA);
        // The contact is noted from the first collider's side, so the second gets it with the
        // other collider swapped and the normal reversed.
        Audience2D.TellContact(stage, b, seenByA with { Other = a, Normal = -seenByA.Normal });
    });

    public Simulation2D(List<Collider2D> colliders)
    {
        this.colliders = colliders;
        world.ContactManager.PreSolve = OnTouch;
    }

    public void Add(Body2D body)
    {
        bodies.Add(body);
        world.Add(body.Solved);
    }

    /// <summary>
    /// Each Forget takes all of one collider's fixtures off the body, so the list is read anew
    /// until it is empty. Colliders that are still enabled get fresh copies at the next step that
    /// moves bodies.
    /// </summary>
    public void Remove(Body2D body)
    {
        while (body.Solved.FixtureList.Count > 0) Forget((Collider2D)body.Solved.FixtureList[0].Tag);
        bodies.Remove(body);
        world.Remove(body.Solved);
    }

    public void Add(Joint2D joint) => joints.Add(joint);

    public void Remove(Joint2D joint)
    {
        joints.Remove(joint);
        joint.Leave(world);
    }

    public void Forget(Collider2D collider)
    {
        if (copies.Remove(collider, out var copy)) copy.Leave();
    }

    public bool IsTouching(Collider2D collider, LayerMask layers) =>
        (touchedLayers.GetValueOrDefault(collider).Bits & layers.Bits) != 0;

    public void Step()
    {
        // Cleared even when no bodies are left, so that IsTouching does not go on answering from
        // an old step.
        touchedLayers.Clear();
        if (bodies.Count > 0) MoveBodies();

        // Only now, with the solver at rest, may handlers change the scene.
        contacts.Report();
    }

    public void Show(float share)
    {
        // Two loops, so that no body is shown before every body has followed its transform.
        foreach (var body in bodies) body.FollowTransform();
        foreach (var body in bodies) body.Show(share);
    }

    private void MoveBodies()
    {
        // Ends the part-way display between frames, since the copies below take their poses from
        // the transforms.
        Show(1);
        foreach (var collider in colliders)
        {
            if (!copies.TryGetValue(collider, out var copy)) copies[collider] = copy = new SolverCollider(collider, world);
            copy.BeforeStep();
        }

        foreach (var body in bodies) body.BeforeStep();
        foreach (var joint in joints) AppLog.Guard((joint, world), static it => it.joint.BeforeStep(it.world));

        world.Step(Time.PhysicsStep);

        foreach (var body in bodies) body.AfterStep();
        // Puts the objects at the end of the step, where contact handlers and the trigger pass
        // then find them.
        foreach (var body in bodies) body.Show(1);
    }

    private void OnTouch(Contact contact, ref Manifold oldManifold)
    {
        // The solver also calls for shapes that are merely near each other.
        if (!contact.IsTouching) return;

        var (a, b) = ((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag);
        // Switching the contact off lets the two pass through each other, and returning early
        // leaves it out of the log and the touched layers.
        contact.Enabled = Physics2D.Layers.Meet(a.Object.Layer, b.Object.Layer);
        if (!contact.Enabled) return;

        contact.Friction = SurfaceOf(a).FrictionWith(SurfaceOf(b));
        contact.Restitution = SurfaceOf(a).BouncinessWith(SurfaceOf(b));
        touchedLayers[a] = touchedLayers.GetValueOrDefault(a) | b.Object.Layer;
        touchedLayers[b] = touchedLayers.GetValueOrDefault(b) | a.Object.Layer;

        contact.GetWorldManifold(out var normal, out var points);
        var (point, fromAToB) = (points[0].ToVector(), normal.ToVector());
        // Taken before the solver resolves the contact, so this is the speed of approach. If A
        // falls at (0, -5) onto a resting B, the normal is (0, -1) and the speed 5; a parting pair
        // gives 0.
        var closing = contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(points[0])
            - contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(points[0]);
        var speed = Math.Max(0, Vector2.Dot(closing.ToVector(), fromAToB));

        // The lower serial goes first, so a pair keeps one order whichever fixture the solver
        // calls A. The normal is turned to point the way the other collider pushes the first.
        if (a.Serial < b.Serial) contacts.Note(a, b, new Contact2D(b, point, -fromAToB, speed));
        else contacts.Note(b, a, new Contact2D(a, point, fromAToB, speed));
    }

    /// <summary>
    /// The collider's own surface wins over its body's, and the default serves when neither has
    /// one.
    /// </summary>
    private static Surface SurfaceOf(Collider2D collider) => collider.Surface ?? collider.Body?.Surface ?? Surface.Default;
}
