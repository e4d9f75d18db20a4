using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>The halves of a spotted egg, each about the egg's middle.</summary>
internal static class EggToys
{
    public const float HalfHeight = 1.3f;

    private const int Steps = 10;

    public static Mesh Top(Color color) => ToyMesh.Shared(
        () => [Lathe([Vector2.Zero, .. Profile(0)]).Painted(color)], variant: color);

    public static Mesh Bottom(Color color) => ToyMesh.Shared(
        () =>
        [
            Lathe([.. Profile(-0.5f), Vector2.Zero]).Painted(color),
            Torus(0.98f, 0.08f).Painted(Color.White),
            .. Lentil(0.15f, 0.1f, sides: 12).Painted(Color.White).Turned(108, 0, 0).At(0, -0.45f, 0.97f).Around(9),
        ],
        variant: color);

    /// <summary>A quarter of the outline, upwards from an angle in half turns. The egg is plumper below its middle.</summary>
    private static IEnumerable<Vector2> Profile(float from) => Enumerable.Range(0, Steps + 1)
        .Select(step => float.SinCosPi(from + 0.5f * step / Steps))
        .Select(angle => new Vector2(angle.CosPi * (1 - 0.14f * angle.SinPi), HalfHeight * angle.SinPi));
}
