namespace SketchQuest.Engine;

/// <summary>The material of lines and trails. A texture's x runs along the line and its y across.</summary>
[SurvivesRuns]
public static class LineMaterial
{
    /// <summary>The property for how many times the texture repeats along the line.</summary>
    public const string Tiling = "_Tiling";

    /// <summary>The property for how much of the line is used up from its start: 0 is none of it, -1 all.</summary>
    public const string FillingValue = "_FillingValue";

    private static readonly Shader shader = new("Line", """
        uniform float _Tiling;
        uniform float _FillingValue;

        vec4 shade()
        {
            vec2 tiled = vec2(uv.x * _Tiling, uv.y);
            vec4 color = textureGrad(_MainTex, vec2(fract(tiled.x), tiled.y), dFdx(tiled), dFdy(tiled));

            // The sides and the used-up end each fade over one pixel.
            vec2 pixel = max(vec2(fwidth(uv.x), length(vec2(dFdx(uv.y), dFdy(uv.y)))), 1e-6);
            float inside = clamp(min(uv.y, 1.0 - uv.y) / pixel.y, 0.0, 1.0);
            float unused = _FillingValue <= -1.0 ? 0.0 : clamp((uv.x + _FillingValue) / pixel.x + 1.0, 0.0, 1.0);
            return color * tint * inside * unused;
        }
        """);

    /// <summary>A new material for a whole line, plain or with a texture.</summary>
    public static Material Create(Texture? texture = null, float tiling = 1) =>
        new Material(shader).Set(Material.MainTexture, texture ?? Texture.White).Set(Tiling, tiling).Set(FillingValue, 0);
}
