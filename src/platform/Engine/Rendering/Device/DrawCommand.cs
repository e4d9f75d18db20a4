namespace SketchQuest.Engine;

/// <summary>A corner of a triangle in the world. Its colour has straight alpha and tints the texture.</summary>
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Color32 Color);

public enum DrawKind
{
    Clear,
    Triangles,
    Solids,
    SeeThroughSolids,

    /// <summary>Solids, as depths in a shadow map.</summary>
    Shadows,

    /// <summary>Turns what was drawn for a deep target into its pixels.</summary>
    Resolve,
}

/// <summary>One step of a recording. It holds all its state, so equal commands give equal pictures.</summary>
public record struct DrawCommand
{
    public DrawKind Kind;

    /// <summary>What is drawn into; null for the window.</summary>
    public RenderTexture? Target;

    /// <summary>The part of the target that the view fills, in its pixels.</summary>
    public Rect Viewport;

    /// <summary>The part of the target that may change, in its pixels; null for all of it.</summary>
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
