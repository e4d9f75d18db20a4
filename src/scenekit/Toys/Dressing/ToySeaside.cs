/*
 * Builds beach toys from painted parts, merged and kept by ToyMesh.Shared. Properties pass no
 * variant because their recipes take no input, while the methods pass their colour, so each colour
 * gets its own mesh. Island takes in the finished Palm as a part, so a change to Palm also shows
 * there.
 */
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.SceneKit;

/// <summary>Shared, coloured meshes of the beach. Each stands on its origin and faces along z.</summary>
public static class ToySeaside
{
    /// <summary>
    /// Island reads this without a variant, which holds only while the colour is fixed.
    /// </summary>
    private static readonly Color sand = Color.Hex("#FBE3A6");

    /// <summary>A palm whose trunk leans along x, with a crown of drooping leaves and coconuts.</summary>
    public static Mesh Palm => ToyMesh.Shared(() =>
    [
        Tube(share => new Vector3(0.5f * share * share, 3 * share, 0), 0.24f, endRadius: 0.15f).Painted(ToyColors.Brown),
        .. Lentil(0.34f, 0.1f, sides: 8).Painted(ToyColors.Leaf).Scaled(1, 1, 3.2f).At(0, 0, 1).Turned(22, 0, 0).Around(6)
            .Select(leaf => leaf.At(0.5f, 3.05f, 0)),
        .. Ball(0.17f, sides: 8).Painted(ToyColors.Brown).At(0.2f, -0.12f, 0).Around(3).Select(nut => nut.At(0.5f, 2.95f, 0)),
    ]);

    /// <summary>A far island of sand with a palm.</summary>
    public static Mesh Island => ToyMesh.Shared(() =>
    [
        Lentil(2, 0.7f, sides: 20).Painted(sand).Scaled(1.5f, 1, 0.7f),
        Palm.AsPart().Scaled(0.8f).At(-0.5f, 0.2f),
        ToyNature.Bush.AsPart().Scaled(0.8f).At(1, 0.15f),
    ]);

    /// <summary>
    /// The hull is squeezed along z before it is laid along x, and dips 0.15 below the origin. The
    /// mast starts at 0.5, inside the hull, and ends at 2.7, level with the sail's uncut tip.
    /// </summary>
    public static Mesh Sailboat(Color sail) => ToyMesh.Shared(
        () =>
        [
            Capsule(0.45f, 2.4f, sides: 12).Painted(Color.White).Scaled(1, 1, 0.55f).Turned(0, 0, 90).At(0, 0.3f),
            Cylinder(0.06f, 2.2f).Painted(ToyColors.Brown).At(0, 1.6f),
            Extruded(ToyOutlines.Rounded([new(0.1f, 0), new(1.3f, 0), new(0.1f, 1.9f)], 0.15f, steps: 2), 0.08f, 0.03f)
                .Painted(sail).At(0, 0.8f),
        ],
        sail);

    /// <summary>
    /// Panels move out from the pole before they turn, so the turn carries them around it. An even
    /// number of panels keeps equal colours from meeting where the circle closes.
    /// </summary>
    public static Mesh Parasol(Color color) => ToyMesh.Shared(
        () =>
        [
            Cylinder(0.07f, 3.1f).Painted(ToyColors.Ivory).At(0, 1.55f),
            .. Enumerable.Range(0, 8).Select(i =>
                Cone(0.9f, 0.5f, 0.06f).Painted(i % 2 == 0 ? color : ToyColors.Ivory).Scaled(0.55f, 1, 1).At(0, 0, 0.7f)
                    .Turned(-22, 45 * i, 0).At(0, 2.95f)),
            Ball(0.13f).Painted(color).At(0, 3.5f),
        ],
        color);

    /// <summary>
    /// Thinned along z while still upright, then laid flat; 0.07 just clears its half thickness of
    /// about 0.054.
    /// </summary>
    public static Mesh Starfish => ToyMesh.Shared(() =>
        [Star(0.34f).Painted(Palette.Orange).Scaled(1, 1, 0.45f).Turned(-90, 0, 0).At(0, 0.07f)]);

    public static Mesh Shell => ToyMesh.Shared(() =>
    [
        Lentil(0.22f, 0.16f, sides: 10).Painted(Palette.Pink.Pastel(0.45f)).Scaled(1, 1, 0.8f).At(0, 0.06f),
        Lentil(0.08f, 0.12f, sides: 6).Painted(Palette.Pink.Pastel(0.2f)).At(0, 0.06f, -0.2f),
    ]);

    /// <summary>
    /// Only the bucket takes the colour. The handle's lower end comes to about (0.35, 0.09), within
    /// the blade, so move both together.
    /// </summary>
    public static Mesh BucketAndSpade(Color color) => ToyMesh.Shared(
        () =>
        [
            Cone(0.38f, 0.7f, 0.48f, 0.06f).Painted(color).At(0, 0.35f),
            Torus(0.48f, 0.05f).Painted(color.Pastel(0.3f)).At(0, 0.7f),
            Capsule(0.05f, 1.2f, sides: 6).Painted(Palette.Yellow).Turned(0, 0, -20).At(0.55f, 0.65f),
            Lentil(0.2f, 0.06f, sides: 8).Painted(Palette.Yellow).Scaled(1, 1, 1.2f).Turned(90, 0, 0).At(0.3f, 0.12f, 0.05f),
        ],
        color);

    /// <summary>The colour of dry sand.</summary>
    public static Color Sand => sand;
}
