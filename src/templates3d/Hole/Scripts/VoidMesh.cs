namespace Vexa.Gulpfield3D;

/// <summary>The wall of the shaft under the hole, which faces inward and follows it.</summary>
public sealed class VoidMesh : Component
{
    private const float Depth = 20;

    private readonly Mesh mesh = new();
    private int pointsCount;

    public void Init(int holeResolution, Material material)
    {
        pointsCount = 4 * holeResolution;
        mesh.Vertices = new Vector3[2 * pointsCount];
        mesh.Triangles = [.. Enumerable.Range(0, pointsCount).SelectMany(k => Panel(2 * k, 2 * ((k + 1) % pointsCount)))];
        Rebuild(PlayerBehavior.Radius);
        Object.Add(new MeshRenderer(mesh, material) { CastsShadow = false });

        static int[] Panel(int from, int to) => [from + 1, from, to + 1, to + 1, from, to];
    }

    protected override void OnCreate() => PlayerBehavior.OnRadiusChanged += Rebuild;

    protected override void OnDestroy() => PlayerBehavior.OnRadiusChanged -= Rebuild;

    protected override void OnFrame() => Transform.Position = PlayerBehavior.Position;

    private void Rebuild(float radius)
    {
        for (var k = 0; k < pointsCount; k++)
        {
            var (x, z) = float.SinCosPi(2f * k / pointsCount);
            mesh.Vertices[2 * k] = new(x * radius, 0, z * radius);
            mesh.Vertices[2 * k + 1] = new(x * radius, -Depth, z * radius);
        }

        mesh.Changed();
    }
}
