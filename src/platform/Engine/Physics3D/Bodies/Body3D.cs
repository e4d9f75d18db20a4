namespace SketchQuest.Engine;

/// <summary>
/// Lets physics move an object; its shape is that of the colliders on the object and below it. Setting the transform
/// puts the body there at once and leaves its velocity alone, and a parent that moves carries it along.
/// </summary>
public sealed class Body3D : Component
{
    // Reparenting an object in place shifts it by rounding errors, which must not count as having been moved.
    private const float Noise = 1e-4f;

    private Pose3D previous;
    private Pose3D current;
    private Pose3D shown;
    private Vector3 shownLocalPosition;

    /// <summary>Changing it brings the body to a stop.</summary>
    public BodyKind Kind
    {
        get;
        set
        {
            if (field == value) return;
            (field, Velocity, AngularVelocity) = (value, default, default);
            if (IsRunning) StartFromTransform();
        }
    }

    public float Mass { get; set; } = 1;

    /// <summary>Whether it feels <see cref="Physics3D.Gravity"/>.</summary>
    public bool UsesGravity { get; set; } = true;

    /// <summary>How quickly it slows down by itself, per second.</summary>
    public float Damping { get; set; }

    /// <summary>How quickly it stops spinning by itself, per second.</summary>
    public float AngularDamping { get; set; } = 0.2f;

    public Constraints3D Constraints { get; set; }

    /// <summary>How those of its colliders grip and bounce that have no surface of their own.</summary>
    public Surface Surface { get; set; } = Surface.Default;

    /// <summary>In units per second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>In degrees per second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Where the body is as of the last physics step; its transform trails that by up to one step.</summary>
    internal Pose3D Pose
    {
        get
        {
            FollowTransform();
            return current;
        }
    }

    /// <summary>Pushes a dynamic body for the length of one physics step.</summary>
    public void AddForce(Vector3 amount) => AddImpulse(amount * Time.PhysicsStep);

    /// <summary>Kicks a dynamic body: its velocity changes at once.</summary>
    public void AddImpulse(Vector3 amount) => Velocity += Kind == BodyKind.Dynamic ? amount / Mass : default;

    /// <summary>Puts the transform where the last step left the body.</summary>
    internal void CatchUp() => Show(Pose);

    /// <summary>Takes the result of a step.</summary>
    internal void Arrive(Pose3D pose)
    {
        (previous, current) = (current, pose);
        Show(pose);
    }

    internal void ShowFrame()
    {
        if (Kind == BodyKind.Dynamic)
        {
            FollowTransform();
            Show(previous == current ? current : Pose3D.Lerp(previous, current, Time.PhysicsShare));
        }
        else if (Kind == BodyKind.Kinematic && (Velocity, AngularVelocity) != default)
        {
            Transform.Position += Velocity * Time.Delta;
            Transform.Rotation = Rotations.About(AngularVelocity, AngularVelocity.Length() * Time.Delta) * Transform.Rotation;
        }
    }

    protected override void OnEnable()
    {
        StartFromTransform();
        Physics3D.Add(this);
    }

    protected override void OnDisable() => Physics3D.Remove(this);

    private void StartFromTransform()
    {
        previous = current = shown = Pose3D.Of(Transform);
        shownLocalPosition = Transform.LocalPosition;
    }

    /// <summary>Takes over whatever was done to the transform since the body last set it.</summary>
    private void FollowTransform()
    {
        var (position, rotation) = Pose3D.Of(Transform);
        var shift = position - shown.Position;
        if (shift.Length() > Noise)
        {
            var wasCarried = Transform.LocalPosition == shownLocalPosition;
            previous = previous with { Position = wasCarried ? previous.Position + shift : position };
            current = current with { Position = wasCarried ? current.Position + shift : position };
            shown = shown with { Position = position };
        }

        if ((rotation - shown.Rotation).Length() > Noise)
        {
            (previous, current) = (previous with { Rotation = rotation }, current with { Rotation = rotation });
            shown = shown with { Rotation = rotation };
        }

        shownLocalPosition = Transform.LocalPosition;
    }

    private void Show(Pose3D pose)
    {
        if (pose == shown) return;
        (Transform.Position, Transform.Rotation) = shown = pose;
        shownLocalPosition = Transform.LocalPosition;
    }
}
