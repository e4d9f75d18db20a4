/*
 * Paints the cut faces of a fruit with one shader that serves all the patterns. From a point's
 * place in the fruit it works out the depth under the surface, the distance from the x axis as a
 * share of the radius, and the turn about that axis from 0 to 1. The pattern's number picks a
 * branch that mixes core and seeds into the flesh, and the skin goes on last, over them all. The
 * branches test for 0 to 5 and leave the rest to the speckles, so the order of InsidePattern must
 * match them.
 */
namespace SketchQuest.Games;

/// <summary>
/// The flesh of a fruit or vegetable, coloured by the place in the fruit rather than on the cut, so that a slice at any angle
/// shows the rind at its edge and the seeds, rings or segments where they grow. The fruit lies along its x axis.
/// </summary>
public sealed record Inside(InsidePattern Pattern, Color Skin, Color Flesh, Color Core, Color Seeds)
{
    /// <summary>
    /// A depth in the fruit's own units and not a share of its radius, so a thin cucumber has as
    /// thick a skin as a melon. The skin's colour is full down to 0.85 * 0.045 = 0.038 and gone at
    /// 0.045. The pale rinds are multiples of it, so a change here moves them too: a melon's fades
    /// out between 0.117 and 0.13, a citrus fruit's between 0.077 and 0.09. In an orange of radius
    /// 0.56, a point 0.5 from the middle is 0.06 deep, which is past the skin and within the rind.
    /// </summary>
    private const float SkinDepth = 0.045f;

    // The fruit is a capsule: points within half its length of the middle, and all points within its radius of those.
    private static readonly Shader flesh = new("Flesh", """
        uniform vec4 _Skin, _Flesh, _Core, _Seeds, _Shape;
        float band(float x, float from, float to) {
            return smoothstep(from - 0.01, from + 0.01, x) * (1.0 - smoothstep(to - 0.01, to + 0.01, x));
        }
        float spot(vec3 p, float size) {
            vec3 cell = floor(p / size), f = fract(p / size) - 0.5;
            float h = fract(sin(dot(cell, vec3(12.9898, 78.233, 37.719))) * 43758.5453);
            return h > 0.6 ? 1.0 - smoothstep(0.18, 0.26, length(f)) : 0.0;
        }
        vec4 shade() {
            float middle = _Shape.x, radius = _Shape.y, skin = _Shape.z;
            int pattern = int(_Shape.w + 0.5);
            vec3 axis = vec3(clamp(local.x, -middle, middle), 0.0, 0.0);
            float depth = radius - distance(local, axis);
            float r = length(local.yz) / radius;
            float turn = atan(local.z, local.y) / 6.2831853 + 0.5;
            vec3 c = _Flesh.rgb;
            if (pattern == 0) {
                // A melon: pale rind under the skin, and black seeds in a ring.
                vec3 seed = vec3((fract(turn * 11.0) - 0.5) * 6.28 * r / 11.0 * radius, (r - 0.55) * radius * 0.5,
                    (fract(local.x * 2.6 + floor(turn * 11.0) * 0.5) - 0.5) / 2.6 * 0.8);
                c = mix(c, _Seeds.rgb, 1.0 - smoothstep(0.035, 0.045, length(seed)));
                c = mix(c, _Core.rgb, 1.0 - smoothstep(skin * 2.6, skin * 2.9, depth));
            } else if (pattern == 1) {
                // Citrus: wedges parted by thin white skins, round a white middle.
                float wedge = abs(fract(turn * 10.0) - 0.5) * 2.0;
                c = mix(c, _Core.rgb * 0.5 + c * 0.5, 0.35 * smoothstep(0.3, 0.95, wedge) * band(r, 0.15, 0.85));
                c = mix(c, _Core.rgb, 1.0 - smoothstep(0.0, 0.012, (1.0 - wedge) * 3.14 * r * radius / 10.0));
                c = mix(c, _Core.rgb, 1.0 - smoothstep(0.11, 0.13, r));
                c = mix(c, _Core.rgb, 1.0 - smoothstep(skin * 1.7, skin * 2.0, depth));
            } else if (pattern == 2) {
                // A kiwi: a pale middle with rays, ringed by tiny black seeds.
                float ray = pow(abs(sin(turn * 3.14159 * 26.0)), 6.0);
                c = mix(c, _Core.rgb, 0.3 * ray * band(r, 0.3, 0.9));
                float seed = band(r, 0.34, 0.5) * step(0.55, fract(turn * 26.0)) * step(fract(turn * 26.0), 0.85);
                c = mix(c, _Seeds.rgb, seed);
                c = mix(c, _Core.rgb, 1.0 - smoothstep(0.3, 0.33, r));
            } else if (pattern == 3) {
                // A tomato: four chambers of jelly with seeds, round a firm middle.
                float lobe = abs(fract(turn * 4.0 + 0.125) - 0.5) * 2.0;
                float chamber = band(r, 0.3, 0.78) * (1.0 - smoothstep(0.55, 0.65, lobe));
                c = mix(c, _Core.rgb, chamber);
                c = mix(c, _Seeds.rgb, chamber * spot(local, 0.07));
            } else if (pattern == 4) {
                // A cucumber: three soft lobes of pale seeds in the middle.
                float lobe = abs(fract(turn * 3.0) - 0.5) * 2.0;
                float middle = 1.0 - smoothstep(0.42, 0.46, r + 0.12 * lobe);
                c = mix(c, _Core.rgb, middle);
                vec2 seed = vec2((lobe - 0.0) * 0.5, r - 0.25);
                c = mix(c, _Seeds.rgb, middle * (1.0 - smoothstep(0.05, 0.08, length(vec2(seed.x * 0.6, seed.y)))));
            } else if (pattern == 5) {
                // An apple: a star of core with five seeds, near the stalk's axis.
                float point = abs(fract(turn * 5.0) - 0.5) * 2.0;
                float core = 1.0 - smoothstep(0.2 + 0.14 * point, 0.24 + 0.14 * point, r);
                core *= 1.0 - smoothstep(0.3, 0.4, abs(local.x) / radius);
                c = mix(c, _Core.rgb, core);
                vec2 seed = vec2((point - 1.0) * 0.9, (r - 0.2) * 1.8);
                c = mix(c, _Seeds.rgb, core * (1.0 - smoothstep(0.16, 0.2, length(seed))));
            } else {
                // Speckled all through, as a dragon fruit.
                c = mix(c, _Seeds.rgb, spot(local, 0.09));
            }

            c = mix(c, _Skin.rgb, 1.0 - smoothstep(skin * 0.85, skin, depth));
            return vec4(c * tint.rgb, tint.a);
        }
        """);

    /// <summary>The material of the cut faces of a fruit of a radius, whose middle is a length between its round ends.</summary>
    public Material Of(float radius, float middle = 0) => Lit.Of(Color.White, gloss: 0.35f, shader: flesh)
        .Set("_Skin", Skin).Set("_Flesh", Flesh).Set("_Core", Core).Set("_Seeds", Seeds)
        .Set("_Shape", new Vector4(middle / 2, radius, SkinDepth, (int)Pattern));
}
