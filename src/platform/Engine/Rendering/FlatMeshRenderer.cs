namespace SketchQuest.Engine;

/// <summary>Shows a mesh unlit and sorted among the sprites, with its material's main texture.</summary>
public sealed class FlatMeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    protected internal override void Draw(DrawList list)
    {
        if (Mesh is not null) list.AddMesh(Mesh, Material, Transform.LocalToWorld, Color);
    }
}
