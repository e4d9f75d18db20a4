/*
 * Holds the GLSL that GlProgram assembles for solids and for their shadow pass. Both vertex
 * shaders begin with the same inputs, and the lighting follows the engine's surface shader, whose
 * colour light() receives with alpha multiplied in. It averages four shadow lookups around the
 * point and weighs sun, ambient light, gloss and haze. Shadows begin to fade 0.4375 from the map's
 * centre and are gone at 0.5, its edge, so points outside the map count as sunlit.
 */
namespace SketchQuest.Desktop;

/// <summary>The vertex shaders and lighting GLSL of solids and their shadow pass. Lighting works on display (sRGB) colours, so the palette stays true.</summary>
internal static class SolidShaders
{
    /// <summary>
    /// Places each corner in the world and then in the view of the shadow pass, which arrives
    /// through the same viewProjection uniform that ordinary draws use.
    /// </summary>
    public const string ShadowVertex = $$"""
        {{Inputs}}
        void main() { gl_Position = viewProjection * (toWorld * vec4(inPosition, 1.0)); }
        """;

    /// <summary>
    /// Writes no colour, as the pass needs only depth, which OpenGL stores without help from the
    /// shader.
    /// </summary>
    public const string ShadowFragment = """
        #version 330 core
        void main() { }
        """;

    /// <summary>
    /// The outputs must match by name and type what GlProgram's preamble, SurfaceInputs and
    /// Lighting declare as inputs. On a solid squashed to half its height, the cofactors turn the
    /// normal (1, 1, 0) into (0.5, 1, 0) before normalizing, which leans it towards the vertical.
    /// The sign of the determinant undoes the flip that cofactors take on in a mirroring matrix.
    /// The three shadow vectors act as rows of a matrix, and the last step maps its range of -1 to
    /// 1 onto 0 to 1, as texture lookups need.
    /// </summary>
    public const string Vertex = $$"""
        {{Inputs}}
        uniform vec4 shadowX, shadowY, shadowZ;
        uniform vec2 shadowTexel;
        out vec2 uv;
        out vec4 tint;
        out vec3 world;
        out vec3 local;
        out vec3 normal;
        out vec3 inShadowMap;
        out vec3 clipXyw;
        void main() {
            local = inPosition;
            world = (toWorld * vec4(inPosition, 1.0)).xyz;
            gl_Position = viewProjection * vec4(world, 1.0);
            clipXyw = gl_Position.xyw;
            uv = inUv;
            tint = inColor * inTint;
            tint.rgb *= tint.a;

            // The cofactors keep normals upright on a squashed solid.
            vec3 x = toWorld[0].xyz, y = toWorld[1].xyz, z = toWorld[2].xyz;
            normal = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * inNormal) * sign(dot(cross(x, y), z));

            // Looking the shadow up a little off the surface keeps the surface from shadowing itself.
            vec4 lifted = vec4(world + normal * shadowTexel.x * 1.5, 1.0);
            inShadowMap = vec3(dot(shadowX, lifted), dot(shadowY, lifted), dot(shadowZ, lifted)) * 0.5 + 0.5;
        }
        """;

    /// <summary>The varyings a solid's fragment shader may read besides those every fragment shader may.</summary>
    public const string SurfaceInputs = "in vec3 local;\n";

    /// <summary>Defines <c>light()</c>, which takes a surface's unlit colour to its lit, shadowed and hazed colour.</summary>
    public const string Lighting = """
        uniform sampler2DShadow shadows;
        uniform vec3 eye, toSun, sun, fromAbove, fromBelow, horizon;
        uniform vec2 haze, shadowTexel;
        uniform float _Gloss, _Glow;
        in vec3 normal;
        in vec3 inShadowMap;

        float sunShare() {
            vec3 a = vec3(0.95, 0.4, 0.0) * shadowTexel.y, b = vec3(-a.y, a.x, 0.0);
            float share = texture(shadows, inShadowMap + a) + texture(shadows, inShadowMap - a)
                + texture(shadows, inShadowMap + b) + texture(shadows, inShadowMap - b);

            // Shadows fade out towards the edge of the map.
            vec3 aside = abs(inShadowMap - 0.5);
            return mix(share * 0.25, 1.0, clamp(max(max(aside.x, aside.y), aside.z) * 16.0 - 7.0, 0.0, 1.0));
        }

        vec4 light(vec4 own) {
            vec3 n = normalize(normal);
            float away = distance(eye, world);
            vec3 toEye = (eye - world) / away;
            float facing = clamp(dot(n, toSun) * 1.1, 0.0, 1.0);
            float sunlit = sunShare() * facing * (1.5 - 0.5 * facing);

            // Shade deepens a colour instead of greying it.
            vec3 ambient = mix(fromBelow, fromAbove, n.y * 0.5 + 0.5);
            vec3 color = own.rgb * (ambient + sun * sunlit) * mix(own.rgb + (1.0 - own.a), vec3(1.0), 0.75 + 0.25 * sunlit);

            float mirror = max(dot(n, normalize(toSun + toEye)), 0.0);
            float sheen = mirror * mirror;
            sheen *= sheen;
            sheen *= sheen;
            float highlight = (0.6 * smoothstep(0.972, 0.993, mirror) + 0.14 * sheen * sheen) * sunlit;
            float edge = 1.0 - clamp(dot(n, toEye), 0.0, 1.0);
            float shine = _Gloss * (highlight + 0.45 * edge * edge * edge);

            // A highlight is as bright on glass as on plastic, so it brings its own opacity.
            vec4 lit = vec4(mix(min(color, own.a), own.rgb, _Glow), own.a);
            lit = mix(lit, vec4(1.0, 0.99, 0.95, 1.0), shine * min(own.a * 4.0, 1.0));
            return vec4(mix(lit.rgb, horizon * lit.a, clamp((away - haze.x) * haze.y, 0.0, 1.0)), lit.a);
        }
        """;

    /// <summary>
    /// Goes first in each vertex shader because it carries the version line. A mat4 attribute takes
    /// four locations, one per column, so toWorld fills 4 to 7 and inTint comes at 8. The locations
    /// must agree with the attributes set on the vertex array.
    /// </summary>
    private const string Inputs = """
        #version 330 core
        layout(location = 0) in vec3 inPosition;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inColor;
        layout(location = 3) in vec3 inNormal;
        layout(location = 4) in mat4 toWorld;
        layout(location = 8) in vec4 inTint;
        uniform mat4 viewProjection;
        """;
}
