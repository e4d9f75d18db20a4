/*
 * Assembles household things from painted primitives, merged into one mesh per variant through
 * `ToyMesh.Shared`. Each method passes every argument its builder reads as the variant, so a new
 * argument must join it, or differing meshes could no longer be told apart. Origins follow use:
 * things that stand have their base at height 0, a counter or shelf has its top there, and hung
 * things reach down from it. Where a summary says that something is towards the camera, that side
 * is at negative z.
 */
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.SceneKit;

/// <summary>Shared, coloured meshes of rooms: kitchen, bathroom, workshop and show. Unless said otherwise, each faces along z.</summary>
public static class ToyHousehold
{
    /// <summary>
    /// A guide for how many doors to make, not their real width, which is stretched to fill the
    /// counter.
    /// </summary>
    private const float DoorWidth = 2.4f;
    /// <summary>
    /// Also the offset from height 0 at which the cupboards begin, so body, doors and knobs all
    /// subtract it.
    /// </summary>
    private const float TopThickness = 0.4f;

    /// <summary>A worktop whose top is at height 0 on cupboards down to the floor, their doors towards the camera.</summary>
    public static Mesh Counter(float width, float depth, float height, Color doors) => ToyMesh.Shared(
        () =>
        {
            // The cast rounds down and the maximum keeps one door on narrow counters: a width of
            // 10 gives 4 - 1 = 3 doors, a width of 4 gives 1 - 1 = 0, raised to 1.
            var count = Math.Max(1, (int)(width / DoorWidth) - 1);
            // The remaining 0.3 is left free above the floor: at a height of 3 the body is 2.3
            // tall and spans -0.4 to -2.7. The doors are another 0.35 shorter, so the height must
            // exceed 1.05.
            var body = height - TopThickness - 0.3f;
            return
            [
                ToyProps.Slab(width, depth, TopThickness, corner: 0.6f).Painted(ToyColors.Wood.Pastel(0.2f)),
                Box(width - 0.6f, body, depth - 1.2f).Painted(ToyColors.Ivory).At(0, -TopThickness - body / 2, 0.3f),
                .. Enumerable.Range(0, count).SelectMany(i =>
                {
                    // Centres the row on x = 0. With 3 doors on a width of 10 the centres are
                    // about -2.93, 0 and 2.93; each door is 2.8 wide, which leaves a gap of 0.13.
                    var x = (i - (count - 1) / 2f) * (width - 1.2f) / count;
                    // The body is set back by 0.3, and half its depth nearer the camera is its
                    // front. The door is centred on that plane and stands out by 0.07; the knob's
                    // centre is 0.18 in front, so it clears the door.
                    return new[]
                    {
                        Box((width - 1.6f) / count, body - 0.35f, 0.14f, rounding: 0.07f).Painted(doors)
                            .At(x, -TopThickness - body / 2, 0.3f - (depth - 1.2f) / 2),
                        Ball(0.13f).Painted(ToyColors.Ivory).At(x + 0.5f, -TopThickness - 0.45f, 0.12f - (depth - 1.2f) / 2),
                    };
                }),
            ];
        },
        (width, depth, height, doors));

    /// <summary>A window whose bottom is at height 0, with a sunny sky in it; its panes are towards the camera.</summary>
    public static Mesh Window => ToyMesh.Shared(() =>
    [
        Box(3.4f, 3.6f, 0.2f, rounding: 0.1f).Painted(Color.White).At(0, 1.8f),
        .. new[] { 0.95f, 2.65f }.SelectMany(y =>
            Box(1.42f, 1.55f, 0.1f).Painted(Palette.Blue.Pastel(0.4f)).At(0.78f, y, -0.07f).Paired()),
        ToyNature.Cloud.AsPart().Scaled(0.33f, 0.33f, 0.05f).At(-0.75f, 0.8f, -0.14f),
        Ball(0.3f).Painted(Palette.Yellow).Scaled(1, 1, 0.1f).At(0.85f, 1.1f, -0.14f),
        Box(3.9f, 0.2f, 0.5f, rounding: 0.09f).Painted(Color.White).At(0, 0, -0.15f),
    ]);

    /// <summary>A plank on two brackets, whose top is at height 0.</summary>
    public static Mesh Shelf(float width) => ToyMesh.Shared(
        () =>
        [
            Box(width, 0.16f, 0.7f, rounding: 0.06f).Painted(ToyColors.Wood).At(0, -0.08f),
            .. Box(0.14f, 0.5f, 0.5f, rounding: 0.05f).Painted(ToyColors.Brown).At(width / 2 - 0.5f, -0.4f, -0.05f).Paired(),
        ],
        width);

