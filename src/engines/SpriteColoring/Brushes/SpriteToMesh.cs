namespace SpriteColoring;

/// <summary>Makes meshes of sprites, in the sprites' own units.</summary>
public sealed class SpriteToMesh
{
    public Mesh ConvertToMesh(Sprite sprite) => Mesh.Quad(sprite.Rect, sprite.Uv);

    public SceneObject ConvertToGameobject(Sprite sprite) => new SceneObject(sprite.Name).Add(new FlatMeshRenderer
    {
        Mesh = ConvertToMesh(sprite),
        Material = new Material(Shader.Plain).Set(Material.MainTexture, sprite.Texture),
    }).Object;
}
