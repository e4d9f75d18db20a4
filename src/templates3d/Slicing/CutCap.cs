using CuttingGame.Objects;

namespace CuttingGame.Extensions;

/// <summary>Builds the flat face that closes the left piece of a cut.</summary>
internal sealed class CutCap(Vector3 normal, int submesh, CancellationToken token)
{
    private readonly MeshMaker cap = new();

    /// <summary>Covers the polygons. One that runs backwards inside another, as in a cut through a cup, is left open.</summary>
    public MeshMaker Cover(List<List<Vector3>> polygons)
    {
        var faces = polygons.Where(polygon => Area(polygon) >= 0).OrderBy(Area).Select(rim => new CapFace(rim, normal)).ToList();
        foreach (var hole in polygons.Where(polygon => Area(polygon) < 0))
        {
            if (faces.Find(face => face.Surrounds(hole)) is { } around) around.Holes.Add(hole);
            else Fill(new CapFace([.. Enumerable.Reverse(hole)], normal));
        }

        faces.ForEach(Fill);
        return cap;
    }

    /// <summary>Positive for a polygon whose front faces along the normal.</summary>
    private float Area(List<Vector3> polygon)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < polygon.Count; i++) sum += Vector3.Cross(polygon[i - 1] - polygon[0], polygon[i] - polygon[0]);
        return Vector3.Dot(sum, normal) / 2;
    }

    private void Fill(CapFace face)
    {
        var points = face.Outline();
        var uvs = points.ConvertAll(face.UvOf);
        var triangles = EarClipper.Triangulate(uvs, token);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            // Clockwise in uv faces against the normal. Testing each triangle instead would misjudge the slivers.
            var (a, b, c) = (triangles[i + 2], triangles[i + 1], triangles[i]);
            var (tangentA, tangentB, tangentC) = MeshExtensions.GetTangentsForTriangle(
                points[a], points[b], points[c], uvs[a], uvs[b], uvs[c], normal, normal, normal);
            cap.AddTriangle(
                cap.AddValues(points[a], uvs[a], normal, tangentA),
                cap.AddValues(points[b], uvs[b], normal, tangentB),
                cap.AddValues(points[c], uvs[c], normal, tangentC),
                submesh);
        }
    }
}
