namespace SketchQuest.Engine;

/// <summary>A vertex in world space. Its colour has straight alpha and tints the texture.</summary>
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color32 Color);

public enum DrawKind
{
    Clear,
    Triangles,
    Solids,
    SeeThroughSolids,

    /// <summary>Solids, as depths in a shadow map.</summary>
    Shadows,

    /// <summary>Resolves the samples of a multisampled target into its texture.</summary>
    Resolve,
}

/// <summary>One draw call or clear of a draw list. It holds its whole pipeline state, so equal commands render equal images.</summary>
public record struct DrawCommand
{
    public DrawKind Kind;

    /// <summary>The render target; null for the window.</summary>
    public RenderTexture? Target;

    /// <summary>The part of the target that the view fills, in its pixels.</summary>
    public Rect Viewport;

    /// <summary>The scissor rectangle, in the target's pixels; null for none.</summary>
    public Rect? Scissor;

    public Color ClearColor;
    public Matrix4x4 ViewProjection;
    public Material? Material;
    public Texture? Texture;

    /// <summary>Changes whenever the material or a texture in use does.</summary>
    public int Revision;

    /// <summary>A texture over the whole viewport whose alpha says what <see cref="Masking"/> lets through.</summary>
    public RenderTexture? Mask;

    public Masking Masking;
    public int FirstIndex;
    public int IndexCount;
    public SolidDraw Solids;
}
