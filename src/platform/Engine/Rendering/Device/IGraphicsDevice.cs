namespace SketchQuest.Engine;

/// <summary>
/// The graphics device, as little of it as the engine needs. Textures are known by handle, hold premultiplied pixels
/// and start with their bottom row. All calls come from the main thread.
/// </summary>
public interface IGraphicsDevice
{
    /// <summary>
    /// Creates a texture, transparent when no pixels are given. Any texture can be a render target. With mipmaps the
    /// pixels hold every level of the <see cref="MipChain"/>.
    /// </summary>
    int CreateTexture(int width, int height, ReadOnlySpan<Color32> pixels, bool mipmaps);

    /// <summary>Uploads whole rows of a texture's base level, from the first row given upwards.</summary>
    void WriteRows(int texture, int firstRow, int width, ReadOnlySpan<Color32> pixels);

    void SetSampling(int texture, TextureFilter filter, TextureWrap wrap, bool mipmaps);

    void ReadPixels(int texture, int width, int height, Span<Color32> pixels);

    void DeleteTexture(int texture);

    /// <summary>Creates a square depth texture for use as a shadow map.</summary>
    int CreateShadowMap(int size);

    int CreateMesh();

    void WriteMesh(int mesh, ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices);

    void DeleteMesh(int mesh);

    /// <summary>Submits a draw list's commands. Every texture and mesh that they name is resident.</summary>
    void Execute(
        ReadOnlySpan<DrawCommand> commands, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices,
        ReadOnlySpan<MeshInstance> instances);
}
