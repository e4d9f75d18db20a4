namespace QuorvinCore3d.Utils;

/// <summary>
/// Gives its object a copy of its mesh with larger bounds, so that it is not culled while drawn beyond them.
/// Kept for scenes that use it; nothing in code does.
/// </summary>
public sealed class ExtendMeshBound : Component
{
    public Vector3 _extraBoundsSize = Vector3.One;

    protected override void OnCreate()
    {
        var renderer = Object.Get<MeshRenderer>();
        if (renderer.Mesh is not { } shared) return;
        renderer.Mesh = shared.WithBounds(Bounds.Around(shared.Bounds.Center, shared.Bounds.Size + _extraBoundsSize));
    }
}
