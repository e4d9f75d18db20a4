/*
 * Builds toys as lists of primitives, painted and put in place, and hands each list to
 * ToyMesh.Shared along with the colours that the caller chose. Each toy closes with Eyes, which
 * layers white, ink and glint cones ever further forward from the depth it is given, so that depth
 * has to follow the front of the body when a body changes. HungryHoleGame rescales the toys to the
 * size of a course, so proportions matter here more than sizes.
 */
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>
/// The things that the hole eats, hundreds to a course: each of a few hundred triangles, with its eyes in its mesh. Each
/// stands on its origin and looks along z.
/// </summary>
internal static class HoleToys
{
    private const int Sides = 10;
    private const int FewSides = 8;

    /// <summary>
    /// The squashed body reaches 0.36 * 0.92 = 0.33 below its centre at 0.34, which rests it on the
    /// origin.
    /// </summary>
    public static Mesh Apple(Color color) => ToyMesh.Shared(
        () =>
        [
            Ball(0.36f, Sides).Painted(color).Scaled(1, 0.92f, 1).At(0, 0.34f),
            Lentil(0.035f, 0.22f, sides: 4).Painted(ToyColors.Brown).At(0, 0.72f),
            Lentil(0.13f, 0.05f, sides: 6).Painted(ToyColors.Leaf).Scaled(1, 1, 0.5f).Turned(0, 0, 25).At(0.12f, 0.74f),
            .. Eyes(apart: 0.24f, height: 0.4f, depth: 0.31f, size: 0.075f),
        ],
        color);

    /// <summary>
    /// Around makes three lobes of one ball, which is why its result is spread into the list.
    /// </summary>
    public static Mesh Pumpkin => ToyMesh.Shared(() =>
    [
        .. Ball(0.26f, FewSides).Painted(Palette.Orange).Scaled(1, 1.05f, 1.3f).At(0.15f, 0.27f).Around(3),
        Lentil(0.06f, 0.2f, sides: 5).Painted(ToyColors.Leaf).At(0, 0.55f),
        .. Eyes(apart: 0.24f, height: 0.32f, depth: 0.4f, size: 0.075f),
    ]);

    /// <summary>
    /// Half of 0.9 is 0.45, which is both the lift that puts the base at zero and the depth of the
    /// eyes on the front.
    /// </summary>
    public static Mesh Block(Color color) => ToyMesh.Shared(
        () =>
        [
            Box(0.9f, 0.9f, 0.9f, rounding: 0.12f).Painted(color).At(0, 0.45f),
            .. Eyes(apart: 0.34f, height: 0.55f, depth: 0.45f, size: 0.11f),
        ],
        color);

    /// <summary>
    /// At 0.15 across and 0.1 above the centre, a ball of radius 0.5 is 0.466 deep, so a depth of
    /// 0.46 seats the eyes just under its surface.
    /// </summary>
    public static Mesh BouncyBall(Color color) => ToyMesh.Shared(
        () =>
        [
            Ball(0.5f, 12).Painted(color).At(0, 0.5f),
            .. Eyes(apart: 0.3f, height: 0.6f, depth: 0.46f, size: 0.1f),
        ],
        color);

    /// <summary>
    /// The head's front lies at 0.22 + 0.28 = 0.5, where the beak is centred so that half of it
    /// sticks out.
    /// </summary>
    public static Mesh Duck => ToyMesh.Shared(() =>
    [
        Ball(0.42f, FewSides).Painted(Palette.Yellow).Scaled(1, 0.75f, 1.2f).At(0, 0.32f),
        Ball(0.28f, FewSides).Painted(Palette.Yellow).At(0, 0.78f, 0.22f),
        Lentil(0.16f, 0.08f, sides: 6).Painted(Palette.Orange).Scaled(1, 1, 0.8f).At(0, 0.72f, 0.5f),
        Lentil(0.12f, 0.1f, sides: 6).Painted(Palette.Yellow.Pastel(0.2f)).Turned(0, 0, 70).At(0.42f, 0.38f, -0.05f),
        Lentil(0.12f, 0.1f, sides: 6).Painted(Palette.Yellow.Pastel(0.2f)).Turned(0, 0, -70).At(-0.42f, 0.38f, -0.05f),
        .. Eyes(apart: 0.22f, height: 0.86f, depth: 0.46f, size: 0.065f),
    ]);

