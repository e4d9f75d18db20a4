/*
 * Prepares a burst for taps and a looping trail for drags, and hands both to TouchFeedbackHandler.
 * A camera of their own draws them over the scenes, and it has no background, so that the scene
 * beneath still shows.
 */
namespace SketchQuest.App;

/// <summary>The little stars and hearts that answer every touch.</summary>
internal static class TouchEffects
{
    private const float AboveEveryScene = 100;

    // Far from any scene, so that a new scene's camera does not see the effects before it has been told not to.
    private const float OffStage = -500;

    public static ObjectTemplate Template() => new("Touch feedback", self =>
    {
        // The object, the camera's mask and the handler all take this one layer. If they differed,
        // the camera could miss the effects.
        var layer = self.Layer = Layer.Named("Touch effects");
        var camera = new Camera { IsMain = false, Background = null, Depth = AboveEveryScene, CullingMask = layer };
        var trail = self.AddChild("Trail").Add(Trail());
        self.Add(new TouchFeedbackHandler
        {
            _cam = self.AddChild("Touch camera").At(0, OffStage, -10).Add(camera),
            _particleLayers = layer,
            _tapEffectGO = [Burst("fx/star"), Burst("fx/heart"), Burst("fx/sparkle")],
            _dragEffectTransform = trail.Transform,
            _dragParticleSystems = [trail],
        });
    });

    /// <summary>
    /// A particle starts at 0.4 of its size, is full at a quarter of its life and shrinks to
    /// nothing, so one of size 0.4 begins at 0.16.
    /// </summary>
    private static ObjectTemplate Burst(string art) => new("Tap burst", self => self.Add(new ParticleEmitter
    {
        PlaysOnEnable = true,
        IsLocal = true,
        Sprites = [Art.Sprite(art)],
        Colors = [.. Palette.Bright],
        Bursts = [new(8)],
        Shape = EmitterShape.Disc(radius: 0.2f),
        Speed = (3, 5.5f),
        Drag = 4.5f,
        Lifetime = (0.4f, 0.6f),
        Size = (0.25f, 0.42f),
        SizeOverLife = new((0, 0.4f), (0.25f, 1), (1, 0)),
        Spin = (-180, 180),
    }));

    /// <summary>
    /// Unlike a burst, the trail keeps emitting, and its particles start at full size and only
    /// shrink.
    /// </summary>
    private static ParticleEmitter Trail() => new()
    {
        Loops = true,
        Rate = 24,
        Sprites = [Art.Sprite("fx/sparkle")],
        Colors = [Color.White, Palette.Yellow, Palette.Cream],
        Shape = EmitterShape.Disc(radius: 0.15f),
        Speed = (0.2f, 0.7f),
        Lifetime = (0.35f, 0.55f),
        Size = (0.2f, 0.36f),
        SizeOverLife = new((0, 1), (1, 0)),
    };
}
