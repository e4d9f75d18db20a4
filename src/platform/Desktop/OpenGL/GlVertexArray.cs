/*
 * Keeps a vertex array together with its vertex and index buffers, so that one Bind readies all
 * three and Upload replaces the contents of both buffers.
 */
using Silk.NET.OpenGL;

namespace SketchQuest.Desktop;

/// <summary>A vertex array object with its vertex buffer and index buffer.</summary>
internal sealed class GlVertexArray(GL gl) : IDisposable
{
    private readonly uint vertexArray = gl.GenVertexArray();
    private readonly uint vertexBuffer = gl.GenBuffer();
    private readonly uint indexBuffer = gl.GenBuffer();

    public int Handle => (int)vertexArray;

    public void Bind()
    {
        // Bound first, because the index buffer binding is stored in the current vertex array.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
    }

    public void Upload<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage) where T : unmanaged
    {
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Dispose()
    {
        // The owner must call this while the OpenGL context is current, as no finalizer frees
        // these names.
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
