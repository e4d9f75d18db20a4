namespace SketchQuest.SceneKit;

// Shapes made from a line of the caller's own. Each call makes a new mesh; ToyMesh.Shared keeps one.
public static partial class ToyShapes
{
    private const int PillowRings = 9;
    private const int SimplerPillowRings = 5;
    private const float Weld = 1e-5f;

    /// <summary>Spins a profile of radii (x) and heights (y), given from the bottom up, about the y axis.</summary>
    public static Mesh Lathe(Vector2[] profile, int? sides = null)
    {
        var around = Around(sides, profile.Max(point => point.X));
        return Sheet(profile.Length, around + 1, (row, column) =>
        {
            var (point, normal) = (profile[row], ToyOutlines.NormalAt(profile, row, isClosed: false));
            if (point.X < Weld) (point.X, normal) = (0, new Vector2(0, MathF.Sign(normal.Y)));
            var degrees = 360f * (column % around) / around;
            return (Spin(point, degrees), Spin(normal, degrees));
        });
    }

    /// <summary>Gives a counter-clockwise outline depth, with a round bevel that should be no larger than its corners.</summary>
    public static Mesh Extruded(Vector2[] outline, float depth, float bevel)
    {
        var steps = StepsFor(bevel);
        Vector2[] turns = [.. ToyOutlines.Arc(1, 90, 0, steps), .. ToyOutlines.Arc(1, 0, -90, steps)];
        var rim = Sheet(turns.Length, outline.Length + 1, (row, column) =>
        {
            var outward = ToyOutlines.NormalAt(outline, column % outline.Length, isClosed: true);
            var normal = (outward * turns[row].X).WithZ(turns[row].Y);
            var core = (outline[column % outline.Length] - outward * bevel).WithZ((depth / 2 - bevel) * (row <= steps ? 1 : -1));
            return (core + normal * bevel, normal);
        });

        var face = EarClipper.Triangulate([.. rim.Vertices.Take(outline.Length).Select(vertex => vertex.XY)]);
        var frontRow = rim.Vertices.Length - outline.Length - 1;
        rim.Triangles = [.. rim.Triangles, .. Enumerable.Reverse(face), .. face.Select(index => frontRow + index)];
        return rim;
    }

    /// <summary>Puffs up a counter-clockwise outline, all of which can be seen from the origin, like a cushion.</summary>
    public static Mesh Pillow(Vector2[] outline, float depth) => Sheet(PillowRingsNow, outline.Length + 1, (row, column) =>
    {
        var point = outline[column % outline.Length];
        var outward = ToyOutlines.NormalAt(outline, column % outline.Length, isClosed: true);
        var turn = Vector2.UnitX.Rotated(90 - 180f * row / (PillowRingsNow - 1));
        var reach = Math.Max(Vector2.Dot(point, outward), point.Length() / 2);
        return ((point * turn.X).WithZ(turn.Y * depth / 2), (outward * turn.X / reach).WithZ(2 * turn.Y / depth).Normalized);
    });

    private static int PillowRingsNow => IsSimplifying ? SimplerPillowRings : PillowRings;

    /// <summary>A tube with round ends along a curve that is asked for its points from 0 to 1. It may taper.</summary>
    public static Mesh Tube(Func<float, Vector3> curve, float radius, float? endRadius = null, int steps = 12)
    {
        var points = Enumerable.Range(0, steps + 1).Select(step => curve((float)step / steps)).ToArray();
        var axes = new (Vector3 Along, Vector3 Across)[points.Length];
        for (var i = 0; i <= steps; i++)
        {
            // Each ring takes its bearings from the one before, so that the tube never twists.
            var along = (points[Math.Min(i + 1, steps)] - points[Math.Max(i - 1, 0)]).Normalized;
            var across = i > 0 ? axes[i - 1].Across : Vector3.Transform(Vector3.UnitX, Rotations.Looking(along));
            axes[i] = (along, (across - along * Vector3.Dot(across, along)).Normalized);
        }

        var around = SidesFor(Math.Max(radius, endRadius ?? 0));
        var capSteps = around / 4;
        return Sheet(points.Length + 2 * capSteps, around + 1, (row, column) =>
        {
            var i = Math.Clamp(row - capSteps, 0, steps);
            var own = Spin(Vector2.UnitX.Rotated(90f * (row - capSteps - i) / capSteps), 360f * (column % around) / around);
            var normal = axes[i].Across * own.X + axes[i].Along * own.Y + Vector3.Cross(axes[i].Across, axes[i].Along) * own.Z;
            return (points[i] + normal * float.Lerp(radius, endRadius ?? radius, (float)i / steps), normal);
        });
    }

    private static Vector3 Spin(Vector2 point, float degrees)
    {
        var flat = new Vector2(point.X, 0).Rotated(degrees);
        return new Vector3(flat.X, point.Y, flat.Y);
    }

    /// <summary>A net of vertices whose rows go up and whose columns go right, as seen from outside.</summary>
    private static Mesh Sheet(int rows, int columns, Func<int, int, (Vector3 Point, Vector3 Normal)> vertexAt)
    {
        var (points, normals, uv) = (new Vector3[rows * columns], new Vector3[rows * columns], new Vector2[rows * columns]);
        var triangles = new List<int>();
        for (var i = 0; i < points.Length; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            (points[i], normals[i]) = vertexAt(row, column);
            uv[i] = new Vector2(column / (columns - 1f), row / (rows - 1f));
            if (row == 0 || column == 0) continue;
            AddTriangle(i - columns - 1, i - 1, i);
            AddTriangle(i - columns - 1, i, i - columns);
        }

        return new Mesh { Vertices = points, Normals = normals, Uv = uv, Triangles = [.. triangles] };

        // Where a row shrinks to a point, half of the triangles have no area.
        void AddTriangle(int a, int b, int c)
        {
            if (AreApart(a, b) && AreApart(b, c) && AreApart(c, a)) triangles.AddRange(a, b, c);
        }

        bool AreApart(int a, int b) => Vector3.Distance(points[a], points[b]) > Weld;
    }
}
