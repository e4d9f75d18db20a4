using SkiaSharp;

namespace SketchQuest.Engine;

// What a scene sets. Lengths are in the emitter's own units, so an effect scales with its object.
public sealed partial class ParticleEmitter
{
    private const int DotPixels = 64;

    /// <summary>Whether the emitter plays whenever it is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>The seconds of one cycle of emission.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Whether cycles follow each other until it is stopped.</summary>
    public bool Loops { get; set; }

    /// <summary>Seconds that count as gone by when it starts to play, so that snow already fills the sky.</summary>
    public float HeadStart { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];

    /// <summary>The most particles alive at once.</summary>
    public int Capacity { get; set; } = 1000;

    public EmitterShape Shape { get; set; } = EmitterShape.Disc();

    /// <summary>Whether particles move with the emitter, instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; } = 1;

    /// <summary>The pull towards the bottom of the world, in units a second squared; negative to rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows a particle: after 1 / drag seconds about a third of its speed is left.</summary>
    public float Drag { get; set; }

    /// <summary>How far a particle sways from side to side.</summary>
    public float Flutter { get; set; }

    /// <summary>How many times a second a particle flips over, like a scrap of paper.</summary>
    public float Tumble { get; set; }

    /// <summary>The turn at birth, in degrees.</summary>
    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>The length of a particle's longer side.</summary>
    public Spread Size { get; set; } = 0.25f;

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve<float> SizeOverLife { get; set; } = 1;

    /// <summary>Each particle takes one of these by chance.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Multiplies the colour, from birth at 0 to death at 1.</summary>
    public Gradient ColorOverLife { get; set; } = Color.White;

    /// <summary>Each particle takes one of these by chance. Without any they are round dots.</summary>
    public Sprite[] Sprites { get; set; } = [];

    public Material Material { get; set; } = Material.Default;

    private static Sprite Dot => field ??= new Sprite(new VectorTexture(DotPixels, DotPixels, static canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawCircle(DotPixels / 2, DotPixels / 2, DotPixels / 2 - 1, paint);
    }));
}
