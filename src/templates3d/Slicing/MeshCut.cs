using CuttingGame.Objects;

namespace CuttingGame.Extensions;

/// <summary>One cut of one mesh. It runs on a worker, and appends the points where edges meet the blade to its source.</summary>
internal sealed class MeshCut(MeshMaker source, Plane blade, CancellationToken token)
{
    // The twin vertices of a seam differ by rounding, which must not put them on different sides.
    private const float OnTheBlade = 1e-5f;

    private readonly float[] heights =
    [
        .. source.Vertices.Select(vertex => Plane.DotCoordinate(blade, vertex))
            .Select(height => Math.Abs(height) < OnTheBlade ? 0 : height),
    ];

    private readonly CutOutline outline = new(token);

    public (MeshMaker Left, MeshMaker Right) MakePieces(int capSubmesh)
    {
        var leftLists = source.Submeshes.ConvertAll(indices => new List<int>(indices.Count));
        var rightLists = source.Submeshes.ConvertAll(indices => new List<int>(indices.Count));
        foreach (var (submesh, indices) in source.Submeshes.Index())
        {
            for (var i = 0; i < indices.Count; i += 3)
            {
                token.ThrowIfCancellationRequested();
                Split(indices[i], indices[i + 1], indices[i + 2], leftLists[submesh], rightLists[submesh]);
            }
        }

        var cap = new CutCap(blade.Normal, capSubmesh, token).Cover(outline.Chain());
        var left = source.ExtractSubmeshes(leftLists, token);
        var right = source.ExtractSubmeshes(rightLists, token);
        left.Add(cap, token);
        cap.FlipTriangles(token);
        right.Add(cap, token);
        return (left, right);
    }

    private bool IsRight(int vertex) => heights[vertex] > 0;

    private void Split(int a, int b, int c, List<int> left, List<int> right)
    {
        if (IsRight(a) == IsRight(b) && IsRight(b) == IsRight(c))
        {
            (IsRight(a) ? right : left).AddRange(a, b, c);
            return;
        }

        // Turn the triangle until the corner that is alone on its side comes first.
        while (IsRight(b) != IsRight(c)) (a, b, c) = (b, c, a);

        var (p, q) = (AddCrossing(a, b), AddCrossing(a, c));
        (IsRight(a) ? right : left).AddRange(a, p, q);
        (IsRight(a) ? left : right).AddRange(p, b, c, c, q, p);

        // Each segment runs the way that the left piece's cap must run along it.
        var (from, to) = IsRight(a) ? (p, q) : (q, p);
        outline.Add(source.Vertices[from], source.Vertices[to]);
    }

    private int AddCrossing(int a, int b)
    {
        // Always measured from the left, so that the two triangles on an edge get the very same point.
        if (IsRight(a)) (a, b) = (b, a);
        var share = heights[a] / (heights[a] - heights[b]);
        return source.AddValues(
            Vector3.Lerp(source.Vertices[a], source.Vertices[b], share),
            Vector2.Lerp(source.Uvs[a], source.Uvs[b], share),
            Vector3.Lerp(source.Normals[a], source.Normals[b], share),
            Vector4.Lerp(source.Tangents[a], source.Tangents[b], share));
    }
}
