using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace SketchQuest.Engine;

/// <summary>A dynamic body in the solver. The component is the truth: copied in before each step and out after it.</summary>
internal sealed class FreeBody(Body3D body, RigidBody solved)
{
    // Keeps a flat or a shrunken thing from being infinitely easy to spin.
    private const float SmallestSize = 0.05f;

    private Vector3 centerOfMass;
    private Vector3 size = Vector3.One;
    private float weighedAs;
    private bool isReshaped;
    private Pose3D placedAt;

    public RigidBody Solved => solved;

    public List<ColliderShape> Shapes { get; } = [];

    /// <summary>The velocity with which it went into the current step.</summary>
    public Vector3 Approach { get; private set; }

    public void Add(ColliderShape shape)
    {
        Shapes.Add(shape);
        isReshaped = true;
    }

    public void Remove(ColliderShape shape)
    {
        if (shape.RigidBody is not null) solved.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        Shapes.Remove(shape);
        isReshaped = true;
    }

    public void BeforeStep()
    {
        body.CatchUp();
        foreach (var shape in Shapes) isReshaped |= !shape.Fits(PlaceOf(shape.Collider));
        if (isReshaped) Rebuild();
        if (weighedAs != body.Mass) Weigh();
        if (placedAt != body.Pose) Place(body.Pose);

        var allowed = MotionAxes.All & ~(MotionAxes)body.Constraints;
        if (solved.AllowedMotion != allowed) solved.AllowedMotion = allowed;
        if (solved.AffectedByGravity != body.UsesGravity) solved.SetActivationState(true);
        solved.AffectedByGravity = body.UsesGravity;
        solved.Damping = (Maths.Approach(body.Damping, Time.PhysicsStep), Maths.Approach(body.AngularDamping, Time.PhysicsStep));

        // Setting a velocity wakes the body, so only a real change is passed on.
        Approach = body.Velocity;
        if (body.Velocity != (Vector3)solved.Velocity) solved.Velocity = body.Velocity;
        if (body.AngularVelocity != Spin) solved.AngularVelocity = body.AngularVelocity * Maths.DegreesToRadians;
        solved.EnableCcd = Approach.Length() * Time.PhysicsStep > Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2;
    }

    public void AfterStep()
    {
        if (solved.IsActive)
        {
            Quaternion rotation = solved.Orientation;
            placedAt = new Pose3D((Vector3)solved.Position - Vector3.Transform(centerOfMass, rotation), rotation);
        }

        body.Arrive(placedAt);
        (body.Velocity, body.AngularVelocity) = (solved.Velocity, Spin);
    }

    private Vector3 Spin => (Vector3)solved.AngularVelocity * Maths.RadiansToDegrees;

    // Built from local values only, so that it stays the same to the last bit while the body moves.
    private Matrix4x4 PlaceOf(Collider3D collider)
    {
        var place = Matrix4x4.Identity;
        for (var link = collider.Transform; link != body.Transform; link = link.Parent!)
        {
            place *= Matrix4x4.CreateScale(link.LocalScale) * Matrix4x4.CreateFromQuaternion(link.LocalRotation);
            place.Translation += link.LocalPosition;
        }

        return place * Matrix4x4.CreateScale(body.Transform.Scale);
    }

    private void Rebuild()
    {
        isReshaped = false;
        solved.ClearShapes(MassInertiaUpdateMode.Preserve);
        Bounds? whole = null;
        var moment = Vector4.Zero;
        foreach (var shape in Shapes)
        {
            shape.Fit(PlaceOf(shape.Collider));
            var box = shape.Solid.Bounds.Grow(SmallestSize / 2);
            whole = whole?.Union(box) ?? box;
            moment += new Vector4(shape.Solid.Center, 1) * box.Size.X * box.Size.Y * box.Size.Z;
        }

        (centerOfMass, size) = whole is { } bounds ? (moment.AsVector3() / moment.W, bounds.Size) : (default, Vector3.One);
        Place(body.Pose);
        foreach (var shape in Shapes)
        {
            shape.CenterOn(centerOfMass);
            solved.AddShape(shape, MassInertiaUpdateMode.Preserve);
            solved.TakeSurfaceOf(shape.Collider);
        }

        Weigh();
    }

    // A toy tumbles believably with the inertia of the box around it, and that is cheap to find while it grows or shrinks.
    private void Weigh()
    {
        weighedAs = body.Mass;
        var squares = size * size * body.Mass / 12;
        var inertia = JSymmetricMatrix.Identity;
        (inertia.M11, inertia.M22, inertia.M33) = (squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        solved.SetMassInertia(inertia, body.Mass);
    }

    private void Place(Pose3D pose)
    {
        placedAt = pose;
        (solved.Position, solved.Orientation) = (pose.Position + pose.Turn(centerOfMass), pose.Rotation);
    }
}
