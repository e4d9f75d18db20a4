namespace SketchQuest.SceneKit;

/// <summary>Paper in the house colours.</summary>
public static class Confetti
{
    private const float ShowerPiecesPerUnit = 4.5f;

    /// <summary>Falls over the main camera's whole view, wherever that goes, each time its emitter is played.</summary>
    public static ObjectTemplate<ParticleEmitter> Shower(float seconds = 2.5f) => ObjectTemplate.Of("Confetti shower", self =>
    {
        var width = 2 * Camera.StandardSize * Screen.Aspect;
        var emitter = Paper(isLocal: true);
        emitter.Shape = EmitterShape.Box(width, 0);
        (emitter.Duration, emitter.Rate) = (seconds, ShowerPiecesPerUnit * width);
        (emitter.Speed, emitter.Gravity, emitter.Drag, emitter.Lifetime) = ((-9, -1), 4.5f, 1.1f, 4);
        self.OnLayer(Layer.UI).Add<AboveView>();
        return self.Add(emitter);
    });

    /// <summary>Throws one handful into the air from a point of the world.</summary>
    public static void Burst(Vector3 at, float scale = 1)
    {
        var emitter = Paper(isLocal: false);
        (emitter.Shape, emitter.Bursts) = (EmitterShape.Fan(degrees: 55), [new(60)]);
        (emitter.Speed, emitter.Gravity, emitter.Drag, emitter.Lifetime) = ((5, 17), 8, 2.6f, (1.5f, 2.3f));
        Effects.PlayOnce("Confetti burst", at, scale, emitter);
    }

    /// <inheritdoc cref="Burst(Vector3, float)"/>
    public static void Burst(Vector2 at, float scale = 1) => Burst(at.WithZ(0), scale);

    private static ParticleEmitter Paper(bool isLocal) => new()
    {
        IsLocal = isLocal,
        SortingLayer = SortingLayer.Overlay,
        Sprites = [Art.Sprite("fx/confetti"), Art.Sprite("fx/confetti"), Art.Sprite("fx/star"), Art.Sprite("fx/heart")],
        Colors = [.. Palette.Bright],
        ColorOverLife = Gradient.FadingOut(Color.White, from: 0.85f),
        Size = (0.28f, 0.48f),
        Angle = (0, 360),
        Spin = (-160, 160),
        Flutter = 0.2f,
        Tumble = 0.9f,
    };
}
