/*
 * Holds a multisampled framebuffer with a colour and a depth store, all of one fixed size. A
 * caller binds it, draws, then binds the destination framebuffer and calls Resolve, which copies
 * the colour across; the depth is not copied.
 */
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
        // Attach works on whichever framebuffer is bound, so this has to come first. The new
        // framebuffer is still bound when the constructor ends.
        Bind();
        stores =
        [
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8),
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24),
        ];
    }

    public void Bind() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);

    /// <summary>Averages the samples of an area into the same area of the bound framebuffer.</summary>
    public void Resolve(Rect area)
    {
        // The area is rounded outwards to whole pixels, so that its edges are not lost: from 10.6
        // to 20.2 becomes 10 to 21, but no further than the buffer's own size.
        var (x, y) = ((int)area.X, (int)area.Y);
        var (right, top) = (Math.Min(width, (int)MathF.Ceiling(area.Right)), Math.Min(height, (int)MathF.Ceiling(area.Top)));
        // Only the read binding changes, so the caller's draw framebuffer stays the destination.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(x, y, right, top, x, y, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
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
