namespace QuorvinCore3d;

/// <summary>Keeps track of what its object's collider touches, be it solid or a trigger.</summary>
public sealed class CollisionDetection : Component, IOverlapHandler3D, IContactHandler3D
{
    /// <summary>In order of arrival, each once.</summary>
    private readonly List<Collider3D> _touchingColliders = [];

    /// <summary>Whether that collider was touching this one in the last physics step.</summary>
    public bool DetectCollision(Collider3D? collider) => collider is not null && _touchingColliders.Contains(collider);

    public void OnOverlapStart(Collider3D other) => Arrive(other);

    public void OnOverlapEnd(Collider3D other) => _touchingColliders.Remove(other);

    public void OnContactStart(Contact3D contact) => Arrive(contact.Other);

    public void OnContactEnd(Contact3D contact) => _touchingColliders.Remove(contact.Other);

    // While its object is switched off it would not hear its touches end.
    protected override void OnDisable() => _touchingColliders.Clear();

    private void Arrive(Collider3D other)
    {
        if (!_touchingColliders.Contains(other)) _touchingColliders.Add(other);
    }
}
