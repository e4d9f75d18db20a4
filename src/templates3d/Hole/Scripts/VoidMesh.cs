namespace Vexa.Gulpfield3D;

/// <summary>The wall of the shaft under the hole, which faces inward and follows it.</summary>
public sealed class VoidMesh : Component
{
    private const float Depth = 20;
    private const string GradientTexture = "_Gradient_Texture";

    public MeshRenderer meshRenderer = null!;
    public readonly Mesh mesh = new();
    public readonly List<Vector3> refPoints = [];
    public int pointsCount;

    /// <summary>The void that was made last.</summary>
    public static VoidMesh? instance { get; private set; }

    /// <summary>The layer of the shaft, which nothing collides with.</summary>
    public static Layer Layer => Layer.Named("Hole Void");

    /// <summary>Shades the wall of the last void made with a texture that runs from its rim down.</summary>
    public static void SetTexture(Texture texture) => instance?.meshRenderer.Material.Set(GradientTexture, texture);

    /// <summary>Shapes the wall for a number of segments to each quarter, around the hole as it now is.</summary>
    public void Init(int holeResolution, Material material)
    {
        pointsCount = 4 * holeResolution;
        mesh.Vertices = new Vector3[2 * pointsCount];
        mesh.Triangles = [.. Enumerable.Range(0, pointsCount).SelectMany(k => Panel(2 * k, 2 * ((k + 1) % pointsCount)))];
        Rebuild(PlayerBehavior.Radius);
        meshRenderer.Material = material;

        static int[] Panel(int from, int to) => [from + 1, from, to + 1, to + 1, from, to];
    }

    protected override void OnCreate()
    {
        instance = this;
        meshRenderer = Object.Add(new MeshRenderer(mesh, Lit.Of(Palette.Ink)) { CastsShadow = false });
        Object.Layer = Layer;
        PlayerBehavior.OnRadiusChanged += Rebuild;
    }

    protected override void OnDestroy()
    {
        PlayerBehavior.OnRadiusChanged -= Rebuild;
        if (instance == this) instance = null;
    }

    protected override void OnFrame() => Transform.Position = PlayerBehavior.Position;

    private void Rebuild(float radius)
    {
        if (pointsCount == 0) return;
        refPoints.Clear();
        for (var k = 0; k < pointsCount; k++)
        {
            var (x, z) = float.SinCosPi(2f * k / pointsCount);
            refPoints.Add(new Vector3(x, 0, z) * radius);
            mesh.Vertices[2 * k] = refPoints[k];
            mesh.Vertices[2 * k + 1] = refPoints[k] - Vector3.UnitY * Depth;
        }

        mesh.Changed();
    }
}
