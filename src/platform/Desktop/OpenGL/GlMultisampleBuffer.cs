using Silk.NET.OpenGL;

namespace SketchQuest.Desktop;

/// <summary>A multisampled framebuffer of colour and depth renderbuffers, rendered into on behalf of a texture and resolved into it.</summary>
internal sealed class GlMultisampleBuffer : IDisposable
{
    // Every OpenGL 3.3 driver has four.
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly int width;
    private readonly int height;
    private readonly uint framebuffer;
    private readonly uint[] renderbuffers;

    public GlMultisampleBuffer(GL gl, int width, int height)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        framebuffer = gl.GenFramebuffer();
        // Attach works on the bound framebuffer, so it must be bound by now.
        Bind();
        renderbuffers =
        [
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8),
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24),
        ];
    }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

    /// <summary>Resolves the samples of an area into the same area of the bound framebuffer.</summary>
    public void Resolve(Rect area)
    {
        // Grows the area to whole pixels and keeps it within the buffer: 10.3 to 20.2 becomes 10
        // to 21.
        var (x, y) = ((int)area.X, (int)area.Y);
        var (right, top) = (Math.Min(width, (int)MathF.Ceiling(area.Right)), Math.Min(height, (int)MathF.Ceiling(area.Top)));
        // Only the read binding changes, so the blit writes to the framebuffer the caller bound
        // for drawing. Source and destination rectangles must match in size for a multisampled
        // blit. Depth is not copied.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(x, y, right, top, x, y, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers(renderbuffers);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var renderbuffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, renderbuffer);
        return renderbuffer;
    }
}