    /// <summary>
    /// The roof is a pyramid whose corners, once turned by 45 degrees, put its eaves 0.67 from the
    /// middle, past the walls' 0.6. It starts at 0.98, slightly sunk into walls that are 1 high, so
    /// no gap shows.
    /// </summary>
    public static Mesh Cottage(Color walls, Color roof) => ToyMesh.Shared(
        () =>
        [
            Box(1.2f, 1, 1.1f, rounding: 0.1f).Painted(walls).At(0, 0.5f),
            Lathe([new(0, 0), new(0.95f, 0), new(0.9f, 0.08f), new(0, 0.75f)], sides: 4).Painted(roof)
                .Turned(0, 45, 0).Scaled(1, 1, 0.92f).At(0, 0.98f),
            Box(0.34f, 0.5f, 0.1f, rounding: 0.03f).Painted(roof.Pastel(0.2f)).At(0, 0.25f, 0.55f),
            .. Eyes(apart: 0.56f, height: 0.68f, depth: 0.55f, size: 0.1f),
        ],
        (walls, roof));

    /// <summary>
    /// The crown reaches down to 1.1 - 0.62 * 0.92 = 0.53, so the trunk's top at 0.7 is hidden
    /// inside it.
    /// </summary>
    public static Mesh Tree => ToyMesh.Shared(() =>
    [
        Lathe([new(0, 0), new(0.17f, 0), new(0.12f, 0.7f), new(0, 0.7f)], sides: 6).Painted(ToyColors.Brown),
        Ball(0.62f, Sides).Painted(Palette.Green).Scaled(1, 0.92f, 1).At(0, 1.1f),
        .. Lentil(0.1f, 0.14f, sides: 6).Painted(Palette.Red).At(0.45f, 1.2f, 0.35f).Around(3),
        .. Eyes(apart: 0.3f, height: 1.16f, depth: 0.57f, size: 0.09f),
    ]);

    /// <summary>
    /// Wheels of radius 0.22 at height 0.22 touch the ground, and the eyes sit on the cabin, whose
    /// front is at 0.4 - 0.1 = 0.3.
    /// </summary>
    public static Mesh Car(Color color) => ToyMesh.Shared(
        () =>
        [
            Box(1, 0.5f, 1.6f, rounding: 0.1f).Painted(color).At(0, 0.42f),
            Box(0.8f, 0.42f, 0.8f, rounding: 0.05f).Painted(Palette.Blue.Pastel(0.6f)).At(0, 0.82f, -0.1f),
            .. Lentil(0.22f, 0.18f, sides: 6).Painted(Palette.Ink).Turned(0, 0, 90).At(0.48f, 0.22f, 0.52f).Paired(),
            .. Lentil(0.22f, 0.18f, sides: 6).Painted(Palette.Ink).Turned(0, 0, 90).At(0.48f, 0.22f, -0.52f).Paired(),
            .. Eyes(apart: 0.3f, height: 0.86f, depth: 0.31f, size: 0.08f),
        ],
        color);

    /// <summary>Two eyes with glints on a front at a depth, of low cones whose hidden backs are left out.</summary>
    private static ToyPart[] Eyes(float apart, float height, float depth, float size) =>
    [
        .. Dome(size, 8).Painted(Color.White).Turned(90, 0, 0).At(apart / 2, height, depth).Paired(),
        .. Dome(0.62f * size, 6).Painted(Palette.Ink).Turned(90, 0, 0)
            .At(apart / 2, height - 0.1f * size, depth + 0.3f * size).Paired(),
        .. Dome(0.22f * size, 4).Painted(Color.White).Turned(90, 0, 0)
            .At(apart / 2 + 0.2f * size, height + 0.15f * size, depth + 0.42f * size).Paired(),
    ];

    /// <summary>A low cone that looks up.</summary>
    private static Mesh Dome(float radius, int sides) => ToyMesh.Shared(
        () => Lathe([new(radius, 0), new(0, 0.4f * radius)], sides),
        (radius, sides));
}
