namespace SketchQuest.Engine;

/// <summary>Where an object stands: its place in the tree, and its position, rotation and scale. x is right, y up, z forward.</summary>
public sealed class Transform : IMortal
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool isStale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Parent = parent;
        parent?.children.Add(this);
    }

    public SceneObject Object { get; }

    /// <inheritdoc/>
    public bool IsAlive => Object.IsAlive;

    /// <summary>Null only for the root of a scene.</summary>
    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The place among the parent's children. Later children are drawn over earlier ones of the same order.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }
    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, value); }
    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world; exact unless a turned object lies under an unevenly scaled one.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    /// <summary>The world x and y; setting it leaves z alone.</summary>
    public Vector2 Position2D { get => Position.XY; set => Position = value.WithZ(Position.Z); }

    /// <summary>The local x and y; setting it leaves z alone.</summary>
    public Vector2 LocalPosition2D { get => localPosition.XY; set => LocalPosition = value.WithZ(localPosition.Z); }

    public Vector3 Euler { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }
    public Vector3 LocalEuler { get => localRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }

    /// <summary>The world rotation in the plane of the screen: degrees counter-clockwise, read as 0 up to 360.</summary>
    public float Angle { get => Euler.Z; set => Euler = new Vector3(0, 0, value); }

    /// <summary>As <see cref="Angle"/>, relative to the parent.</summary>
    public float LocalAngle { get => LocalEuler.Z; set => LocalEuler = new Vector3(0, 0, value); }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes a local point to the world.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale) Recompute();
            return ref localToWorld;
        }
    }

    internal List<Transform> ChildList => children;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's own axes. An axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(Vector3.Transform(inParent - localPosition, Quaternion.Conjugate(localRotation)), localScale, 0);
    }

    /// <summary>Moves the object under another parent, or with null to the top of the current scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlace = true)
    {
        parent ??= Stage.Root.Transform;
        if (parent == Parent) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{Object} cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Unlink();
        Parent = parent;
        parent.children.Add(this);
        MarkStale();
        if (keepWorldPlace) (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent.Scale, 1));
        foreach (var component in Object.Components) component.OnReparent(keepWorldPlace);
        Object.RefreshActivity();
    }

    /// <summary>Whether this is the given transform or one of its descendants.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child with a name, or the descendant at a path of names joined by slashes, active or not.</summary>
    public Transform? Find(string path) =>
        path.Split('/').Aggregate((Transform?)this, (node, name) => node?.children.Find(child => child.Object.Name == name));

    internal void Unlink() => Parent?.children.Remove(this);

    private static Vector3 Divide(Vector3 a, Vector3 b, float whenZero) =>
        new(b.X == 0 ? whenZero : a.X / b.X, b.Y == 0 ? whenZero : a.Y / b.Y, b.Z == 0 ? whenZero : a.Z / b.Z);

    private void Change<T>(ref T part, T value)
    {
        part = value;
        MarkStale();
    }

    private void MarkStale()
    {
        // Below a stale transform everything is stale already.
        if (isStale) return;
        isStale = true;
        foreach (var child in children) child.MarkStale();
    }

    private void Recompute()
    {
        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = localPosition;
        if (Parent is not null) localToWorld *= Parent.LocalToWorld;
        isStale = false;
    }
}
