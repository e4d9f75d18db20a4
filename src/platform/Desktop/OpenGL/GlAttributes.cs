using Silk.NET.OpenGL;

namespace SketchQuest.Desktop;

/// <summary>Tells OpenGL how the engine's vertices and instances lie in the bound buffer. Slots are as in the shaders.</summary>
internal static unsafe class GlAttributes
{
    private const uint FirstInstanceSlot = 4;
    private const int MatrixRows = 4;

    public static void DescribeVertices(this GL gl, int stride)
    {
        gl.Describe(0, 3, VertexAttribPointerType.Float, stride, 0);
        gl.Describe(1, 2, VertexAttribPointerType.Float, stride, sizeof(Vector3));
        gl.Describe(2, 4, VertexAttribPointerType.UnsignedByte, stride, sizeof(Vector3) + sizeof(Vector2));
    }

    public static void DescribeMeshVertices(this GL gl)
    {
        gl.DescribeVertices(sizeof(MeshVertex));
        gl.Describe(3, 3, VertexAttribPointerType.Float, sizeof(MeshVertex), sizeof(Vertex));
    }

    /// <summary>
    /// Points the attributes of instances at one in the bound buffer: at the first, once, where a draw can start at an
    /// instance; else at the first of each draw, as OpenGL 3.3 cannot start there.
    /// </summary>
    public static void DescribeInstances(this GL gl, int first)
    {
        for (var row = 0; row <= MatrixRows; row++)
        {
            var slot = FirstInstanceSlot + (uint)row;
            var type = row < MatrixRows ? VertexAttribPointerType.Float : VertexAttribPointerType.UnsignedByte;
            gl.Describe(slot, 4, type, sizeof(MeshInstance), first * sizeof(MeshInstance) + row * sizeof(Vector4));
            gl.VertexAttribDivisor(slot, 1);
        }
    }

    private static void Describe(this GL gl, uint slot, int channels, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray(slot);
        gl.VertexAttribPointer(slot, channels, type, type == VertexAttribPointerType.UnsignedByte, (uint)stride, (void*)offset);
    }
}
