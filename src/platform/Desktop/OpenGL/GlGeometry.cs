/*
 * Keeps a vertex array together with the two buffers that feed it, and refills both buffers in one
 * call.
 */
using Silk.NET.OpenGL;

namespace SketchQuest.Desktop;

/// <summary>A vertex array with its buffers of vertices and indices.</summary>
internal sealed class GlGeometry(GL gl) : IDisposable
{
    private readonly uint array = gl.GenVertexArray();
    private readonly uint vertexBuffer = gl.GenBuffer();
    private readonly uint indexBuffer = gl.GenBuffer();

    public int Handle => (int)array;

    public void Bind()
    {
        // The vertex array comes first because it records the index buffer binding; in another
        // order the index buffer would attach to whichever array was bound before.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
    }

    public void Write<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, BufferUsageARB usage) where T : unmanaged
    {
        // BufferData fills whatever is bound, hence Bind first.
        Bind();
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }
}
