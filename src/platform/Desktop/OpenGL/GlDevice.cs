using System.Diagnostics;
using Silk.NET.OpenGL;
using Shader = SketchQuest.Engine.Shader;

namespace SketchQuest.Desktop;

/// <summary>The engine's graphics device on OpenGL 3.3.</summary>
public sealed unsafe class GlDevice : IGraphicsDevice
{
    private const TextureTarget Flat = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly Stopwatch busy = new();
    private readonly Dictionary<int, uint> framebuffers = [];
    private readonly Dictionary<(Shader, Masking), GlProgram> programs = [];

    internal GlDevice(GL gl)
    {
        this.gl = gl;
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        DescribeAttribute(0, 3, VertexAttribPointerType.Float, 0);
        DescribeAttribute(1, 2, VertexAttribPointerType.Float, sizeof(Vector3));
        DescribeAttribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vector3) + sizeof(Vector2));
        gl.Enable(EnableCap.Blend);
    }

    /// <summary>The time spent in the driver so far.</summary>
    public TimeSpan BusyTime => busy.Elapsed;

    public int CreateTexture(int width, int height, ReadOnlySpan<Color32> pixels, bool mipmaps)
    {
        using var timing = new Timing(busy);
        var texture = gl.GenTexture();
        gl.BindTexture(Flat, texture);
        fixed (Color32* address = pixels)
        {
            gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, address);
        }

        if (mipmaps) gl.GenerateMipmap(Flat);
        if (pixels.IsEmpty)
        {
            BindTarget((int)texture);
            SetScissor(null);
            Clear(Color.Clear);
        }

        return (int)texture;
    }

    public void WriteRows(int texture, int firstRow, int width, ReadOnlySpan<Color32> pixels)
    {
        using var timing = new Timing(busy);
        gl.BindTexture(Flat, (uint)texture);
        gl.TexSubImage2D(Flat, 0, 0, firstRow, (uint)width, (uint)(pixels.Length / width), PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void SetSampling(int texture, TextureFilter filter, TextureWrap wrap, bool mipmaps)
    {
        var enlarged = filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        var reduced = mipmaps && filter == TextureFilter.Smooth ? GLEnum.LinearMipmapNearest : enlarged;
        var edges = wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.BindTexture(Flat, (uint)texture);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)enlarged);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)reduced);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)edges);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)edges);

        // Each smaller copy is put off until the picture is nearly that small, which keeps ink lines crisp.
        gl.TexParameter(Flat, TextureParameterName.TextureLodBias, -0.4f);
    }

    public void ReadPixels(int texture, int width, int height, Span<Color32> pixels)
    {
        using var timing = new Timing(busy);
        BindTarget(texture);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void DeleteTexture(int texture)
    {
        if (framebuffers.Remove(texture, out var framebuffer)) gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture((uint)texture);
    }

    public void Execute(ReadOnlySpan<DrawCommand> commands, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        using var timing = new Timing(busy);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        foreach (ref readonly var command in commands)
        {
            BindTarget(command.Target?.Handle ?? 0);
            gl.Viewport((int)command.Viewport.X, (int)command.Viewport.Y, (uint)command.Viewport.Width, (uint)command.Viewport.Height);
            SetScissor(command.Scissor);
            if (command.Kind == DrawKind.Clear) Clear(command.ClearColor);
            else DrawTriangles(command);
        }

        BindTarget(0);
    }

    private void DrawTriangles(in DrawCommand command)
    {
        var key = (command.Material!.Shader, command.Masking);
        if (!programs.TryGetValue(key, out var program)) programs[key] = program = new GlProgram(gl, key.Shader, key.Masking);
        program.Use(command);

        var (source, destination) = command.Material.Blend switch
        {
            Blend.Add => (BlendingFactor.One, BlendingFactor.One),
            Blend.Erase => (BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha),
            Blend.Replace => (BlendingFactor.One, BlendingFactor.Zero),
            _ => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
        };
        gl.BlendFunc(source, destination);
        gl.DrawElements(PrimitiveType.Triangles, (uint)command.IndexCount, DrawElementsType.UnsignedInt, (void*)(command.FirstIndex * sizeof(int)));
    }

    private void Clear(Color color)
    {
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void SetScissor(Rect? scissor)
    {
        if (scissor is not { } area)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }

        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    private void BindTarget(int texture)
    {
        var isNew = !framebuffers.TryGetValue(texture, out var framebuffer) && texture != 0;
        if (isNew) framebuffers[texture] = framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (isNew) gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Flat, (uint)texture, 0);
    }

    private void DescribeAttribute(uint slot, int channels, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(slot);
        gl.VertexAttribPointer(slot, channels, type, type == VertexAttribPointerType.UnsignedByte, (uint)sizeof(Vertex), (void*)offset);
    }

    private readonly ref struct Timing
    {
        private readonly Stopwatch watch;

        public Timing(Stopwatch watch) => (this.watch = watch).Start();

        public void Dispose() => watch.Stop();
    }
}
