namespace SketchQuest.SceneKit;

/// <summary>
/// The rounded shapes that toys are made of: white, closed, centred on the origin and shared. Upright ones stand along y;
/// flat ones lie in the x-y plane. The larger a shape, the more sides it gets, so make it at about the size it is shown.
/// </summary>
public static partial class ToyShapes
{
    private const float UnitQuarterSteps = 7;
    private const float UsualRounding = 0.18f;
    private const int FewestSides = 6;

    [ThreadStatic] private static bool isSimplifying;

    /// <summary>Whether what is being made now is the simpler form of a shape, in which every curve takes half the steps.</summary>
    internal static bool IsSimplifying => isSimplifying;

    /// <summary>Makes the simpler form of a shape.</summary>
    internal static Mesh Simplified(Func<Mesh> make)
    {
        var was = isSimplifying;
        isSimplifying = true;
        try
        {
            return make();
        }
        finally
        {
            isSimplifying = was;
        }
    }

    public static Mesh Ball(float radius, int? sides = null) => Capsule(radius, 2 * radius, sides);

    /// <summary>A capsule whose height includes both ends.</summary>
    public static Mesh Capsule(float radius, float height, int? sides = null) => ToyMesh.Shared(
        () =>
        {
            var around = Around(sides, radius);
            var shift = new Vector2(0, Math.Max(0, height / 2 - radius));
            var lower = ToyOutlines.Arc(radius, -90, 0, (around + 3) / 4).Select(point => point - shift).ToArray();
            return Lathe([.. lower.Union(Enumerable.Reverse(lower).Select(point => point with { Y = -point.Y }))], around);
        },
        (radius, height, sides));

    /// <summary>A flat bead of very few triangles, for small things that there are many of: petals, spots, buttons.</summary>
    public static Mesh Lentil(float radius, float height, int sides = 8) => ToyMesh.Shared(
        () => Lathe([new(0, -height / 2), new(radius, 0), new(0.6f * radius, 0.4f * height), new(0, height / 2)], sides),
        (radius, height, sides));

    public static Mesh Cylinder(float radius, float height, float? rounding = null) => Cone(radius, height, radius, rounding);

    /// <summary>A cone with a soft tip or, given a radius for its top, a bucket shape.</summary>
    public static Mesh Cone(float radius, float height, float topRadius = 0, float? rounding = null) => ToyMesh.Shared(
        () =>
        {
            var reach = rounding ?? UsualRounding * Math.Min(2 * radius, height);
            var top = Math.Max(topRadius, reach);
            Vector2[] corners = [new(0, -height / 2), new(radius, -height / 2), new(top, height / 2), new(0, height / 2)];
            return Lathe(ToyOutlines.Rounded(corners, reach, isClosed: false, StepsFor(reach)));
        },
        (radius, height, topRadius, rounding));

    /// <summary>A ring that lies flat; the radius reaches to the middle of its tube.</summary>
    public static Mesh Torus(float radius, float tubeRadius) => ToyMesh.Shared(
        () => Lathe([.. ToyOutlines.Arc(tubeRadius, -180, 180, SidesFor(tubeRadius))
            .Select(point => point + new Vector2(radius, 0))]),
        (radius, tubeRadius));

    public static Mesh Star(float radius) => ToyMesh.Shared(() => Pillow(ToyOutlines.Star(radius), 0.7f * radius), radius);

    public static Mesh Heart(float radius) => ToyMesh.Shared(() => Pillow(ToyOutlines.Heart(radius), 0.9f * radius), radius);

    public static Mesh Box(float width, float height, float depth, float? rounding = null) => ToyMesh.Shared(
        () =>
        {
            var least = Math.Min(width, Math.Min(height, depth));
            return RoundedBox(new Vector3(width, height, depth), Math.Min(rounding ?? UsualRounding * least, least / 2));
        },
        (width, height, depth, rounding));

    /// <summary>A ball cut into eighths that are pushed out to the corners, with a first and last row to close it.</summary>
    private static Mesh RoundedBox(Vector3 size, float radius)
    {
        var steps = StepsFor(radius);
        var perCorner = steps + 1;
        var core = size / 2 - new Vector3(radius);
        return Sheet(2 * perCorner + 2, 4 * perCorner + 1, (row, column) =>
        {
            var (level, turn) = (Math.Clamp(row - 1, 0, 2 * perCorner - 1), column % (4 * perCorner));
            var normal = Spin(Vector2.UnitX.Rotated(AngleOf(level) - 90), AngleOf(turn));
            var corner = Spin(Vector2.UnitX.Rotated(level / perCorner * 90 - 45), turn / perCorner * 90 + 45);
            var point = Vector3.CopySign(core, corner) + normal * radius;
            return (row == level + 1 ? point : new Vector3(0, point.Y, 0), normal);
        });

        float AngleOf(int step) => 90 * (step / perCorner + (float)(step % perCorner) / steps);
    }

    private static int Around(int? sides, float radius) =>
        sides is not { } given ? SidesFor(radius) : isSimplifying ? Math.Max(FewestSides, given / 2) : given;

    /// <summary>The steps in which a corner of a radius turns through a right angle.</summary>
    private static int StepsFor(float radius) => Math.Clamp(Fineness(radius), 1, 4);

    private static int SidesFor(float radius) => 4 * Math.Clamp(Fineness(radius), 2, 10);

    // Sides that grow with the root of the radius stray equally far from a true circle at every size.
    private static int Fineness(float radius) =>
        (int)MathF.Round(UnitQuarterSteps * MathF.Sqrt(radius) * (isSimplifying ? 0.5f : 1));
}
