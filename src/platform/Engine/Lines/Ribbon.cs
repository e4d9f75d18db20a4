using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

/// <summary>Turns a path into the triangles of a band. Texture y is 0.5 on the path and 0 or 1 on the outline.</summary>
internal sealed class Ribbon
{
    // The most that one triangle of a round end or corner spans. A gentler bend than this is simply mitred.
    private const float ArcStep = MathF.PI / 12;

    // A long straight is cut up so that gradients and width curves show along it.
    private const int FewestPieces = 24;

    private readonly List<Vertex> corners = [];
    private readonly List<int> triangles = [];
    private StrokeRenderer style = null!;
    private Vector3 normal;

    public ReadOnlySpan<Vertex> Corners => CollectionsMarshal.AsSpan(corners);

    public ReadOnlySpan<int> Triangles => CollectionsMarshal.AsSpan(triangles);

    /// <summary>Builds the band for a path in which no two neighbours are equal. A single point gives a dot.</summary>
    public void Build(ReadOnlySpan<Vector3> path, StrokeRenderer style, Vector3 normal)
    {
        (this.style, this.normal) = (style, normal);
        corners.Clear();
        triangles.Clear();

        var length = 0f;
        for (var i = 1; i < path.Length; i++) length += Vector3.Distance(path[i - 1], path[i]);

        var share = 0f;
        var anySide = Vector3.Transform(Vector3.UnitY, Rotations.Looking(normal));
        var side = path.Length > 1 ? SideOf(path[1] - path[0], anySide) : anySide;
        AddArc(path[0], share, side, MathF.PI);
        AddRung(path[0], share, side, isJoined: false);
        for (var i = 1; i < path.Length; i++)
        {
            var end = Math.Min(1, share + Vector3.Distance(path[i - 1], path[i]) / length);
            var pieces = (int)((end - share) * FewestPieces);
            for (var piece = 1f; piece < pieces; piece++)
            {
                AddRung(Vector3.Lerp(path[i - 1], path[i], piece / pieces), Maths.Lerp(share, end, piece / pieces), side);
            }

            var next = i + 1 < path.Length ? SideOf(path[i + 1] - path[i], side) : side;
            AddBend(path[i], end, side, next);
            (share, side) = (end, next);
        }

        AddArc(path[^1], share, -side, MathF.PI);
    }

    // A piece that points straight at the viewer has no side of its own.
    private Vector3 SideOf(Vector3 way, Vector3 fallback) =>
        Vector3.Cross(normal, way).Normalized is var side && side != default ? side : fallback;

    private void AddBend(Vector3 point, float share, Vector3 side, Vector3 nextSide)
    {
        var turn = MathF.Atan2(Vector3.Dot(Vector3.Cross(side, nextSide), normal), Vector3.Dot(side, nextSide));
        if (Math.Abs(turn) < ArcStep)
        {
            AddRung(point, share, (side + nextSide) / (1 + Vector3.Dot(side, nextSide)));
            return;
        }

        AddRung(point, share, side);
        AddArc(point, share, turn > 0 ? -side : side, turn);
        AddRung(point, share, nextSide, isJoined: false);
    }

    private void AddRung(Vector3 point, float share, Vector3 side, bool isJoined = true)
    {
        var first = corners.Count;
        AddCorner(point, share, -side, 0);
        AddCorner(point, share, side, 1);
        if (!isJoined) return;
        AddTriangle(first - 2, first - 1, first + 1);
        AddTriangle(first - 2, first + 1, first);
    }

    private void AddArc(Vector3 centre, float share, Vector3 from, float radians)
    {
        var steps = (int)MathF.Ceiling(Math.Abs(radians) / ArcStep);
        var hub = corners.Count;
        AddCorner(centre, share, default, 0.5f);
        for (var step = 0; step <= steps; step++)
        {
            AddCorner(centre, share, Vector3.Transform(from, Quaternion.CreateFromAxisAngle(normal, radians * step / steps)), 1);
            if (step > 0) AddTriangle(hub, hub + step, hub + step + 1);
        }
    }

    private void AddTriangle(int a, int b, int c)
    {
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    private void AddCorner(Vector3 point, float share, Vector3 outwards, float across)
    {
        var reach = style.Width * style.WidthAlong.At(share) / 2;
        corners.Add(new Vertex(point + outwards * reach, new Vector2(share, across), style.Colors.At(share)));
    }
}