    /// <summary>
    /// The handle is an upright capsule laid along x by the quarter turn, so the pan reaches much
    /// further to positive x than to the other side. Leave room for it there.
    /// </summary>
    public static Mesh Saucepan(Color color) => ToyMesh.Shared(
        () =>
        [
            Cylinder(0.55f, 0.6f, 0.12f).Painted(color).At(0, 0.3f),
            Torus(0.55f, 0.06f).Painted(color.Pastel(0.3f)).At(0, 0.6f),
            Capsule(0.08f, 1, sides: 8).Painted(ToyColors.Brown).Turned(0, 0, 90).At(1, 0.5f),
            Lentil(0.5f, 0.12f, sides: 16).Painted(color.Pastel(0.2f)).At(0, 0.63f),
            Ball(0.1f).Painted(ToyColors.Brown).At(0, 0.74f),
        ],
        color);

    /// <summary>
    /// The label's centre lies on the glass, at the jar's radius of 0.3, so half of its thickness
    /// shows. Both colours belong in the variant, since either alone would not tell two jars apart.
    /// </summary>
    public static Mesh Jar(Color lid, Color inside) => ToyMesh.Shared(
        () =>
        [
            Cylinder(0.3f, 0.7f, 0.12f).Painted(inside.Pastel(0.35f)).At(0, 0.35f),
            Cylinder(0.32f, 0.14f, 0.05f).Painted(lid).At(0, 0.74f),
            Box(0.34f, 0.22f, 0.04f).Painted(ToyColors.Ivory).At(0, 0.38f, 0.3f),
        ],
        (lid, inside));

    /// <summary>A rail of spoons to hang on a wall, about its rail.</summary>
    public static Mesh Utensils => ToyMesh.Shared(() =>
    [
        Capsule(0.06f, 2.6f, sides: 8).Painted(ToyColors.Brown).Turned(0, 0, 90),
        .. new[] { -0.8f, 0, 0.8f }.SelectMany((x, i) => new[]
        {
            Capsule(0.05f, 1, sides: 6).Painted(ToyColors.Wood).At(x, -0.6f, 0.08f),
            Ball(0.2f, sides: 10).Painted(i == 1 ? Palette.Red : ToyColors.Wood).Scaled(1, 1.3f, 0.5f).At(x, -1.15f, 0.08f),
        }),
    ]);

    /// <summary>A round clock, its face along z.</summary>
    public static Mesh Clock => ToyMesh.Shared(() =>
    [
        Lentil(0.6f, 0.2f, sides: 20).Painted(Palette.Orange).Turned(90, 0, 0),
        Lentil(0.48f, 0.22f, sides: 20).Painted(ToyColors.Ivory).Turned(90, 0, 0).At(0, 0, 0.03f),
        Box(0.06f, 0.32f, 0.04f).Painted(Palette.Ink).At(0, 0.14f, 0.14f),
        Box(0.24f, 0.06f, 0.04f).Painted(Palette.Ink).At(0.1f, 0, 0.14f),
    ]);

    /// <summary>A round mirror, its glass along z.</summary>
    public static Mesh Mirror => ToyMesh.Shared(() =>
    [
        Lentil(1.1f, 0.2f, sides: 24).Painted(Palette.Pink).Scaled(0.85f, 1, 1).Turned(90, 0, 0),
        Lentil(0.95f, 0.22f, sides: 24).Painted(Palette.Blue.Pastel(0.55f)).Scaled(0.85f, 1, 1).Turned(90, 0, 0).At(0, 0, 0.03f),
        Capsule(0.07f, 0.7f, sides: 6).Painted(Color.White).Turned(0, 0, -40).At(-0.25f, 0.35f, 0.14f),
        Capsule(0.05f, 0.3f, sides: 6).Painted(Color.White).Turned(0, 0, -40).At(0.05f, 0.62f, 0.14f),
    ]);

    /// <summary>A towel over a rail, hung from the rail.</summary>
    public static Mesh Towel(Color color) => ToyMesh.Shared(
        () =>
        [
            Capsule(0.07f, 2.2f, sides: 8).Painted(Palette.Grey).Turned(0, 0, 90),
            Box(1.5f, 1.9f, 0.16f, rounding: 0.08f).Painted(color).At(0, -0.85f, 0.1f),
            .. new[] { -1.45f, -1.15f }.Select(y => Box(1.52f, 0.1f, 0.18f, 0.04f).Painted(ToyColors.Ivory).At(0, y, 0.1f)),
        ],
        color);

    /// <summary>
    /// The label sits at 0.23, just inside the radius of 0.24, and its thickness of 0.04 brings the
    /// front to 0.25. Any deeper and the capsule would swallow it.
    /// </summary>
    public static Mesh Bottle(Color color) => ToyMesh.Shared(
        () =>
        [
            Capsule(0.24f, 0.8f, sides: 12).Painted(color).At(0, 0.4f),
            Cylinder(0.1f, 0.25f).Painted(ToyColors.Ivory).At(0, 0.85f),
            Box(0.3f, 0.2f, 0.04f).Painted(ToyColors.Ivory).At(0, 0.4f, 0.23f),
        ],
        color);

