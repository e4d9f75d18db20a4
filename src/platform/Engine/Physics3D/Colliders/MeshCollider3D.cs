namespace SketchQuest.Engine;

/// <summary>The shape of a mesh. It notices by itself when the mesh changes, which a concave one may do in every frame.</summary>
public sealed class MeshCollider3D : Collider3D
{
    private (int Form, Vector3[] Points) hull = (-1, []);

    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    /// <summary>
    /// Whether the shape is the mesh shrink-wrapped. Otherwise it is the bare triangles, which block from both sides but have
    /// no inside. A dynamic body always collides as if its meshes were convex.
    /// </summary>
    public bool IsConvex { get; set => Reshape(ref field, value); }

    internal override int Form => HashCode.Combine(base.Form, Mesh?.Revision);

    internal override bool IsConcave => !IsConvex;

    private protected override float Outline(List<Vector3> own, Vector3 scale)
    {
        if (Mesh is null) return 0;
        if (IsConvex)
        {
            if (hull.Form != Form) hull = (Form, HullPoints.Of(Mesh.Vertices));
            own.AddRange(hull.Points);
            return 0;
        }

        foreach (var submesh in Mesh.Submeshes)
        {
            foreach (var index in submesh) own.Add(Mesh.Vertices[index]);
        }

        return 0;
    }
}
