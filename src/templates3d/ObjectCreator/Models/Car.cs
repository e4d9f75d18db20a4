/*
 * Builds a toy car from parts whose recipes each turn a style and a colour into pieces placed
 * about the part's own middle. Parts only names the recipes; ModelPart.MeshOf supplies the style
 * and colour when a mesh is wanted. The hat comes from Robot, and Robot's legs borrow Wheel, so a
 * change to either shows beyond the car.
 */
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>A stubby car, from the wheels up.</summary>
internal static class Car
{
    private static readonly Color glass = Palette.Blue.Pastel(0.7f);

    /// <summary>
    /// Cabin and hat share z -0.25 to stay in line. The face stands at 1.62, just clear of the
    /// body's front at 3.2 / 2 = 1.6.
    /// </summary>
    public static ModelPart[] Parts =>
    [
        new("Body", new(0, 1.25f, 0), Body) { FaceDepth = 1.62f, FaceWidth = 1.2f },
        new("Wheels", new(0, 0.6f, 0), Wheels),
        new("Cabin", new(0, 2.35f, -0.25f), Cabin),
        new("Hat", new(0, 3.3f, -0.25f), Robot.Hat),
    ];

    /// <summary>A wheel about the x axis.</summary>
    public static ToyPart Wheel(Color hub) => ToyMesh.Shared(
        () => [Torus(0.4f, 0.2f).Painted(Palette.Ink.Pastel(0.15f)), Cylinder(0.34f, 0.42f).Painted(hub)],
        hub).AsPart().Turned(0, 0, 90);

    private static ToyPart[] Wheels(int style, Color color)
    {
        // The star's x of 0.2 is half the cylinder's 0.4, which puts it on the outer face.
        ToyPart[] wheel = style switch
        {
            0 => [Wheel(color)],
            1 => [Cylinder(0.6f, 0.4f).Painted(color).Turned(0, 0, 90), Star(0.42f).AsPart().Turned(0, 90, 0).At(0.2f, 0)],
            _ => [Torus(0.38f, 0.22f).Painted(color).Turned(0, 0, 90), Ball(0.28f).Painted(Color.White)],
        };
        // Each piece goes to both z places and both sides, and each z gets one rod: style 1 has 2
        // pieces, so 2 * 2 * 2 + 2 = 10.
        return
        [
            .. new[] { -0.9f, 0.9f }.SelectMany(z => wheel.SelectMany(part => part.At(1.12f, 0, z).Paired())
                .Append(Capsule(0.1f, 2.2f).Painted(Palette.Grey).Turned(0, 0, 90).At(0, 0, z))),
        ];
    }

    /// <summary>
    /// Style changes only the corners and the side trim. The heart's x of 1.03 is just inside the
    /// half width of 1.05, so it shows on the side.
    /// </summary>
    private static ToyPart[] Body(int style, Color color) =>
    [
        Box(2.1f, 1.3f, 3.2f, style == 1 ? 0.2f : 0.4f).Painted(color),
        Capsule(0.14f, 2).Painted(ToyColors.Ivory).Turned(0, 0, 90).At(0, -0.58f, 1.55f),
        .. Ball(0.2f).Painted(Palette.Cream).At(0.82f, 0.45f, 1.45f).Paired(),
        .. style switch
        {
            0 => Heart(0.32f).Painted(ToyColors.Ivory).Turned(0, 90, 0).At(1.03f, 0.15f).Paired(),
            1 => Capsule(0.12f, 2.6f).Painted(ToyColors.Ivory).Turned(90, 0, 0).At(1.02f, 0.25f).Paired(),
            _ => Box(1.1f, 0.16f, 0.9f).Painted(ToyColors.Ivory).Turned(0, 20, 18).At(1.4f, 0.4f, -0.6f).Paired(),
        },
    ];

    /// <summary>
    /// In style 0 the panes outgrow the box by 0.06, so they stand out 0.03 at each end; flush
    /// faces would flicker.
    /// </summary>
    private static ToyPart[] Cabin(int style, Color color) => style switch
    {
        0 =>
        [
            Box(1.75f, 1.25f, 1.8f, 0.35f).Painted(color),
            Box(1.25f, 0.65f, 1.86f, 0.15f).Painted(glass).At(0, 0.05f),
            Box(1.81f, 0.65f, 1.2f, 0.15f).Painted(glass).At(0, 0.05f),
        ],
        1 =>
        [
            Ball(0.85f).Painted(glass).Scaled(1, 0.85f, 1).At(0, -0.1f),
            Torus(0.82f, 0.18f).Painted(color).At(0, -0.36f),
            Cylinder(0.5f, 0.2f).Painted(color).At(0, 0.55f),
        ],
        _ =>
        [
            Box(2, 0.3f, 2, 0.15f).Painted(color).At(0, 0.48f),
            Box(1.3f, 0.6f, 0.35f, 0.16f).Painted(color).At(0, -0.25f, -0.4f),
            .. Capsule(0.1f, 1.1f).Painted(ToyColors.Ivory).At(0.72f, -0.05f, 0.72f).Around(4),
        ],
    };
}
