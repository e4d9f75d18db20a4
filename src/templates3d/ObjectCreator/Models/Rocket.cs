/*
 * Builds a toy rocket from parts whose recipes put the style number into a size or a count instead
 * of switching between shapes. ModelPart runs them, and the hat is Robot's.
 */
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>A rocket, from the engine up.</summary>
internal static class Rocket
{
    /// <summary>
    /// The hull's face at 0.99 just clears its ivory disc, whose front is at 0.73 + 0.5 / 2 = 0.98.
    /// </summary>
    public static ModelPart[] Parts =>
    [
        new("Engine", new(0, 0.4f, 0), Engine),
        new("Hull", new(0, 1.75f, 0), Hull) { FaceDepth = 0.99f, FaceWidth = 0.85f },
        new("Nose", new(0, 3.2f, 0), Nose),
        new("Boosters", new(0, 0.95f, 0), Boosters),
        new("Hat", new(0, 4, 0), Robot.Hat),
    ];

    /// <summary>
    /// Styles 0, 1 and 2 get 6, 8 and 10 balls.
    /// </summary>
    private static ToyPart[] Engine(int style, Color color) =>
    [
        Cone(0.85f, 0.8f, 0.55f).Painted(color),
        .. Ball(0.12f).Painted(ToyColors.Ivory).At(0, 0, 0.68f).Around(6 + 2 * style),
    ];

    private static ToyPart[] Hull(int style, Color color) =>
    [
        Cylinder(0.95f, 2, 0.25f + 0.12f * style).Painted(color),
        Cylinder(0.62f, 0.5f, 0.05f).Painted(ToyColors.Ivory).Turned(90, 0, 0).At(0, 0, 0.73f),
        Torus(0.64f, 0.1f).Painted(Palette.Grey).Turned(90, 0, 0).At(0, 0, 0.93f),
    ];

    /// <summary>
    /// The cone starts at height 3.2 - 0.5 = 2.7, a little inside the hull's top at 2.75, and the
    /// ring at 2.76 hides the seam.
    /// </summary>
    private static ToyPart[] Nose(int style, Color color) =>
    [
        Cone(0.92f, 1, 0.3f + 0.08f * style).Painted(color),
        Torus(0.8f, 0.13f).Painted(ToyColors.Ivory).At(0, -0.44f),
    ];

    private static ToyPart[] Boosters(int style, Color color) =>
    [
        .. Capsule(0.36f, 1.5f + 0.15f * style).Painted(color).At(1.25f, 0.1f).Paired(),
        .. Cone(0.42f, 0.5f, 0.25f).Painted(ToyColors.Ivory).At(1.25f, -0.7f).Paired(),
    ];
}
