namespace SketchQuest.SceneKit;

/// <summary>The finishes of toys. The white ones are shared, and take their colour from the mesh or the renderer.</summary>
public static class ToyMaterials
{
    private const float FullGloss = 1;
    private const float SoftGloss = 0.25f;
    private const float GlassOpacity = 0.3f;

    private static readonly Shader patches = new("Patches", """
        uniform float _Size;
        vec4 shade() {
            vec2 p = world.xz / _Size;
            vec2 wave = abs(fract(vec2(p.x + 0.6 * p.y, p.y - 0.4 * p.x)) - 0.5) * 2.0;
            wave = wave * wave * (3.0 - 2.0 * wave);
            return vec4(tint.rgb * mix(vec3(0.92, 0.97, 0.9), vec3(1.0), smoothstep(0.72, 0.8, wave.x + wave.y)), tint.a);
        }
        """);

    private static readonly Shader stripes = new("Stripes", """
        uniform vec3 _Across;
        vec4 shade() {
            float stripe = smoothstep(0.24, 0.26, abs(fract(dot(world, _Across)) - 0.5));
            return vec4(mix(tint.rgb, vec3(tint.a), 0.2 * stripe), tint.a);
        }
        """);

    private static readonly Shader tiles = new("Tiles", """
        uniform vec3 _Across, _Up;
        uniform float _Checker;
        vec4 shade() {
            vec2 p = vec2(dot(world, _Across), dot(world, _Up));
            vec2 edge = smoothstep(0.012, 0.03, 0.5 - abs(fract(p) - 0.5));
            float cell = mod(floor(p.x) + floor(p.y), 2.0);
            vec3 color = tint.rgb * (1.0 - _Checker * cell);
            return vec4(mix(mix(color, vec3(1.0), 0.55), color, edge.x * edge.y), tint.a);
        }
        """);

    /// <summary>Polished plastic, which most toys are made of.</summary>
    public static Material Glossy { get; } = Plastic(Color.White);

    /// <summary>Felt, wood and leaves.</summary>
    public static Material Matte { get; } = Lit.Of(Color.White, SoftGloss);

    /// <summary>Stays bright in the shade: eyes, clouds and lamps.</summary>
    public static Material Bright { get; } = Lit.Of(Color.White).Set(Lit.Glow, 0.65f);

    /// <summary>Polished plastic in a colour of its own.</summary>
    public static Material Plastic(Color color) => Lit.Of(color, FullGloss);

    /// <summary>See-through and shiny: bubbles, water and windows.</summary>
    public static Material Glass(Color color) => Plastic(color.Pastel().WithAlpha(GlassOpacity)).Set(Lit.Glow, 1);

    /// <summary>A lawn with soft patches of about a size. It needs no texture coordinates.</summary>
    public static Material Grass(float patchSize = 7) => Lit.Of(ToyColors.Lawn, shader: patches).Set("_Size", patchSize);

    /// <summary>Sand, with soft patches of about a size. It needs no texture coordinates.</summary>
    public static Material Sand(float patchSize = 7) => Lit.Of(ToySeaside.Sand, shader: patches).Set("_Size", patchSize);

    /// <summary>
    /// Square tiles with pale grout, in a plane that two steps span, each the size of a tile; a checker darkens every other
    /// tile by a share. It needs no texture coordinates.
    /// </summary>
    public static Material Tiled(Color color, Vector3 across, Vector3 up, float checker = 0) => Lit.Of(color, shader: tiles)
        .Set("_Across", across / across.LengthSquared()).Set("_Up", up / up.LengthSquared()).Set("_Checker", checker);

    /// <summary>Planks or wallpaper, whose stripes repeat with each step given. It needs no texture coordinates.</summary>
    public static Material Striped(Color color, Vector3 step) =>
        Lit.Of(color, shader: stripes).Set("_Across", step / step.LengthSquared());
}
