using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.SceneKit;

/// <summary>Blinking eyes, a smile and cheeks, which make a character of any toy. A face looks along its z axis.</summary>
public sealed class ToyFace : Component
{
    private const float BlinkSeconds = 0.18f;
    private const float ShortestStare = 1.5f;
    private const float LongestStare = 4.5f;
    private const float ShutHeight = 0.08f;
    private const int EyeSides = 16;

    private static readonly Color mouthColor = Color.Hex("#8A2547");

    private readonly SceneObject eyes;
    private float blinkIn = Rng.Range(ShortestStare, LongestStare);

    private ToyFace(SceneObject eyes) => this.eyes = eyes;

    /// <summary>A face for a ball of a radius, to be placed at the ball's centre.</summary>
    public static ObjectTemplate<ToyFace> OnBall(float radius) => Template(radius, isRound: true);

    /// <summary>A face for a flat side of a width, to be placed on that side.</summary>
    public static ObjectTemplate<ToyFace> OnFlat(float width) => Template(width * 0.58f, isRound: false);

    protected override void OnFrame()
    {
        blinkIn -= Time.Delta;
        if (blinkIn > 0) return;
        var openness = Math.Abs(2 * Maths.Clamp01(-blinkIn / BlinkSeconds) - 1);
        eyes.Scaled(1, Math.Max(openness, ShutHeight));
        if (blinkIn < -BlinkSeconds) blinkIn = Rng.Range(ShortestStare, LongestStare);
    }

    private static ObjectTemplate<ToyFace> Template(float scale, bool isRound) => ObjectTemplate.Of("Face", self =>
    {
        var smile = ToyMesh.Shared(() => Fitted(Smile(), isRound), isRound);
        self.Scaled(scale).AddScenery("Smile", smile, material: ToyMaterials.Bright);
        var eyes = ToyMesh.Shared(() => Fitted([.. Eye(-0.36f), .. Eye(0.36f)], isRound), isRound);
        return self.Add(new ToyFace(self.AddScenery("Eyes", eyes, material: ToyMaterials.Bright)));
    });

    // The eyes lie at height 0, so that squashing them there closes them.
    private static ToyPart[] Eye(float x) =>
    [
        Spot(Color.White, 0.225f, 0.255f).At(x, 0.06f, 0.015f),
        Spot(Palette.Ink, 0.17f, 0.195f).At(x * 0.95f, 0.05f, 0.04f),
        Spot(Color.White, 0.062f, 0.062f, sides: 8).At(x + 0.04f, 0.125f, 0.065f),
        Spot(Color.White, 0.03f, 0.03f, sides: 8).At(x - 0.075f, -0.025f, 0.065f),
    ];

    private static ToyPart[] Smile() =>
    [
        Pillow([.. ToyOutlines.Arc(0.22f, 172, 368, 10).Select(point => point + new Vector2(0, 0.08f)), new(0, 0.08f)], 0.05f)
            .Painted(mouthColor).At(0, -0.39f, 0.015f),
        Spot(Palette.Pink, 0.105f, 0.058f, sides: 12).At(0, -0.46f, 0.03f),
        .. Spot(Palette.Pink.Pastel(0.3f), 0.125f, 0.085f, sides: 12).At(0.58f, -0.3f, 0.008f).Paired(),
    ];

    private static ToyPart Spot(Color color, float halfWidth, float halfHeight, int sides = EyeSides) =>
        Lentil(1, 0.05f, sides).Painted(color).Turned(90, 0, 0).Scaled(halfWidth, halfHeight, 1);

    /// <summary>Merges flat features and, for a round face, wraps them onto the ball of radius 1.</summary>
    private static Mesh Fitted(ToyPart[] features, bool isRound)
    {
        var mesh = ToyMesh.Merge(features);
        var outward = Array.ConvertAll(
            mesh.Vertices, point => isRound ? point with { Z = MathF.Sqrt(1 - point.XY.LengthSquared()) } : Vector3.UnitZ);
        if (isRound) mesh.Vertices = [.. outward.Select((onBall, i) => onBall * (1 + mesh.Vertices[i].Z))];
        mesh.Normals = outward;
        return mesh;
    }
}
