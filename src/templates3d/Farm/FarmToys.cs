/*
 * Models the vehicles and buildings from simple painted parts, merged into meshes through
 * ToyMesh.Shared. Cab and Wheels return the parts that the tractor, the locomotive and the wagon
 * have in common. A mesh that takes arguments passes them on as its key, so a new argument that
 * changes the shape must join the key, or differing models would share one mesh.
 */
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>The farm's vehicles and buildings. Each faces along z.</summary>
internal static class FarmToys
{
    /// <summary>The height of a wagon's floor.</summary>
    public const float BedHeight = 0.95f;

    private static readonly Color window = Palette.Blue.Pastel(0.7f);

    public static Mesh Barn => ToyMesh.Shared(() =>
    [
        ToyProps.House(Palette.Red, ToyColors.Ivory).AsPart().Scaled(1.5f, 1.15f, 1.2f),
        Cylinder(1.1f, 3.4f).Painted(Palette.Grey.Pastel()).At(-3.8f, 1.7f),
        Ball(1.15f, sides: 16).Painted(Palette.Blue).At(-3.8f, 3.3f),
        Torus(1.1f, 0.14f).Painted(ToyColors.Ivory).At(-3.8f, 3.25f),
    ]);

    /// <summary>An arrow that points down at its origin.</summary>
    public static Mesh Arrow => ToyMesh.Shared(() =>
    {
        // Lists the right half from the tip up. The left half is the same points mirrored in
        // reverse order, without the tip, which would otherwise occur twice; the result is one
        // loop of 7 points.
        Vector2[] outline = [new(0, 0), new(0.8f, 0.8f), new(0.3f, 0.8f), new(0.3f, 1.5f)];
        outline = [.. outline, .. outline.Skip(1).Reverse().Select(point => point with { X = -point.X })];
        return Extruded(ToyOutlines.Rounded(outline, 0.15f), depth: 0.35f, bevel: 0.06f);
    });

    /// <summary>
    /// The bands are 0.04 higher and deeper than the bale, so they stand out 0.02 on each side and
    /// do not flicker against its surface.
    /// </summary>
    public static Mesh Bale => ToyMesh.Shared(() =>
    [
        Box(1.5f, 0.9f, 1).Painted(Palette.Yellow.Pastel(0.2f)).At(0, 0.45f),
        .. Box(0.1f, 0.94f, 1.04f).Painted(Palette.Orange).At(0.4f, 0.45f).Paired(),
    ]);

    /// <summary>
    /// The large wheels are at the back and the small ones in front, as z points forward.
    /// </summary>
    public static Mesh Tractor(Color color) => ToyMesh.Shared(
        () =>
        [
            Box(1.4f, 1.15f, 2.8f, 0.35f).Painted(color).At(0, 1.15f, 0.2f),
            .. Cab(color, Palette.Yellow),
            Cylinder(0.12f, 0.9f).Painted(Palette.Grey).At(0, 2, 1.1f),
            .. Wheels(0.72f, -0.75f),
            .. Wheels(0.4f, 1.25f),
        ],
        color);

    public static Mesh Locomotive => ToyMesh.Shared(() =>
    [
        Box(1.4f, 1.3f, 2.9f, 0.5f).Painted(Palette.Green).At(0, 1.2f, 0.2f),
        .. Cab(Palette.Green, Palette.Red),
        Cone(0.2f, 0.9f, 0.42f).Painted(Palette.Yellow).At(0, 2.2f, 1),
        Ball(0.24f).Painted(Palette.Yellow).At(0, 1.3f, 1.65f),
        .. Wheels(0.6f, -0.7f),
        .. Wheels(0.35f, 1.15f),
    ]);

    /// <summary>
    /// The floor's top is at 0.95 - 0.22 + 0.225 = 0.955, level with BedHeight, where piles start;
    /// change them together. Wheels scale with the length: 5.3 puts them at z 1.59 and -1.59.
    /// Around(2) repeats the end board at the other end, and the bar in front reaches for whatever
    /// pulls the wagon.
    /// </summary>
    public static Mesh Wagon(Color color, float length) => ToyMesh.Shared(
        () =>
        [
            Box(1.9f, 0.45f, length).Painted(color).At(0, BedHeight - 0.22f),
            .. Box(0.18f, 0.5f, length).Painted(color.Pastel(0.2f)).At(0.9f, BedHeight + 0.05f).Paired(),
            .. Box(1.9f, 0.6f, 0.18f).Painted(color).At(0, BedHeight + 0.1f, length / 2 - 0.05f).Around(2),
            Capsule(0.1f, 1).Painted(Palette.Ink).Turned(90, 0, 0).At(0, 0.65f, length / 2 + 0.25f),
            .. Wheels(0.38f, 0.3f * length, track: 1),
            .. Wheels(0.38f, -0.3f * length, track: 1),
        ],
        (color, length));

    /// <summary>A railway along x.</summary>
    public static Mesh Rails(float length) => ToyMesh.Shared(
        () =>
        [
            .. Box(length, 0.14f, 0.16f).Painted(Palette.Grey).At(0, 0.08f, 0.9f).Around(2),
            .. Enumerable.Range(0, (int)(length / 1.5f)).Select(i =>
                Lentil(1, 0.12f).Painted(ToyColors.Brown).Scaled(0.3f, 1, 1.4f).At(1.5f * i - length / 2, 0.04f)),
        ],
        length);

    /// <summary>
    /// The window block is wider than the cab by 0.06 but shorter, so glass shows at the two sides
    /// only.
    /// </summary>
    private static ToyPart[] Cab(Color color, Color roof) =>
    [
        Box(1.3f, 1.3f, 1.25f).Painted(color).At(0, 2, -0.6f),
        Box(1.36f, 0.62f, 0.85f).Painted(window).At(0, 2.12f, -0.6f),
        Box(1.65f, 0.25f, 1.6f).Painted(roof).At(0, 2.7f, -0.6f),
    ];

    /// <summary>
    /// The radius is also the height of the centre, so a wheel of any size touches the ground at y
    /// 0. The track is the distance from the middle to one wheel, not between the two. The hub lies
    /// 0.1 further out, or the tyre would hide it.
    /// </summary>
    private static ToyPart[] Wheels(float radius, float z, float track = 0.85f) =>
    [
        .. Ball(radius, sides: 16).Painted(Palette.Ink.Pastel(0.1f)).Scaled(0.4f, 1, 1).At(track, radius, z).Paired(),
        .. Lentil(0.55f * radius, radius, 12).Painted(Palette.Yellow).Turned(0, 0, 90).At(track + 0.1f, radius, z).Paired(),
    ];
}
