/*
 * Builds a toy robot from parts, each a place and a recipe that makes the pieces about that place
 * for a style and a colour. Styles 0 and 1 have their own shapes and any other number gets the
 * last. Legs borrows the car's wheel, while Hat also tops the car and the rocket, so its pieces
 * must suit all three.
 */
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>A robot, from the feet up.</summary>
internal static class Robot
{
    /// <summary>
    /// The hat's place is the highest, so Workshop.HeightOf works from it: 0.3 + 4 + 0.2 = 4.5.
    /// </summary>
    public static ModelPart[] Parts =>
    [
        new("Legs", new(0, 0.5f, 0), Legs),
        new("Body", new(0, 1.65f, 0), Body),
        new("Head", new(0, 3.05f, 0), Head) { FaceDepth = 0.63f, FaceWidth = 1.05f },
        new("Arms", new(0, 1.8f, 0), Arms),
        new("Hat", new(0, 4, 0), Hat),
    ];

    /// <summary>
    /// The soles must end 0.5 below the part's place to stand on the turntable: the disc of the
    /// last style reaches -0.33 - 0.34 / 2 = -0.5, and the boxes of style 0 reach -0.25 - 0.5 / 2 =
    /// -0.5.
    /// </summary>
    private static ToyPart[] Legs(int style, Color color) => style switch
    {
        0 =>
        [
            .. Capsule(0.2f, 0.9f).Painted(Palette.Grey).At(0.45f, 0.1f).Paired(),
            .. Box(0.72f, 0.5f, 1.1f, 0.22f).Painted(color).At(0.48f, -0.25f, 0.15f).Paired(),
        ],
        1 => [Box(1.3f, 0.6f, 0.8f).Painted(Palette.Grey).At(0, 0.2f), .. Car.Wheel(color).Scaled(0.85f).At(0.8f, 0).Paired()],
        _ =>
        [
            Cylinder(0.9f, 0.34f, 0.15f).Painted(color).At(0, -0.33f),
            .. Enumerable.Range(0, 3).Select(i => Torus(0.42f, 0.11f).Painted(ToyColors.Ivory).At(0, 0.22f * i - 0.06f)),
        ],
    };

    /// <summary>
    /// In the last style i runs over -1, 0 and 1, and z shrinks from 0.89 through 0.82 to 0.75, so
    /// that the buttons follow the cone as it narrows upwards.
    /// </summary>
    private static ToyPart[] Body(int style, Color color) => style switch
    {
        0 => [Box(1.7f, 1.5f, 1.3f, 0.3f).Painted(color), Heart(0.45f).Painted(ToyColors.Ivory).At(0, 0, 0.65f)],
        1 => [Ball(0.88f).Painted(color).Scaled(1, 0.94f, 0.9f), Star(0.48f).Painted(ToyColors.Ivory).At(0, 0, 0.76f)],
        _ =>
        [
            Cone(0.98f, 1.5f, 0.7f).Painted(color),
            .. Enumerable.Range(-1, 3).Select(i => Ball(0.15f).Painted(ToyColors.Ivory).At(0, 0.38f * i, 0.82f - 0.07f * i)),
        ],
    };

    /// <summary>
    /// The ivory plate is common to the styles because the face needs it: its front is at 0.47 +
    /// 0.3 / 2 = 0.62, between the head's front at 0.55 and the face at 0.63. A deeper head would
    /// swallow both. The cast gives the switch a type, which bare collection expressions lack
    /// inside a spread.
    /// </summary>
    private static ToyPart[] Head(int style, Color color) =>
    [
        Box(1.25f, 0.95f, 0.3f, 0.15f).Painted(ToyColors.Ivory).At(0, 0, 0.47f),
        .. style switch
        {
            0 => [Box(1.6f, 1.3f, 1.1f, 0.25f).Painted(color), .. Ball(0.22f).Painted(Palette.Grey).At(0.85f, 0).Paired()],
            1 => [Cylinder(0.85f, 1.1f).Painted(color).Turned(90, 0, 0).Scaled(1.08f, 0.85f, 1)],
            _ => (ToyPart[])
            [
                Box(1.7f, 1.3f, 1.1f, 0.4f).Painted(color),
                .. Cone(0.34f, 0.65f).Painted(color).Turned(0, 0, -35).At(0.75f, 0.72f).Paired(),
            ],
        },
    ];

    private static ToyPart[] Arms(int style, Color color)
    {
        var hand = style switch
        {
            0 => Ball(0.34f).Painted(color),
            1 => Torus(0.26f, 0.13f).Painted(color).Turned(90, 0, 0),
            _ => Star(0.46f).Painted(color),
        };
        // A higher style lifts the hands: y is -0.45, 0.05 or 0.55.
        var wrist = new Vector3(1.5f, 0.5f * style - 0.45f, 0.1f);
        // The tube runs from (0.8, 0.15) at the shoulder to the wrist. The sine moves x early and
        // the square moves y late, so the arm leaves sideways and then bends: in style 2, halfway
        // along is about (1.29, 0.25).
        return
        [
            .. Tube(t => new(0.8f + 0.7f * MathF.Sin(t * MathF.PI / 2), 0.15f + (wrist.Y - 0.15f) * t * t, 0), 0.14f, steps: 8)
                .Painted(Palette.Grey).Paired(),
            .. Ball(0.28f).Painted(color).At(0.85f, 0.15f).Paired(),
            .. hand.At(wrist).Paired(),
        ];
    }

    /// <summary>An aerial, a party hat or a propeller, which suit any toy.</summary>
    public static ToyPart[] Hat(int style, Color color) => style switch
    {
        0 =>
        [
            Cone(0.42f, 0.3f, 0.2f).Painted(color).At(0, -0.22f),
            Capsule(0.07f, 0.6f).Painted(Palette.Grey),
            Star(0.42f).Painted(color).At(0, 0.42f),
        ],
        1 =>
        [
            Cone(0.5f, 0.9f, rounding: 0.08f).Painted(color).At(0, 0.1f),
            Torus(0.45f, 0.1f).Painted(ToyColors.Ivory).At(0, -0.28f),
            Ball(0.17f).Painted(ToyColors.Ivory).At(0, 0.6f),
        ],
        _ =>
        [
            Cone(0.45f, 0.4f, 0.25f).Painted(color).At(0, -0.17f),
            Capsule(0.09f, 0.7f).Painted(Palette.Grey).At(0, 0.1f),
            .. Ball(0.4f).Painted(color).Scaled(1, 0.25f, 0.55f).Turned(35, 0, 8).At(0.42f, 0.36f).Around(3),
        ],
    };
}
