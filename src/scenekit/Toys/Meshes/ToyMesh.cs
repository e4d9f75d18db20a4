using System.Reflection;

namespace SketchQuest.SceneKit;

/// <summary>Puts toys together from parts, and keeps the results so that equal toys share one mesh and one draw call.</summary>
[SurvivesRuns]
public static class ToyMesh
{
    private static readonly Dictionary<(MethodInfo Recipe, object? Variant, bool IsSimpler), Mesh> made = [];

    extension(Mesh mesh)
    {
        /// <summary>The mesh as a part of a larger toy, in one colour.</summary>
        public ToyPart Painted(Color color) => new(mesh, color, Matrix4x4.Identity);

        /// <summary>The mesh as a part of a larger toy, in the colours that it has.</summary>
        public ToyPart AsPart() => mesh.Painted(Color.White);
    }

    /// <summary>
    /// The mesh that a recipe gives, made once for each variant, with its <see cref="Mesh.Simpler"/> form. The variant holds
    /// all that the recipe depends on, so a recipe never uses chance. A shared mesh must not be changed.
    /// </summary>
    public static Mesh Shared(Func<Mesh> recipe, object? variant = null) => Keep((recipe.Method, variant), recipe);

    /// <inheritdoc cref="Shared(Func{Mesh}, object)"/>
    public static Mesh Shared(Func<ToyPart[]> recipe, object? variant = null) =>
        Keep((recipe.Method, variant), () => Merge(recipe()));

    /// <summary>A new mesh of all the parts, with their colours in its vertices.</summary>
    public static Mesh Merge(params IEnumerable<ToyPart> parts)
    {
        List<Vector3> vertices = [], normals = [];
        List<Vector2> uv = [];
        List<Color32> colors = [];
        List<int> triangles = [];
        foreach (var (mesh, color, place) in parts)
        {
            var first = vertices.Count;
            var corners = mesh.Triangles.Select(index => first + index);
            triangles.AddRange(place.GetDeterminant() < 0 ? corners.Reverse() : corners);

            Matrix4x4.Invert(place, out var inverse);
            var normalPlace = Matrix4x4.Transpose(inverse);
            for (var i = 0; i < mesh.Vertices.Length; i++)
            {
                vertices.Add(Vector3.Transform(mesh.Vertices[i], place));
                normals.Add(Vector3.TransformNormal(mesh.Normals[i], normalPlace).Normalized);
                uv.Add(mesh.Uv.Length > 0 ? mesh.Uv[i] : default);
                colors.Add(mesh.Colors.Length > 0 ? color * mesh.Colors[i] : color);
            }
        }

        return new Mesh
        {
            Vertices = [.. vertices],
            Normals = [.. normals],
            Uv = [.. uv],
            Colors = [.. colors],
            Triangles = [.. triangles],
        };
    }

    private static Mesh Keep((MethodInfo Recipe, object? Variant) key, Func<Mesh> make)
    {
        var isSimpler = ToyShapes.IsSimplifying;
        if (made.TryGetValue((key.Recipe, key.Variant, isSimpler), out var mesh)) return mesh;
        mesh = made[(key.Recipe, key.Variant, isSimpler)] = make();
        if (isSimpler) return mesh;

        var simpler = ToyShapes.Simplified(make);
        if (simpler.Submeshes.Length == mesh.Submeshes.Length && simpler.Triangles.Length < mesh.Triangles.Length) mesh.Simpler = simpler;
        return mesh;
    }
}
