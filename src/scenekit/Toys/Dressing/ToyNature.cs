/*
 * Composes plants and clouds from a few primitives, repeated with `Paired` and `Around` and merged
 * by `ToyMesh.Shared`. Transforms apply in the order written, about the origin, so a part is often
 * moved out, turned, then lifted into place; swapping those steps moves it elsewhere. The nullable
 * colours of `Tree` go into its variant as given, so null and an explicit green count as two
 * variants that look alike.
 */
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.SceneKit;

/// <summary>Shared, coloured meshes for outdoors, sized for a <see cref="ToyCharacter"/>. Each stands on its origin.</summary>
public static class ToyNature
{
    /// <summary>
    /// For the larger rounded shapes; smaller ones pass a lower count.
    /// </summary>
    private const int LeafSides = 16;

    /// <summary>A round tree, with fruit if a colour is given for it.</summary>
    public static Mesh Tree(Color? leaves = null, Color? fruit = null) => ToyMesh.Shared(
        () =>
        [
            Cone(0.32f, 1.6f, 0.18f).Painted(ToyColors.Brown).At(0, 0.75f),
            Ball(0.95f, LeafSides).Painted(leaves ?? Palette.Green).At(0, 2.45f),
            .. Ball(0.68f, sides: 12).Painted(leaves ?? Palette.Green).At(0, 1.85f, 0.62f)
                .Around(4).Select(puff => puff.Turned(0, 30, 0)),
            .. fruit is { } color ? Fruit(color) : [],
        ],
        (leaves, fruit));

    /// <summary>
    /// The tiers shrink to 1, 0.78 and 0.56 and rise by 0.72. Each starts below the tip of the
    /// last, as 1.41 is under 1.82, so no gap shows.
    /// </summary>
    public static Mesh Pine => ToyMesh.Shared(() =>
    [
        Cylinder(0.2f, 0.8f).Painted(ToyColors.Brown).At(0, 0.35f),
        .. Enumerable.Range(0, 3).Select(tier =>
            Lathe([new(0, -0.65f), new(0.9f, -0.62f), new(1, -0.42f), new(0.16f, 0.55f), new(0, 0.62f)], LeafSides)
                .Painted(ToyColors.Leaf.Pastel(0.1f * tier)).Scaled(1 - 0.22f * tier).At(0, 1.2f + 0.72f * tier)),
    ]);

    /// <summary>
    /// The balls reach below height 0, so the ground cuts them off flat.
    /// </summary>
    public static Mesh Bush => ToyMesh.Shared(() =>
    [
        Ball(0.6f, LeafSides).Painted(ToyColors.Leaf).At(0, 0.35f),
        .. Ball(0.42f, sides: 12).Painted(Palette.Green).At(0.58f, 0.22f, -0.08f).Paired(),
    ]);

    /// <summary>A flower that looks up and along z.</summary>
    public static Mesh Flower(Color petals) => ToyMesh.Shared(
        () =>
        [
            Lentil(0.035f, 0.56f, sides: 4).Painted(ToyColors.Leaf).At(0, 0.2f),
            .. Lentil(0.12f, 0.06f, sides: 6).Painted(ToyColors.Leaf).Scaled(1, 1, 0.5f)
                .At(0.12f, 0).Turned(0, 0, 30).At(0, 0.06f).Paired(),
            .. Lentil(0.1f, 0.08f).Painted(petals).At(0, 0, 0.135f).Around(5)
                .Append(Lentil(0.085f, 0.12f).Painted(petals == Palette.Yellow ? Palette.Orange : Palette.Yellow).At(0, 0.02f))
                .Select(part => part.Turned(42, 0, 0).At(0, 0.44f)),
        ],
        petals);

    /// <summary>
    /// The range gives -1, 0 and 1, so the blades fan out at -32, 0 and 32 degrees from one root.
    /// </summary>
    public static Mesh Tuft => ToyMesh.Shared(() =>
    [
        .. Enumerable.Range(-1, 3).Select(blade =>
            Lentil(0.045f, 0.3f, sides: 4).Painted(Palette.Green).At(0, 0.12f).Turned(0, 0, 32 * blade)),
    ]);

    /// <summary>
    /// The spots turn about the cap's centre before being lifted with it to 0.3, which keeps them
    /// on its curve.
    /// </summary>
    public static Mesh Mushroom => ToyMesh.Shared(() =>
    [
        Cone(0.16f, 0.34f, 0.1f).Painted(ToyColors.Ivory).At(0, 0.16f),
        Lathe([new(0, -0.03f), new(0.3f, -0.03f), .. ToyOutlines.Arc(0.34f, 5, 90, 4)]).Painted(Palette.Red).At(0, 0.3f),
        .. Lentil(0.07f, 0.05f).Painted(ToyColors.Ivory).At(0, 0.33f).Turned(52, 0, 0).At(0, 0.3f).Around(5),
    ]);

    /// <summary>A cloud about its centre, best shown with <see cref="ToyMaterials.Bright"/>.</summary>
    public static Mesh Cloud => ToyMesh.Shared(() =>
    [
        Capsule(0.42f, 3, sides: 12).AsPart().Turned(0, 0, 90),
        Ball(0.72f, LeafSides).AsPart().At(-0.3f, 0.36f),
        Ball(0.54f, LeafSides).AsPart().At(0.55f, 0.26f),
    ]);

    /// <summary>
    /// Five fruits lie on the crown, 0.95 from its centre. The other four sit at about 29 degrees
    /// round the trunk, to match the leaf puffs that `Tree` turns by 30.
    /// </summary>
    private static IEnumerable<ToyPart> Fruit(Color color) =>
    [
        .. Ball(0.16f, sides: 8).Painted(color).At(0, 2.75f, 0.9f).Around(5),
        .. Ball(0.16f, sides: 8).Painted(color).At(0.62f, 1.95f, 1.1f).Around(4),
    ];
}
