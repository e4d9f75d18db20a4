using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>A spotted egg about its middle, broken into the pieces of shell that fly off when it hatches.</summary>
internal static class EggToys
{
    public const float HalfHeight = 1.3f;

    private const int Steps = 10;
    private const int Wedges = 4;
    private const int Cap = -1;

    /// <summary>Above this height, the top is one cap, which carries the star away.</summary>
    private const float CapHeight = 1;

    /// <summary>The cap, then wedges of the rest of the top, the first facing the camera.</summary>
    public static Mesh[] Top(Color color) =>
        [TopWedge(color, Cap), .. Enumerable.Range(0, Wedges).Select(i => TopWedge(color, i))];

    /// <summary>Wedges of the bottom, the first facing the camera.</summary>
    public static Mesh[] Bottom(Color color) => [.. Enumerable.Range(0, Wedges).Select(i => BottomWedge(color, i))];

    private static Mesh TopWedge(Color color, int wedge) =>
        ToyMesh.Shared(() => Piece(Whole(color, isTop: true), wedge), (color, wedge));

    private static Mesh BottomWedge(Color color, int wedge) =>
        ToyMesh.Shared(() => Piece(Whole(color, isTop: false), wedge), (color, wedge));

    private static Mesh Whole(Color color, bool isTop) => ToyMesh.Shared(
        () => isTop
            ? [Lathe([Vector2.Zero, .. Profile(0)], sides: 24).Painted(color)]
            :
            [
                Lathe([.. Profile(-0.5f), Vector2.Zero], sides: 24).Painted(color),
                Torus(0.98f, 0.08f).Painted(Color.White),
                .. Lentil(0.15f, 0.1f, sides: 12).Painted(Color.White).Turned(108, 0, 0).At(0, -0.45f, 0.97f).Around(9),
            ],
        (color, isTop));

    /// <summary>The triangles of a shell whose middles lie in one wedge round the upright, or in the cap above them.</summary>
    private static Mesh Piece(Mesh shell, int wedge)
    {
        var kept = new List<int>();
        var triangles = shell.Triangles;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var middle = (shell.Vertices[triangles[i]] + shell.Vertices[triangles[i + 1]] + shell.Vertices[triangles[i + 2]]) / 3;
            var isIn = middle.Y > CapHeight ? wedge == Cap : WedgeOf(middle) == wedge;
            if (isIn) kept.AddRange(triangles[i..(i + 3)]);
        }

        var used = kept.Distinct().ToArray();
        var renumbered = used.Select((old, index) => (old, index)).ToDictionary(pair => pair.old, pair => pair.index);
        return new Mesh
        {
            Vertices = [.. used.Select(index => shell.Vertices[index])],
            Normals = [.. used.Select(index => shell.Normals[index])],
            Uv = [.. used.Select(index => shell.Uv[index])],
            Colors = [.. used.Select(index => shell.Colors[index])],
            Triangles = [.. kept.Select(index => renumbered[index])],
        };
    }

    /// <summary>Wedge 0 faces the camera, along -z; the rest follow round.</summary>
    private static int WedgeOf(Vector3 point)
    {
        var degrees = MathF.Atan2(point.X, -point.Z) * Maths.RadiansToDegrees + 180f / Wedges;
        return (int)Maths.Repeat(degrees, 360) * Wedges / 360 % Wedges;
    }

    /// <summary>A quarter of the outline, upwards from an angle in half turns. The egg is plumper below its middle.</summary>
    private static IEnumerable<Vector2> Profile(float from) => Enumerable.Range(0, Steps + 1)
        .Select(step => float.SinCosPi(from + 0.5f * step / Steps))
        .Select(angle => new Vector2(angle.CosPi * (1 - 0.14f * angle.SinPi), HalfHeight * angle.SinPi));
}
