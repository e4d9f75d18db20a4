/*
 * Gives the meshes for bath time, each put together from painted basic shapes and handed out
 * through ToyMesh.Shared. The tub, the tap and the bucket stand on y 0, while the mud, the nozzle
 * and the brush are laid out along z, so that they can be aimed. The steps on a part apply in the
 * order written: a part that is moved and then turned swings round the origin, whereas one turned
 * first only spins in place.
 */
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>The things of bath time.</summary>
internal static class BathToys
{
    /// <summary>
    /// Turning by this angle again and again scatters things without a visible pattern: the first
    /// four foam balls lie at 0, 137.5, 275 and 52.5 degrees.
    /// </summary>
    private const float GoldenAngle = 137.5f;

    /// <summary>
    /// One colour for all balls of a splat, so that they read as a single blot.
    /// </summary>
    private static readonly Color mud = Color.Hex("#8F5A38");

    /// <summary>
    /// The water's surface is at 0.85 and the foam's middles at 0.88, so the balls look half sunk.
    /// Their radii go 0.16, 0.22, 0.28 and round again, and at 1.85 from the middle even the
    /// largest stays within the water's 2.15.
    /// </summary>
    public static Mesh Tub => ToyMesh.Shared(() =>
    [
        Cone(2, 0.8f, 2.3f).Painted(Palette.Purple.Pastel(0.2f)).At(0, 0.4f),
        Torus(2.25f, 0.17f).Painted(ToyColors.Ivory).At(0, 0.8f),
        Cylinder(2.15f, 0.1f).Painted(Palette.Blue.Pastel(0.3f)).At(0, 0.8f),
        .. Star(0.2f).Painted(Palette.Yellow).At(0, 0.36f, 2.15f).Around(10),
        .. Enumerable.Range(0, 16).Select(i =>
            Ball(0.16f + 0.06f * (i % 3), sides: 12).Painted(Color.White).At(0, 0.88f, 1.85f).Turned(0, i * GoldenAngle, 0)),
    ]);

    /// <summary>A splat that lies on a bather, facing along z.</summary>
    public static Mesh Mud => ToyMesh.Shared(() =>
    [
        Ball(0.38f).Painted(mud).Scaled(1, 1, 0.3f),
        .. Enumerable.Range(0, 6).Select(i => Ball(0.13f + 0.04f * (i % 3), sides: 12).Painted(mud)
            .Scaled(1.3f, 1, 0.5f).At(0.34f + 0.1f * (i % 2), 0, -0.04f).Turned(0, 0, i * GoldenAngle)),
    ]);

    /// <summary>A shower head that sprays along z.</summary>
    public static Mesh Nozzle => ToyMesh.Shared(() =>
    [
        Cone(0.2f, 0.6f, 0.48f).Painted(Palette.Orange).Turned(90, 0, 0),
        Torus(0.42f, 0.1f).Painted(Palette.Yellow).Turned(90, 0, 0).At(0, 0, 0.28f),
        Capsule(0.22f, 1).Painted(Palette.Red).Turned(90, 0, 0).At(0, 0, -0.5f),
    ]);

    /// <summary>A tap that stands beside the tub, its spout turned along -x, with a cold knob and a hot one.</summary>
    public static Mesh Tap => ToyMesh.Shared(() =>
    [
        Cylinder(0.52f, 0.18f).Painted(ToyColors.Ivory).At(0, 0.09f),
        Cylinder(0.24f, 1.2f).Painted(ToyColors.Ivory).At(0, 0.75f),
        Torus(0.26f, 0.07f).Painted(Palette.Blue.Pastel(0.3f)).At(0, 0.3f),
        Ball(0.34f).Painted(Palette.Grey.Pastel(0.25f)).At(0, 1.38f),
        Capsule(0.13f, 0.95f).Painted(Palette.Grey.Pastel(0.25f)).Turned(0, 0, 90).At(-0.48f, 1.4f),
        Cylinder(0.17f, 0.2f).Painted(Palette.Grey.Pastel(0.25f)).At(-0.86f, 1.3f),
        Ball(0.17f).Painted(Palette.Blue).At(0, 1.78f, -0.22f),
        Ball(0.17f).Painted(Palette.Red).At(0, 1.78f, 0.22f),
        Capsule(0.07f, 0.5f).Painted(Palette.Grey.Pastel(0.25f)).Turned(90, 0, 0).At(0, 1.7f),
    ]);

    /// <summary>A brush whose back faces along z.</summary>
    public static Mesh Brush => ToyMesh.Shared(() =>
    [
        Box(1.3f, 0.8f, 0.3f, 0.15f).Painted(Palette.Pink).At(0, 0, 0.4f),
        Box(0.8f, 0.26f, 0.3f, 0.13f).Painted(Palette.Yellow).At(0, 0, 0.6f),
        .. Capsule(0.11f, 0.6f, sides: 8).Painted(ToyColors.Ivory).At(0, -0.25f).Turned(-25, 0, 0).At(0, 0, 0.36f).Around(12)
            .Select(tuft => tuft.Turned(90, 0, 0).Scaled(1.4f, 1, 1).At(0, 0, 0.35f)),
    ]);

    /// <summary>
    /// The five foam balls reach 0.65 from the middle, inside the rim at 0.7, and lie close enough
    /// to overlap into one heap.
    /// </summary>
    public static Mesh Bucket => ToyMesh.Shared(() =>
    [
        Cone(0.55f, 1, 0.72f).Painted(Palette.Blue).At(0, 0.5f),
        Torus(0.7f, 0.08f).Painted(ToyColors.Ivory).At(0, 1),
        .. Ball(0.3f, sides: 12).Painted(Color.White).At(0, 1.02f, 0.35f).Around(5),
    ]);
}
