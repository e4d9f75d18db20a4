/*
 * Builds a shader program from GLSL pieces and feeds it from draw commands. The constructor joins
 * the preamble, the engine shader's source and a generated main, compiles and links them, then
 * lists the uniforms the linked program really uses. Use walks that list for each command and
 * looks up each value by name, so a shader gains a parameter just by declaring a uniform.
 */
using Silk.NET.OpenGL;
using Shader = SketchQuest.Engine.Shader;
using Texture = SketchQuest.Engine.Texture;

namespace SketchQuest.Desktop;

/// <summary>A shader program: one of the engine's fragment shaders, linked with a vertex shader for one draw kind and masking.</summary>
internal sealed unsafe class GlProgram
{
    /// <summary>
    /// Multiplies alpha into the tint, as the blending expects. The clip position's x, y and w go
    /// on undivided for the fragment shader to divide.
    /// </summary>
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 inPosition;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inColor;
        uniform mat4 viewProjection;
        out vec2 uv;
        out vec4 tint;
        out vec3 world;
        out vec3 clipXyw;
        void main() {
            gl_Position = viewProjection * vec4(inPosition, 1.0);
            uv = inUv;
            tint = vec4(inColor.rgb * inColor.a, inColor.a);
            world = inPosition;
            clipXyw = gl_Position.xyw;
        }
        """;

    /// <summary>
    /// Must stay at the front of the joined source, since GLSL allows nothing but comments and
    /// blank space before the version line.
    /// </summary>
    private const string FragmentPreamble = """
        #version 330 core
        uniform sampler2D _MainTex;
        uniform sampler2D mask;
        in vec2 uv;
        in vec4 tint;
        in vec3 world;
        in vec3 clipXyw;
        // Divided here, not per corner: a corner behind a perspective camera has no place on the screen.
        #define viewportUv (clipXyw.xy / clipXyw.z * 0.5 + 0.5)
        out vec4 result;
        """;

    private readonly GL gl;
    private readonly uint program;
    private readonly int viewProjection;
    /// <summary>
    /// Filled once after linking. Locations stay fixed for a linked program, so Use needs no
    /// lookups in the driver.
    /// </summary>
    private readonly List<(string Name, int Location, UniformType Type)> uniforms = [];

    public GlProgram(GL gl, Shader shader, Masking masking, DrawKind kind)
    {
        this.gl = gl;
        // The factor scales colour and alpha alike, as the colour is premultiplied. A mask alpha
        // of 0.25 keeps a quarter of the pixel for ShowInside and three quarters for ShowOutside.
        var coverage = masking switch
        {
            Masking.ShowInside => " * texture(mask, viewportUv).a",
            Masking.ShowOutside => " * (1.0 - texture(mask, viewportUv).a)",
            _ => "",
        };
        var inputs = kind == DrawKind.Solids ? SolidShaders.SurfaceInputs : "";
        var surface = $"{FragmentPreamble}\n{inputs}{shader.Source}\n";
        // Shadows use fixed sources and ignore the surface and the mask. Solids pass the result of
        // shade() through light(); all other kinds write it directly, so the engine's source must
        // define shade().
        var (vertex, fragment) = kind switch
        {
            DrawKind.Shadows => (SolidShaders.ShadowVertex, SolidShaders.ShadowFragment),
            DrawKind.Solids => (SolidShaders.Vertex, surface + SolidShaders.Lighting + Main("light(shade())")),
            _ => (VertexSource, surface + Main("shade()")),
        };
        program = gl.CreateProgram();
        AttachStage(ShaderType.VertexShader, vertex, shader);
        AttachStage(ShaderType.FragmentShader, fragment, shader);
        gl.LinkProgram(program);

        viewProjection = gl.GetUniformLocation(program, "viewProjection");
        // The driver lists only uniforms that affect the output. The viewProjection matrix is
        // listed too, but its type matches no case in Use, which sets it separately.
        for (var i = 0u; i < gl.GetProgram(program, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = gl.GetActiveUniform(program, i, out _, out var type);
            uniforms.Add((name, gl.GetUniformLocation(program, name), type));
        }

        string Main(string color) => $"\nvoid main() {{ result = {color}{coverage}; }}";
    }

    /// <summary>Binds this program and sets every uniform, and binds every sampler's texture, for a command.</summary>
    public void Use(in DrawCommand command)
    {
        gl.UseProgram(program);
        // The copy gives the matrix an address to pass. Its 16 floats go over in memory order,
        // which OpenGL reads as columns.
        var matrix = command.ViewProjection;
        gl.UniformMatrix4(viewProjection, 1, false, (float*)&matrix);

        // Each sampler gets a unit of its own, counted from 0 in list order. Samplers of different
        // types, such as a shadow sampler and a plain one, may not share a unit in one draw.
        var unit = 0;
        foreach (var (name, location, type) in uniforms)
        {
            var value = ValueFor(name, command);
            switch (type)
            {
                // Values arrive as floats, so an integer is rounded rather than cut off: 2.9999
                // gives 3, not 2.
                case UniformType.Int: gl.Uniform1(location, (int)MathF.Round(value.X)); break;
                case UniformType.Float: gl.Uniform1(location, value.X); break;
                case UniformType.FloatVec2: gl.Uniform2(location, value.X, value.Y); break;
                case UniformType.FloatVec3: gl.Uniform3(location, value.X, value.Y, value.Z); break;
                case UniformType.FloatVec4: gl.Uniform4(location, value); break;
                case UniformType.Sampler2D: BindSampler(location, unit++, TextureFor(name, command)); break;
                case UniformType.Sampler2DShadow: BindSampler(location, unit++, command.Solids.Shadows); break;
            }
        }
    }

    /// <summary>
    /// The scene's lighting values win over a material's value of the same name; without lighting,
    /// the material answers alone.
    /// </summary>
    private static Vector4 ValueFor(string name, in DrawCommand command) =>
        command.Solids.Lighting?.Values.TryGetValue(name, out var value) == true ? value : command.Material!.GetVector(name);

    private static Texture? TextureFor(string name, in DrawCommand command) => name switch
    {
        Material.MainTexture => command.Texture,
        "mask" => command.Mask,
        _ => command.Material!.GetTexture(name),
    };

    private void BindSampler(int location, int unit, Texture? texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        // A missing texture binds name 0, so that the unit does not keep the texture of an earlier
        // draw.
        gl.BindTexture(TextureTarget.Texture2D, (uint)(texture?.Handle ?? 0));
        gl.Uniform1(location, unit);
    }

    private void AttachStage(ShaderType type, string source, Shader shader)
    {
        var stage = gl.CreateShader(type);
        gl.ShaderSource(stage, source);
        gl.CompileShader(stage);
        if (gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"The shader {shader.Name} does not compile: {gl.GetShaderInfoLog(stage)}");
        }

        gl.AttachShader(program, stage);
        // An attached shader is only marked for deletion here; it lives on as long as the program
        // holds it.
        gl.DeleteShader(stage);
    }
}
