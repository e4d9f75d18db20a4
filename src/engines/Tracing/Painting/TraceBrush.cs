namespace CurveTracing;

/// <summary>A painter's two materials: the one that stamps the mask, and the one that shows the picture through it.</summary>
public sealed class TraceBrush
{
    public const string MaskTexProperty = "_MaskTex";

    public Material BrushMaterial { get; private set; } = null!;
    public Material Mask { get; private set; } = null!;

    /// <summary>Makes the materials and puts the mask on a sprite, a mesh or an image.</summary>
    public void Init(Transform traceObject, Shader brushShader, Shader maskShader)
    {
        (BrushMaterial, Mask) = (new Material(brushShader), new Material(maskShader));
        var picture = traceObject.Object;
        if (picture.Find<SpriteRenderer>() is { } sprite) sprite.Material = MaskOver(sprite.Sprite?.Texture);
        else if (picture.Find<FlatMeshRenderer>() is { } mesh) mesh.Material = MaskOver(MainTextureOf(mesh));
        else if (picture.Find<Image>() is { } image) image.Material = Mask;
        else AppLog.Error("Can't find Render or Image Component on TraceObject!");
    }

    public void SetBrushTexture(Texture texture) => BrushMaterial.Set(Material.MainTexture, texture);

    public void SetMaskTexture(RenderTexture renderTexture) => Mask.Set(MaskTexProperty, renderTexture);

    private static Texture? MainTextureOf(FlatMeshRenderer mesh) => mesh.Material.GetTexture(Material.MainTexture);

    private Material MaskOver(Texture? picture) => Mask.Set(Material.MainTexture, picture ?? Texture.White);
}
