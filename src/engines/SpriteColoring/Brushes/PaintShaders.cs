namespace SpriteColoring;

/// <summary>How stamps and painted parts are shaded, and the names of the properties.</summary>
public static class PaintShaders
{
    public const string BrushTex = "_BrushTex";
    public const string BrushColor = "_BrushColor";
    public const string BrushScale = "_BrushScale";
    public const string PatternScale = "_PatternScale";
    public const string OverlayTex = "_OverlayTex";
    public const string OverlayOpacity = "_OverlayOpacity";
    public const string HideBase = "_HideBase";

    /// <summary>The brush's image in the brush's colour.</summary>
    public static Shader Brush { get; } = new("Brush", """
        uniform sampler2D _BrushTex;
        uniform vec4 _BrushColor;
        vec4 shade() { return vec4(_BrushColor.rgb, 1.0) * _BrushColor.a * texture(_BrushTex, uv).a; }
        """);

    /// <summary>A round window on an image that is tiled over the whole part, so that stamps join up.</summary>
    public static Shader Pattern { get; } = new("Pattern", """
        uniform sampler2D _BrushTex;
        uniform vec4 _BrushColor;
        uniform vec2 _BrushScale;
        uniform float _PatternScale;
        vec4 shade() {
            float window = 1.0 - smoothstep(0.45, 0.5, distance(uv, vec2(0.5)));
            vec4 tile = textureLod(_BrushTex, fract(world.xy * _BrushScale * _PatternScale), 0.0);
            return vec4(_BrushColor.rgb, 1.0) * _BrushColor.a * tile.a * window;
        }
        """);

    /// <summary>The paint over the part's sprite, and only where that sprite is.</summary>
    public static Shader Part { get; } = new("Sprite", """
        uniform sampler2D _OverlayTex;
        uniform float _OverlayOpacity;
        uniform float _HideBase;
        vec4 shade() {
            vec4 base = texture(_MainTex, uv);
            vec4 paint = texture(_OverlayTex, uv) * _OverlayOpacity;
            return (paint * base.a + base * (1.0 - _HideBase) * (1.0 - paint.a)) * tint;
        }
        """);
}