    /// <summary>
    /// The squashed body has a half height of 0.42 * 0.85 = 0.357, so a centre at 0.36 rests it on
    /// the ground. The eyes lie about 0.26 from the head's centre, right on its surface; move them
    /// together with the head.
    /// </summary>
    public static Mesh RubberDuck => ToyMesh.Shared(() =>
    [
        Ball(0.42f).Painted(Palette.Yellow).Scaled(1.2f, 0.85f, 1).At(0, 0.36f),
        Ball(0.26f).Painted(Palette.Yellow).At(0, 0.82f, 0.18f),
        Lentil(0.14f, 0.08f).Painted(Palette.Orange).Scaled(1, 1, 1.4f).At(0, 0.78f, 0.44f),
        .. Ball(0.05f).Painted(Palette.Ink).At(0.11f, 0.9f, 0.4f).Paired(),
    ]);

    /// <summary>
    /// The origin is in the head and the handle runs down from it, so the tool hangs or swings from
    /// its top. The head is shifted by 0.1 and so reaches further to one side.
    /// </summary>
    public static Mesh Hammer => ToyMesh.Shared(() =>
    [
        Capsule(0.1f, 1.5f, sides: 8).Painted(ToyColors.Wood).At(0, -0.75f),
        Box(0.9f, 0.34f, 0.34f, rounding: 0.1f).Painted(Palette.Red).At(0.1f, 0),
    ]);

    /// <summary>
    /// Hangs from its top like the hammer. The quarter turns stand the rings up so that their holes
    /// face along z, and their centres lie just beyond the ends of the bar, at 0 and -1.5, to
    /// overlap it.
    /// </summary>
    public static Mesh Spanner => ToyMesh.Shared(() =>
    [
        Capsule(0.12f, 1.5f, sides: 8).Painted(Palette.Blue).At(0, -0.75f),
        Torus(0.2f, 0.09f).Painted(Palette.Blue).Turned(90, 0, 0).At(0, 0.05f),
        Torus(0.16f, 0.08f).Painted(Palette.Blue).Turned(90, 0, 0).At(0, -1.55f),
    ]);

    /// <summary>
    /// The lighter band is 0.06 larger than the box in width and depth, so it stands out by 0.03 on
    /// each side instead of sharing a surface with it. The posts run from 0.7 to 1.0, which roots
    /// them in the box and lets them meet the handle at 0.98.
    /// </summary>
    public static Mesh Toolbox(Color color) => ToyMesh.Shared(
        () =>
        [
            Box(1.5f, 0.8f, 0.8f, rounding: 0.12f).Painted(color).At(0, 0.4f),
            Box(1.56f, 0.12f, 0.86f, rounding: 0.05f).Painted(color.Pastel(0.3f)).At(0, 0.62f),
            Capsule(0.07f, 0.8f, sides: 8).Painted(Palette.Ink.Pastel(0.4f)).Turned(0, 0, 90).At(0, 0.98f),
            .. Box(0.08f, 0.3f, 0.08f).Painted(Palette.Ink.Pastel(0.4f)).At(0.36f, 0.85f).Paired(),
        ],
        color);

    /// <summary>A stage curtain gathered into folds, hanging from its top at height 0, one fold along z.</summary>
    public static Mesh Curtain(Color color, float height) => ToyMesh.Shared(
        () =>
        [
            .. Enumerable.Range(0, 5).Select(i =>
                Capsule(0.45f, height, sides: 10).Painted(i % 2 == 0 ? color : color.Pastel(0.15f)).Scaled(1, 1, 0.6f)
                    .At((i - 2) * 0.7f, -height / 2, i % 2 * 0.15f)),
            Torus(0.9f, 0.12f).Painted(Palette.Yellow).Scaled(1.9f, 1, 0.7f).At(0, -0.62f * height, 0.1f),
        ],
        (color, height));

    /// <summary>A lamp on a stalk that shines along z.</summary>
    public static Mesh Spotlight(Color color) => ToyMesh.Shared(
        () =>
        [
            Cone(0.3f, 0.7f, 0.5f).Painted(Palette.Ink.Pastel(0.35f)).Turned(90, 0, 0),
            Lentil(0.44f, 0.12f, sides: 14).Painted(color).Turned(90, 0, 0).At(0, 0, 0.36f),
            Capsule(0.07f, 0.8f, sides: 6).Painted(Palette.Grey).At(0, 0.5f, -0.1f),
        ],
        color);
}
