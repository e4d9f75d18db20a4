using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

/// <summary>Draws a band with smooth edges, round ends and round corners through some points.</summary>
public abstract class StrokeRenderer : Renderer
{
    private const float SamePlaceSquared = 1e-8f;

    private readonly List<Vector3> path = [];
    private readonly Ribbon ribbon = new();

    /// <summary>The width in world units.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>Multiplies the width, from the start at 0 to the end at 1.</summary>
    public Curve<float> WidthAlong { get; set; } = 1;

    /// <summary>The colour, or the colours from the start at 0 to the end at 1.</summary>
    public Gradient Colors { get; set; } = Color.White;

    /// <summary>The way the band faces, such as up for a road on the ground; null to face the camera.</summary>
    public Vector3? Normal { get; set; }

    /// <summary>Made by <see cref="LineMaterial"/>. Each renderer starts with a plain one of its own.</summary>
    public Material Material { get; set; } = LineMaterial.Create();

    public override Bounds Bounds
    {
        get
        {
            var middle = Bounds.Of(Path());
            return Bounds.Around(middle.Center, middle.Size + new Vector3(Width));
        }
    }

    private Texture Texture => Material.GetTexture(Material.MainTexture) ?? Texture.White;

    protected internal override void Draw(DrawList list)
    {
        var points = Path();
        if (points.IsEmpty) return;
        ribbon.Build(points, this, Normal?.Normalized ?? list.Camera?.Transform.Forward ?? Vector3.UnitZ);
        list.AddTriangles(Texture, Material, ribbon.Corners, ribbon.Triangles);
    }

    /// <summary>Warms up the shader and state of its band before it has any length.</summary>
    protected internal override void WarmUp(DrawList list) => list.AddDegenerateTriangle(Texture, Material);

    /// <summary>Calls <see cref="AddToPath"/> with each world point, from the start to the end.</summary>
    private protected abstract void TracePath();

    private protected void AddToPath(Vector3 point)
    {
        if (path.Count == 0 || Vector3.DistanceSquared(path[^1], point) > SamePlaceSquared) path.Add(point);
    }

    private ReadOnlySpan<Vector3> Path()
    {
        path.Clear();
        TracePath();
        return CollectionsMarshal.AsSpan(path);
    }
}
