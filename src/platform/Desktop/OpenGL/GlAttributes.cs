using Silk.NET.OpenGL;

namespace SketchQuest.Desktop;

/// <summary>Sets the vertex attribute layout of the engine's vertices and instances in the bound buffer. Locations are as in the shaders.</summary>
internal static unsafe class GlAttributes
{
    private const uint FirstInstanceLocation = 4;
    private const int MatrixRows = 4;

    public static void SetVertexAttributes(this GL gl, int stride)
    {
        gl.SetAttribute(0, 3, VertexAttribPointerType.Float, stride, 0);
        gl.SetAttribute(1, 2, VertexAttribPointerType.Float, stride, sizeof(Vector3));
        gl.SetAttribute(2, 4, VertexAttribPointerType.UnsignedByte, stride, sizeof(Vector3) + sizeof(Vector2));
    }

    public static void SetMeshVertexAttributes(this GL gl)
    {
        gl.SetVertexAttributes(sizeof(MeshVertex));
        gl.SetAttribute(3, 3, VertexAttribPointerType.Float, sizeof(MeshVertex), sizeof(Vertex));
    }

    /// <summary>
    /// Points the per-instance attributes at one instance in the bound buffer: at the first, once, where draws can take a
    /// base instance; else at the first instance of each draw, as plain OpenGL 3.3 has no base instance.
    /// </summary>
    public static void SetInstanceAttributes(this GL gl, int first)
    {
        for (var row = 0; row <= MatrixRows; row++)
        {
            var location = FirstInstanceLocation + (uint)row;
            var type = row < MatrixRows ? VertexAttribPointerType.Float : VertexAttribPointerType.UnsignedByte;
            gl.SetAttribute(location, 4, type, sizeof(MeshInstance), first * sizeof(MeshInstance) + row * sizeof(Vector4));
            gl.VertexAttribDivisor(location, 1);
        }
    }

    private static void SetAttribute(this GL gl, uint location, int components, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, components, type, type == VertexAttribPointerType.UnsignedByte, (uint)stride, (void*)offset);
    }
}
