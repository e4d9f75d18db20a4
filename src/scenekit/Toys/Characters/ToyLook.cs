/*
 * Turns a `ToyKind` into the colours and head parts from which `ToyCharacter` builds its meshes.
 * `Of` composes the people from hair plus an extra, and the animals through `Animal`, which adds a
 * nose to their ears. Head parts are placed around the centre of the skull ball, so a turn that
 * follows `At` swings a part over the head, while one before it only tilts the part in place.
 */
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.SceneKit;

/// <summary>What sets one kind of character apart: its colours, and what it wears or grows on its head.</summary>
internal sealed record ToyLook(Color Skin, Color Paws, Color Clothes, ToyPart[] HeadParts)
{
    /// <summary>
    /// Sizes both the skull and the face. The head parts below use plain numbers that fit this
    /// radius, so they must change with it.
    /// </summary>
    public const float HeadRadius = 0.55f;

    private static readonly Color darkFur = Palette.Ink.Pastel(0.12f);
    private static readonly Color hair = Color.Hex("#9A5B3A");

    /// <summary>
    /// The last arm serves `Panda` and also any value without an arm, so a new kind looks like a
    /// panda until it gets its own.
    /// </summary>
    public static ToyLook Of(ToyKind kind) => kind switch
    {
        ToyKind.Child => new(ToyColors.Skin, ToyColors.Skin, Palette.Red, [.. Hair(), .. Bunches()]),
        ToyKind.Farmer => new(ToyColors.Skin, ToyColors.Skin, Palette.Blue, [.. Hair(), .. StrawHat()]),
        ToyKind.Bear => Animal(ToyColors.Brown, Palette.Blue, RoundEars(ToyColors.Brown, ToyColors.Wood)),
        ToyKind.Bunny => Animal(ToyColors.Ivory, Palette.Pink, LongEars()),
        ToyKind.Cat => Animal(Palette.Orange, Palette.Purple, PointedEars()),
        _ => Animal(ToyColors.Ivory, Palette.Yellow, RoundEars(darkFur, Palette.Grey)) with { Paws = darkFur },
    };

    private static ToyLook Animal(Color fur, Color clothes, ToyPart[] ears) => new(fur, fur, clothes, [.. ears, Nose()]);

    /// <summary>
    /// Sits on the skull's surface: the root of 0.095² + 0.545² is about 0.553.
    /// </summary>
    private static ToyPart Nose() => Ball(0.055f, sides: 12).Painted(Palette.Ink).Scaled(1.25f, 0.85f, 1).At(0, -0.095f, 0.545f);

    private static ToyPart[] RoundEars(Color outside, Color inside) =>
    [
        .. Ball(0.2f).Painted(outside).Scaled(1, 1, 0.6f).At(0.4f, 0.43f).Paired(),
        .. Ball(0.115f).Painted(inside).Scaled(1, 1, 0.5f).At(0.41f, 0.45f, 0.085f).Paired(),
    ];

    private static ToyPart[] LongEars() =>
    [
        .. Ball(0.2f).Painted(ToyColors.Ivory).Scaled(0.78f, 2.1f, 0.5f).At(0.1f, 0.8f).Turned(0, 0, -12).Paired(),
        .. Ball(0.12f).Painted(Palette.Pink.Pastel()).Scaled(0.72f, 2.4f, 0.5f).At(0.1f, 0.82f, 0.06f).Turned(0, 0, -12).Paired(),
    ];

    /// <summary>
    /// Set upright at 0.62, then swung 36 degrees outwards to about (0.36, 0.50), with the base
    /// still sunk in the head.
    /// </summary>
    private static ToyPart[] PointedEars() =>
    [
        .. Cone(0.25f, 0.36f).Painted(Palette.Orange).Scaled(1, 1, 0.55f).At(0, 0.62f).Turned(0, 0, -36).Paired(),
        .. Cone(0.15f, 0.24f).Painted(Palette.Cream).Scaled(1, 1, 0.5f).At(0, 0.62f, 0.06f).Turned(0, 0, -36).Paired(),
    ];

    /// <summary>
    /// The cap is slightly wider than the skull and tips back 52 degrees to bare the face.
    /// </summary>
    private static ToyPart[] Hair() =>
    [
        Lathe([new(0.5f, -0.08f), new(0.575f, -0.06f), .. ToyOutlines.Arc(0.595f, 0, 90, 6)], sides: 28)
            .Painted(hair).Turned(-52, 0, 0),
        .. Ball(0.24f, sides: 16).Painted(hair).Scaled(1.2f, 0.6f, 0.75f).Turned(35, 20, -25).At(0.19f, 0.39f, 0.3f).Paired(),
        .. Ball(0.1f).Painted(ToyColors.Skin).At(0.54f, -0.06f, 0.06f).Paired(),
    ];

    private static ToyPart[] Bunches() =>
    [
        .. Ball(0.19f).Painted(hair).At(0.55f, 0.47f, -0.08f).Paired(),
        .. Torus(0.12f, 0.05f).Painted(Palette.Yellow).Turned(0, 0, -52).At(0.46f, 0.4f, -0.08f).Paired(),
    ];

    /// <summary>
    /// All three parts share one tilt about the head's centre; a different angle on one would pull
    /// the hat apart.
    /// </summary>
    private static ToyPart[] StrawHat() =>
    [
        Cylinder(0.76f, 0.08f, rounding: 0.04f).Painted(Palette.Yellow).At(0, 0.43f).Turned(-20, 0, 0),
        Cone(0.47f, 0.36f, 0.38f, rounding: 0.16f).Painted(Palette.Yellow).At(0, 0.58f).Turned(-20, 0, 0),
        Torus(0.44f, 0.055f).Painted(Palette.Red).At(0, 0.51f).Turned(-20, 0, 0),
    ];
}
