namespace CurveTracing;

/// <summary>The two halves of revealing a picture. The mask is the red channel.</summary>
public static class TraceShaders
{
    /// <summary>Adds a stamp's shape to the mask.</summary>
    public static Shader Brush { get; } =
        new("Trace brush", "vec4 shade() { return texture(_MainTex, uv).a * vec4(1, 0, 0, 1); }");

    /// <summary>Shows the picture where the mask is set.</summary>
    public static Shader Mask { get; } = new("Trace mask", """
        uniform sampler2D _MaskTex;

        vec4 shade() { return texture(_MainTex, uv) * tint * texture(_MaskTex, uv).r; }
        """);
}
