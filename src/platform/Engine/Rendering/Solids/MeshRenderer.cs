namespace SketchQuest.Engine;

/// <summary>
/// Shows a mesh as a lit solid that hides what lies behind it. All renderers that share a mesh and a material are drawn
/// in one instanced draw call, whatever their <see cref="Color"/>s.
/// </summary>
public sealed class MeshRenderer(Mesh? mesh = null, params Material[] materials) : Renderer
{
    private MeshBlend? blend;

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>A lit material for each submesh; the last also serves any submeshes beyond it.</summary>
    public Material[] Materials { get; set; } = materials;

    /// <summary>The first material; setting it makes it the only one.</summary>
    public Material Material { get => MaterialOf(0); set => Materials = [value]; }

    /// <summary>Multiplies the colours of the mesh and its materials. With an alpha below 1 the solid is see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Off for grounds and walls, which only receive shadows.</summary>
    public bool CastsShadow { get; set; } = true;

    public override Bounds Bounds => (ShownMesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>The mesh with its blend shapes applied.</summary>
    internal Mesh? ShownMesh => Mesh is null || blend is null ? Mesh : blend.Apply(Mesh);

    internal bool HasSeeThroughParts
    {
        get
        {
            for (var submesh = 0; submesh < Mesh?.Submeshes.Length; submesh++)
            {
                if (IsSeeThrough(submesh)) return true;
            }

            return false;
        }
    }

    /// <summary>How far the mesh has taken one of its <see cref="Mesh.BlendShapes"/>, from 0 to 100.</summary>
    public float GetBlendWeight(int shape) => blend?[shape] ?? 0;

    /// <inheritdoc cref="GetBlendWeight"/>
    public void SetBlendWeight(int shape, float weight) => (blend ??= new MeshBlend())[shape] = weight;

    internal Material MaterialOf(int submesh) =>
        Materials.Length == 0 ? Lit.Default : Materials[Math.Min(submesh, Materials.Length - 1)];

    internal bool IsSeeThrough(int submesh) => MaterialOf(submesh).Blend != Blend.Replace || TintOf(submesh).A < 1;

    internal SolidKey KeyOf(int submesh) =>
        new(ShownMesh!, submesh, MaterialOf(submesh), IsMirrored: Transform.LocalToWorld.GetDeterminant() < 0);

    /// <summary>What the shadow of a submesh shares with others: the simpler form of the mesh, if it is not being blended.</summary>
    internal SolidKey ShadowKeyOf(int submesh) => new(
        (blend is null ? Mesh!.Simpler : null) ?? ShownMesh!, submesh, Lit.Default,
        IsMirrored: Transform.LocalToWorld.GetDeterminant() < 0);

    internal MeshInstance InstanceOf(int submesh) => new(Transform.LocalToWorld, TintOf(submesh));

    /// <summary>Adds the see-through parts, which sort among the sprites. The camera has drawn the opaque ones already.</summary>
    protected internal override void Draw(DrawList list)
    {
        if (!list.Shows(Bounds)) return;
        for (var submesh = 0; submesh < Mesh?.Submeshes.Length; submesh++)
        {
            if (IsSeeThrough(submesh)) list.AddSolids(DrawKind.SeeThroughSolids, KeyOf(submesh), [InstanceOf(submesh)]);
        }
    }

    private Color TintOf(int submesh) => Color * MaterialOf(submesh).GetColor(Lit.ColorProperty);
}
