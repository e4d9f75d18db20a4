/*
 * Makes one random height curve and derives the collider, the drawn earth and turf, and the
 * scattered decoration from it. HeightAt is the single source of the ground's shape, and callers
 * use it to place things on the surface. The curve is chosen when the object is created, so
 * everything on one course must come from the same instance.
 */
namespace SketchQuest.Games;

/// <summary>Rolling ground, different each time, that is level before 0 and beyond its length and walled at both ends.</summary>
internal sealed class Hills(float length)
{
    private const float Level = -3;
    private const float Step = 0.4f;
    private const float Apron = 20;
    /// <summary>
    /// Shorter than Apron, so the drawn ground goes on for 13 units beyond each wall.
    /// </summary>
    private const float RunOut = 7;
    private const float WallTop = 30;
    private const float Bottom = -7;
    private const float Foothills = 10;
    private const float DressingSpacing = 3.2f;

    /// <summary>
    /// The heights add up to 1.35 at most, which keeps the surface between -4.35 and -1.65, above
    /// Bottom.
    /// </summary>
    private readonly (float Height, float Length)[] waves = [(1.05f, Rng.Range(21f, 28)), (0.3f, Rng.Range(9.5f, 12))];

    public static Layer Layer => Layer.Named("Ground");

    /// <summary>
    /// The waves grow from nothing over the first Foothills units and fade out over the last. At x
    /// = 6, a wave of height 1.05 and length 24 is at its crest, but the factor 6 / 10 leaves 0.63.
    /// Outside 0 to length the factor is 0, which gives plain Level.
    /// </summary>
    public float HeightAt(float x) =>
        Level + Maths.Clamp01(Math.Min(x, length - x) / Foothills)
        * waves.Sum(wave => wave.Height * float.SinPi(2 * x / wave.Length));

    public void AddTo(SceneObject root)
    {
        var ground = root.AddChild("Ground").OnLayer(Layer);
        var track = Outline(RunOut);
        // Repeating the first and last points at WallTop adds an upright edge at each end, which
        // keeps the car on the course.
        Vector2[] walled = [track[0] with { Y = WallTop }, .. track, track[^1] with { Y = WallTop }];
        ground.Add(new EdgeCollider2D { Points = walled, Surface = new(Friction: 1) });

        var outline = Outline(Apron);
        ground.Add(new FlatMeshRenderer { Mesh = Earth(outline), Color = Color.Hex("#E0B387"), Order = -8 });
        // The bands go from deep to shallow with rising order, so each is drawn over the one below
        // it and the ink line ends up on top.
        AddTurf(ground, outline, depth: 0.6f, width: 0.5f, Color.Hex("#57B84C"), order: -6);
        AddTurf(ground, outline, depth: 0.3f, width: 0.6f, Palette.Green, order: -5);
        AddTurf(ground, outline, depth: 0, width: 0.08f, Palette.Ink, order: -4);

        var (pebbles, flowers) = (Art.Sprite("DrivingSingleLane/pebbles", 1.2f), Art.Sprite("DrivingSingleLane/flowers", 1.6f));
        for (var x = -Apron; x < length + Apron; x += DressingSpacing * Rng.Range(0.6f, 1.4f))
        {
            ground.AddSprite("Pebbles", pebbles, order: -7).At(x, HeightAt(x) - Rng.Range(1.4f, 2.8f));
            // Order -9 puts the flowers behind the earth at -8, which hides whatever reaches below
            // the surface.
            if (Rng.Chance(0.5f)) ground.AddSprite("Flowers", flowers, order: -9).At(x, HeightAt(x) + 0.35f);
        }
    }

    private static void AddTurf(SceneObject ground, Vector2[] outline, float depth, float width, Color color, int order) =>
        ground.Add(new LineRenderer { Width = width, Colors = color, Order = order })
            .Points.AddRange(outline.Select(point => new Vector3(point.X, point.Y - depth, 0)));

    // A strip of triangles between each point of the outline and the one straight below it.
    private static Mesh Earth(Vector2[] outline) => new()
    {
        Vertices = [.. outline.SelectMany(point => new Vector3[] { point.WithZ(0), new(point.X, Bottom, 0) })],
        Uv = new Vector2[2 * outline.Length],
        Triangles = [.. Enumerable.Range(0, 2 * outline.Length - 2).SelectMany(first => Enumerable.Range(first, 3))],
    };

    /// <summary>
    /// Samples the curve every Step units from -margin. The count is rounded down and the end is
    /// left out: for length 225 and margin 7 it gives 597 points, the last at 231.4 and not 232.
    /// </summary>
    private Vector2[] Outline(float margin) =>
    [
        .. Enumerable.Range(0, (int)((length + 2 * margin) / Step))
            .Select(i => i * Step - margin)
            .Select(x => new Vector2(x, HeightAt(x))),
    ];
}
