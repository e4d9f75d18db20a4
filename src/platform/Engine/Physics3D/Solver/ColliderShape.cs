using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace SketchQuest.Engine;

/// <summary>A convex collider as the solver sees it: a solid in the axes of the solver's body.</summary>
internal sealed class ColliderShape(Collider3D collider) : RigidBodyShape
{
    private Vector3[] points = [];
    private (Matrix4x4 Place, int Form) fittedFor = (default, -1);
    private Vector3 center;

    public Collider3D Collider => collider;

    public Solid Solid { get; private set; }

    public bool Fits(Matrix4x4 place) => fittedFor.Form == collider.Form && fittedFor.Place == place;

    /// <summary>Takes the collider's shape as a matrix places it.</summary>
    public void Fit(Matrix4x4 place)
    {
        fittedFor = (place, collider.Form);
        Solid = collider.Outline(ref points, place);
        center = Solid.Center;
    }

    /// <summary>Makes a point the origin, which the solver takes for the centre of mass.</summary>
    public void CenterOn(Vector3 origin)
    {
        for (var i = 0; i < points.Length; i++) points[i] -= origin;
        center -= origin;
    }

    public override void SupportMap(in JVector direction, out JVector result) => result = Solid.Furthest(direction);

    public override void GetCenter(out JVector point) => point = center;
}
