namespace SketchQuest.Engine;

/// <summary>
/// A fragment shader: GLSL that declares its own uniforms and defines <c>vec4 shade()</c>, which returns a
/// premultiplied colour; the engine supplies the vertex shader. It may read <c>_MainTex</c>, <c>uv</c>, <c>tint</c> (premultiplied) and <c>world</c> (vec3); the shader
/// of a solid also <c>local</c>, the place in the mesh's own space, which stays with the solid as it moves.
/// </summary>
public sealed class Shader(string name, string source)
{
    /// <summary>The texture times the tint.</summary>
    public static Shader Plain { get; } = new("Plain", "vec4 shade() { return texture(_MainTex, uv) * tint; }");

    public string Name => name;
    public string Source => source;
}
