namespace SketchQuest.SceneKit;

/// <summary>Small, silent flourishes at a point of the world, about two units across. They clear themselves away.</summary>
public static class Effects
{
    /// <summary>Twinkling stars: something is right, new or clean.</summary>
    public static void Sparkle(Vector3 at, float scale = 1) => PlayOnce("Sparkles", at, scale, new ParticleEmitter
    {
        Sprites = [Art.Sprite("fx/sparkle"), Art.Sprite("fx/sparkle"), Art.Sprite("fx/star")],
        Colors = [Color.White, Palette.Yellow, Palette.Yellow, Palette.Cream],
        Bursts = [new(10), new(6, Time: 0.12f)],
        Shape = EmitterShape.Disc(radius: 0.5f),
        Speed = (2.5f, 6),
        Drag = 3.5f,
        Lifetime = (0.55f, 0.9f),
        Size = (0.35f, 0.75f),
        SizeOverLife = new((0, 0), (0.2f, 1), (0.6f, 0.8f), (1, 0)),
        Spin = (-120, 120),
    });

    /// <summary>A ring and flying drops, white unless given a colour: something bursts, appears or vanishes.</summary>
    public static void Pop(Vector3 at, Color? color = null, float scale = 1)
    {
        Color[] colors = [color ?? Color.White];
        PlayOnce("Pop ring", at, scale, new ParticleEmitter
        {
            Sprites = [Art.Sprite("fx/ring", size: 2.4f)],
            Colors = colors,
            ColorOverLife = Gradient.FadingOut(Color.White, from: 0.4f),
            Bursts = [new(1)],
            Speed = 0,
            Lifetime = 0.35f,
            Size = 2.4f,
            SizeOverLife = new((0, 0.25f), (1, 1)) { Ease = Ease.OutCubic },
        });
        PlayOnce("Pop drops", at, scale, new ParticleEmitter
        {
            Sprites = [Art.Sprite("fx/dot")],
            Colors = colors,
            Bursts = [new(12)],
            Shape = EmitterShape.Disc(radius: 0.3f),
            Speed = (5, 8),
            Drag = 5,
            Gravity = 4,
            Lifetime = (0.35f, 0.55f),
            Size = (0.2f, 0.4f),
            SizeOverLife = new((0.4f, 1), (1, 0)),
        });
    }

    /// <inheritdoc cref="Sparkle(Vector3, float)"/>
    public static void Sparkle(Vector2 at, float scale = 1) => Sparkle(at.WithZ(0), scale);

    /// <inheritdoc cref="Pop(Vector3, Color?, float)"/>
    public static void Pop(Vector2 at, Color? color = null, float scale = 1) => Pop(at.WithZ(0), color, scale);

    /// <summary>Plays an emitter over everything else, on an object of its own that goes with the last particle.</summary>
    internal static void PlayOnce(string name, Vector3 at, float scale, ParticleEmitter emitter)
    {
        // On the interface's layer, so that it stays out of a photograph of the scene.
        var carrier = new SceneObject(name).At(at).Scaled(scale).OnLayer(Layer.UI);
        emitter.SortingLayer = SortingLayer.Overlay;
        emitter.Stopped += carrier.Destroy;
        carrier.Add(emitter).Play();
    }
}
