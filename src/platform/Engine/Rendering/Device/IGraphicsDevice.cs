namespace SketchQuest.Engine;

/// <summary>
/// The graphics processor, as little of it as the engine needs. Textures are known by number, hold premultiplied pixels
/// and start with their bottom row. All calls come from the main thread.
/// </summary>
public interface IGraphicsDevice
{
    /// <summary>Makes a texture, transparent when no pixels are given. Any texture can be drawn into.</summary>
    int CreateTexture(int width, int height, ReadOnlySpan<Color32> pixels, bool mipmaps);

    /// <summary>Makes a texture with its smaller copies given, one after another, as <see cref="Mipmaps"/> makes them.</summary>
    int CreateTexture(int width, int height, ReadOnlySpan<Color32> pixels, ReadOnlySpan<Color32> smallerCopies);

    /// <summary>Replaces whole rows of a texture, from the first row given upwards.</summary>
    void WriteRows(int texture, int firstRow, int width, ReadOnlySpan<Color32> pixels);

    void SetSampling(int texture, TextureFilter filter, TextureWrap wrap, bool mipmaps);

    void ReadPixels(int texture, int width, int height, Span<Color32> pixels);

    void DeleteTexture(int texture);

    /// <summary>Makes a square texture that holds depths in place of colours.</summary>
    int CreateShadowMap(int size);

    int CreateMesh();

    void WriteMesh(int mesh, ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices);

    void DeleteMesh(int mesh);

    /// <summary>Carries out a recording. Every texture and mesh that it names is resident.</summary>
    void Execute(
        ReadOnlySpan<DrawCommand> commands, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices,
        ReadOnlySpan<MeshInstance> instances);
}
