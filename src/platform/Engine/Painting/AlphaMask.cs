namespace SketchQuest.Engine;

/// <summary>Materials that show their texture only where a second one, laid over it edge to edge, is opaque.</summary>
public static class AlphaMask
{
    /// <summary>The property that holds the mask.</summary>
    public const string MaskTexture = "_MaskTex";

    private static readonly Shader shader = new("Alpha mask", """
        uniform sampler2D _MaskTex;
        vec4 shade() { return texture(_MainTex, uv) * tint * texture(_MaskTex, uv).a; }
        """);

    public static Material Of(Texture mask) => new Material(shader).Set(MaskTexture, mask);
}
