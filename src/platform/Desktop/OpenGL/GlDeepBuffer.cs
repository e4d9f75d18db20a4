using Silk.NET.OpenGL;

namespace SketchQuest.Desktop;

/// <summary>Colour and depth with several samples to a pixel, drawn into on behalf of a texture.</summary>
internal sealed class GlDeepBuffer : IDisposable
{
    // Every OpenGL 3.3 driver has four.
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly int width;
    private readonly int height;
    private readonly uint framebuffer;
    private readonly uint[] stores;

    public GlDeepBuffer(GL gl, int width, int height)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        framebuffer = gl.GenFramebuffer();
        Bind();
        stores =
        [
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8),
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24),
        ];
    }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

    /// <summary>Averages the samples into the bound framebuffer.</summary>
    public void Resolve()
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers(stores);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var store = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, store);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, store);
        return store;
    }
}
