/*
 * Makes the animals to be washed, each a ball with feet from Body and its own features added. All
 * are centred on the origin and look along positive z, and Any picks one of the three at random.
 */
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Games;

/// <summary>The round animals that come for a wash, each about its middle.</summary>
internal static class Bathers
{
    /// <summary>
    /// Features placed about this far from the middle sit on the skin; a change here means moving
    /// them too.
    /// </summary>
    public const float Radius = 1.7f;

    /// <summary>
    /// Each read draws again and may give another animal, so keep the result for as long as one
    /// bather is needed.
    /// </summary>
    public static Mesh Any => ToyMesh.Shared(Rng.Pick<Func<ToyPart[]>>(Piglet, Duckling, Elephant));

    /// <summary>
    /// The tail winds through 600 degrees while running from z -1.6, just inside the body, to -2.2.
    /// </summary>
    private static ToyPart[] Piglet()
    {
        var (skin, rosy) = (Palette.Pink.Pastel(0.5f), Palette.Pink.Pastel(0.15f));
        return
        [
            .. Body(skin, rosy),
            .. Cone(0.5f, 0.85f).Painted(rosy).Scaled(1, 1, 0.5f).Turned(15, 0, -35).At(1.1f, 1.5f, 0.3f).Paired(),
            Ball(0.26f).Painted(rosy).Scaled(1.15f, 0.75f, 0.7f).At(0, -0.25f, 1.7f),
            .. Ball(0.05f).Painted(Palette.Ink).At(0.1f, -0.24f, 1.85f).Paired(),
            Tube(t => (new Vector2(0.2f, 0).Rotated(600 * t)).WithZ(-1.6f - 0.6f * t), 0.08f, steps: 20).Painted(rosy),
        ];
    }

    /// <summary>
    /// Each crest feather is raised before it is tilted, so it leans from its foot.
    /// </summary>
    private static ToyPart[] Duckling() =>
    [
        .. Body(Palette.Yellow, Palette.Orange),
        .. Ball(0.7f).Painted(Palette.Yellow).Scaled(0.3f, 1, 0.8f).Turned(0, 0, 35).At(1.8f, -0.4f).Paired(),
        .. Capsule(0.13f, 0.7f).Painted(Palette.Yellow).At(0, 0.25f).Turned(0, 0, 30).At(0, 1.6f).Around(3),
        Ball(0.3f).Painted(Palette.Orange).Scaled(1.3f, 0.5f, 1).At(0, -0.3f, 1.72f),
        Cone(0.5f, 0.9f).Painted(Palette.Yellow).Turned(-55, 0, 0).At(0, -0.1f, -1.8f),
    ];

    /// <summary>
    /// The trunk starts at height -0.2, dips to about -0.27 and curls up to 0.2 at its tip.
    /// </summary>
    private static ToyPart[] Elephant()
    {
        var skin = Palette.Blue.Pastel(0.4f);
        return
        [
            .. Body(skin, skin),
            .. Ball(0.9f).Painted(skin).Scaled(0.85f, 1, 0.22f).At(1.85f, 0.55f).Paired(),
            .. Ball(0.6f).Painted(Palette.Pink.Pastel(0.55f)).Scaled(0.8f, 1, 0.2f).At(2, 0.57f, 0.12f).Paired(),
            Tube(t => new(0, -0.2f - 0.5f * t + 0.9f * t * t, 1.6f + 0.9f * t), 0.2f, 0.15f).Painted(skin),
            Ball(0.22f).Painted(skin).At(0, -0.3f, -1.72f),
        ];
    }

    private static ToyPart[] Body(Color skin, Color feet) =>
    [
        Ball(Radius).Painted(skin),
        .. Ball(0.45f).Painted(feet).Scaled(1, 0.7f, 1.3f).At(0.75f, -1.3f, 0.95f).Paired(),
    ];
}
