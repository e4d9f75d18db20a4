using nkast.Aether.Physics2D.Dynamics;

namespace SketchQuest.Engine;

/// <summary>
/// Lets physics move an object; its shape is that of the colliders on the object and below it. Setting the transform
/// puts the body there at once and leaves its velocity alone.
/// </summary>
public sealed partial class Body2D : Component
{
    private Vector2 force;
    private float torque;
    private Vector2? destination;

    public BodyKind Kind { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>How much of <see cref="Physics2D.Gravity"/> it feels.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>How quickly it slows down by itself, per second.</summary>
    public float Damping { get; set; }

    /// <summary>How quickly it stops spinning by itself, per second.</summary>
    public float AngularDamping { get; set; } = 0.05f;

    public Constraints2D Constraints { get; set; }

    /// <summary>How those of its colliders grip and bounce that have no surface of their own.</summary>
    public Surface Surface { get; set; } = Surface.Default;

    /// <summary>In units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>In degrees per second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    internal Body Solved { get; } = new() { SleepingAllowed = false };

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector2 amount) => force += amount;

    /// <summary>Kicks a dynamic body: its velocity changes at once.</summary>
    public void AddImpulse(Vector2 amount) => Velocity += Kind == BodyKind.Dynamic ? amount / Mass : default;

    /// <summary>Twists counter-clockwise for the length of the next physics step.</summary>
    public void AddTorque(float amount) => torque += amount;

    /// <summary>Kicks it into a counter-clockwise spin, which shows from the next physics step.</summary>
    public void AddAngularImpulse(float amount) => AddTorque(amount / Time.PhysicsStep);

    /// <summary>Travels to a world point during the next physics step, pushing aside what is in the way.</summary>
    public void MoveTo(Vector2 point) => destination = point;

    protected override void OnEnable()
    {
        previous = current = shown = Pose2D.Of(Transform);
        Physics2D.Simulation.Add(this);
    }

    protected override void OnDisable()
    {
        ForgetPushes();
        Physics2D.Simulation.Remove(this);
    }

    private void ForgetPushes() => (force, torque, destination) = (default, 0, null);
}
