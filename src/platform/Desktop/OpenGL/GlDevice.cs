/*
 * Carries out the engine's draw commands with OpenGL calls, and creates, fills, reads and deletes
 * the textures they use, each known by its OpenGL name cast to an int. Execute uploads vertices,
 * indices and instances once, then sets framebuffer, viewport, scissor and depth state for each
 * command before it clears, draws or resolves. Draws take a GlProgram from a cache that fills on
 * first use. Framebuffers, multisample buffers and the record of opaque textures are keyed by
 * texture handle, so DeleteTexture has to drop them together with the texture. Bindings stay as
 * the last call left them, so each method binds what it needs first.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Shader = SketchQuest.Engine.Shader;

namespace SketchQuest.Desktop;

/// <summary>The engine's graphics device on OpenGL 3.3.</summary>
public sealed unsafe partial class GlDevice : IGraphicsDevice
{
    private const TextureTarget Texture2D = TextureTarget.Texture2D;

    private readonly GL gl;
    /// <summary>
    /// Holds the vertices and indices of the current Execute call; each call replaces both buffers.
    /// </summary>
    private readonly GlVertexArray streamVertexArray;
    private readonly Stopwatch busy = new();
    /// <summary>
    /// Maps a texture handle to the framebuffer that renders into it, filled by BindFramebuffer on
    /// first use.
    /// </summary>
    private readonly Dictionary<int, uint> framebuffers = [];
    private readonly Dictionary<(Shader, Masking, DrawKind), GlProgram> programs = [];

    // Textures with no pixel less than opaque, in every mip level, as a backdrop most often is.
    private readonly HashSet<int> opaqueTextures = [];

    /// <summary>Whether immutable storage for all of a texture's mip levels can be allocated at once, before any is uploaded.</summary>
    private readonly bool hasTextureStorage;

    /// <summary>Whether draws can take a base instance, so that a mesh's vertex attributes are set once and never change.</summary>
    private readonly bool startsAtInstance;

    internal GlDevice(GL gl)
    {
        this.gl = gl;
        hasTextureStorage = gl.IsExtensionPresent("GL_ARB_texture_storage");
        // The version becomes one number for the comparison: 4.2 gives 42 and passes, while 3.3
        // gives 33 and needs the extension.
        startsAtInstance = gl.GetInteger(GetPName.MajorVersion) * 10 + gl.GetInteger(GetPName.MinorVersion) >= 42
            || gl.IsExtensionPresent("GL_ARB_base_instance");
        instanceBuffer = gl.GenBuffer();
        streamVertexArray = new GlVertexArray(gl);
        // OpenGL records vertex attributes in the bound vertex array, against the bound array
        // buffer, so this comes before the attributes are set.
        streamVertexArray.Bind();
        gl.SetVertexAttributes(sizeof(Vertex));
        // With Lequal, a fragment at exactly the depth already stored still passes, so a later
        // draw can cover an earlier one on the same plane.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.PolygonOffset(ShadowSlopeBias, ShadowBias);
    }

    /// <summary>The time spent in the driver so far.</summary>
    public TimeSpan BusyTime => busy.Elapsed;

    /// <summary>Waits until the driver has carried out every command given.</summary>
    public void Finish()
    {
        using var timing = new Timing(busy);
        gl.Finish();
    }

    public int CreateTexture(int width, int height, ReadOnlySpan<Color32> pixels, bool mipmaps)
    {
        using var timing = new Timing(busy);
        var texture = gl.GenTexture();
        gl.BindTexture(Texture2D, texture);
        // IsOpaque returns true for an empty span, hence the test before it. With mipmaps the span
        // holds every level, so one scan covers them all.
        if (!pixels.IsEmpty && IsOpaque(pixels)) opaqueTextures.Add((int)texture);
        if (!mipmaps || pixels.IsEmpty)
        {
            UploadLevel(0, width, height, pixels);
        }
        else
        {
            // The mip levels come prebuilt: glGenerateMipmap costs the frame, and its first call a great deal. Immutable
            // storage for every level is allocated first where the driver has it; otherwise it may reallocate at each level.
            var levels = MipChain.Levels(width, height);
            if (hasTextureStorage) gl.TexStorage2D(Texture2D, (uint)levels.Count(), SizedInternalFormat.Rgba8, (uint)width, (uint)height);
            // The levels lie end to end in one span, and start is where the next begins: after a
            // first level of 4 by 2, it is 8.
            var (level, start) = (0, 0);
            foreach (var (levelWidth, levelHeight) in levels)
            {
                var levelPixels = pixels.Slice(start, levelWidth * levelHeight);
                if (hasTextureStorage) UploadIntoStorage(level++, levelWidth, levelHeight, levelPixels);
                else UploadLevel(level++, levelWidth, levelHeight, levelPixels);
                start += levelWidth * levelHeight;
            }
        }

        // Storage allocated without pixels has undefined contents, so the new texture is cleared
        // through a framebuffer. The scissor goes off first, since it would limit the clear to its
        // area.
        if (pixels.IsEmpty)
        {
            BindFramebuffer((int)texture);
            SetScissor(null);
            Clear(Color.Clear);
        }

        return (int)texture;
    }

    public void WriteRows(int texture, int firstRow, int width, ReadOnlySpan<Color32> pixels)
    {
        using var timing = new Timing(busy);
        // The new rows are not scanned for opacity, so the texture loses its opaque mark and its
        // later draws blend.
        opaqueTextures.Remove(texture);
        gl.BindTexture(Texture2D, (uint)texture);
        // The row count follows from the span: 1024 pixels at a width of 256 are 4 rows. The width
        // must not be zero, and only mip level 0 is written.
        gl.TexSubImage2D(Texture2D, 0, 0, firstRow, (uint)width, (uint)(pixels.Length / width), PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void SetSampling(int texture, TextureFilter filter, TextureWrap wrap, bool mipmaps)
    {
        var enlarged = filter == TextureFilter.Point ? GLEnum.Nearest : GLEnum.Linear;
        // Mip levels are read only for Smooth with mipmaps. Any other combination uses the same
        // filter for reducing as for enlarging, because a mipmap filter on a texture without all
        // its levels makes it incomplete, and it would sample as black.
        var reduced = mipmaps && filter == TextureFilter.Smooth ? GLEnum.LinearMipmapNearest : enlarged;
        var edges = wrap == TextureWrap.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.BindTexture(Texture2D, (uint)texture);
        gl.TexParameter(Texture2D, TextureParameterName.TextureMagFilter, (int)enlarged);
        gl.TexParameter(Texture2D, TextureParameterName.TextureMinFilter, (int)reduced);
        gl.TexParameter(Texture2D, TextureParameterName.TextureWrapS, (int)edges);
        gl.TexParameter(Texture2D, TextureParameterName.TextureWrapT, (int)edges);

        // A negative LOD bias picks each smaller mip level only once the texture is nearly that small, which keeps ink lines crisp.
        gl.TexParameter(Texture2D, TextureParameterName.TextureLodBias, -0.4f);
    }

    /// <summary>Clears the window's default framebuffer to one colour, before anything has been drawn into it.</summary>
    public void ClearWindow(Color color)
    {
        BindFramebuffer(0);
        SetScissor(null);
        Clear(color);
    }

    public void ReadPixels(int texture, int width, int height, Span<Color32> pixels)
    {
        using var timing = new Timing(busy);
        BindFramebuffer(texture);
        // Rows arrive bottom first, as OpenGL counts them, and the span needs room for width times
        // height colours. The call waits until pending draws into the texture are done.
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void DeleteTexture(int texture)
    {
        // OpenGL may give a deleted texture's name to a new one. An entry left behind here would
        // then hand that texture a stale framebuffer or mark it opaque.
        if (framebuffers.Remove(texture, out var framebuffer)) gl.DeleteFramebuffer(framebuffer);
        if (multisampleBuffers.Remove(texture, out var deep)) deep.Dispose();
        opaqueTextures.Remove(texture);
        gl.DeleteTexture((uint)texture);
    }

    public void Execute(
        ReadOnlySpan<DrawCommand> commands, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices,
        ReadOnlySpan<MeshInstance> instances)
    {
        using var timing = new Timing(busy);
        // All commands share these buffers and refer to them by index ranges, so the uploads must
        // come before the loop.
        streamVertexArray.Upload(vertices, indices, BufferUsageARB.StreamDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        foreach (ref readonly var command in commands)
        {
            SetRenderTarget(command);
            switch (command.Kind)
            {
                case DrawKind.Clear: Clear(command.ClearColor); break;
                case DrawKind.Triangles: DrawTriangles(command, HidesWhatIsBehind(command, vertices, indices)); break;
                case DrawKind.Resolve: MultisampleBufferOf(command.Target!).Resolve(command.Viewport); break;
                default: DrawSolids(command); break;
            }
        }

        // Leaves the window's framebuffer bound rather than the last command's target.
        BindFramebuffer(0);
    }

    /// <summary>
    /// With an index buffer bound, OpenGL takes this pointer as a byte offset into it: FirstIndex 6
    /// becomes 24.
    /// </summary>
    private static void* FirstIndexOf(in DrawCommand command) => (void*)(command.FirstIndex * sizeof(int));

    private void SetRenderTarget(in DrawCommand command)
    {
        var deep = command.Target is { Kind: TargetKind.Multisampled } target ? MultisampleBufferOf(target) : null;
        // A multisampled target is drawn in its own renderbuffers, but Resolve needs the texture's
        // framebuffer bound, as the blit writes into it. A command with no target goes to
        // framebuffer 0, the window.
        if (deep is null || command.Kind == DrawKind.Resolve) BindFramebuffer(command.Target?.Handle ?? 0);
        else deep.Bind();
        var (x, y, width, height) = command.Viewport;
        gl.Viewport((int)x, (int)y, (uint)width, (uint)height);
        SetScissor(command.Scissor);
        SetDepthState(command);
    }

    private void DrawTriangles(in DrawCommand command, bool isOpaque)
    {
        SetPipelineState(command, isOpaque);
        streamVertexArray.Bind();
        gl.DrawElements(PrimitiveType.Triangles, (uint)command.IndexCount, DrawElementsType.UnsignedInt, FirstIndexOf(command));
    }

    /// <summary>
    /// Whether a draw call lies over what it covers with no pixel less than opaque: an opaque texture, a shader that passes
    /// on its opacity, and no vertex or mask that lets anything through. Such a draw skips blending, which in a software
    /// driver reads every pixel it covers back first, to the same result.
    /// </summary>
    private bool HidesWhatIsBehind(in DrawCommand command, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        // The tests that cost least come first, so that the walk over the indices happens only for
        // draws that could still qualify.
        if (command.Material is not { Blend: Blend.Over } material || material.Shader != Shader.Plain) return false;
        if (command.Masking != Masking.None || command.Texture is not { } texture || !opaqueTextures.Contains(texture.Handle)) return false;
        // Indices count from the start of the whole vertex span, not from the command's own first
        // vertex, just as DrawElements reads them.
        foreach (var index in indices.Slice(command.FirstIndex, command.IndexCount))
        {
            if (vertices[index].Color.A != byte.MaxValue) return false;
        }

        return true;
    }

    /// <summary>
    /// Compares whole pixels as 32-bit words, several at a time, and stops at the first that is
    /// less than opaque. The mask is made from a Color32 with only its alpha set, so it fits
    /// whatever the byte order. With vectors of 8 words, 20 pixels take two vector steps, and the
    /// second loop checks the last 4.
    /// </summary>
    private static bool IsOpaque(ReadOnlySpan<Color32> pixels)
    {
        var words = MemoryMarshal.Cast<Color32, uint>(pixels);
        var alpha = Unsafe.BitCast<Color32, uint>(new Color32(0, 0, 0, byte.MaxValue));
        var (alphas, step, i) = (new Vector<uint>(alpha), Vector<uint>.Count, 0);
        for (; i + step <= words.Length; i += step)
        {
            if ((new Vector<uint>(words.Slice(i, step)) & alphas) != alphas) return false;
        }

        for (; i < words.Length; i++)
        {
            if ((words[i] & alpha) != alpha) return false;
        }

        return true;
    }

    private void SetPipelineState(in DrawCommand command, bool isOpaque = false)
    {
        var isSeeThrough = command.Kind == DrawKind.SeeThroughSolids;
        // See-through solids share the program of solids, as only their blending differs. The
        // command must have a material.
        var key = (command.Material!.Shader, command.Masking, Kind: isSeeThrough ? DrawKind.Solids : command.Kind);
        if (!programs.TryGetValue(key, out var program))
        {
            programs[key] = program = new GlProgram(gl, key.Shader, key.Masking, key.Kind);
        }

        program.Use(command);

        // Colours carry their alpha already multiplied in, so the source factor for drawing over
        // is One: at alpha 0.25 the result is the source plus 0.75 of what was there. Erase adds
        // no colour and only scales down what is there.
        var (source, destination) = command.Material.Blend switch
        {
            Blend.Add => (BlendingFactor.One, BlendingFactor.One),
            Blend.Erase => (BlendingFactor.Zero, BlendingFactor.OneMinusSrcAlpha),
            _ => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
        };
        // See-through solids blend whatever their material says. Otherwise blending is off for
        // Replace and for draws found to be opaque.
        SetEnabled(EnableCap.Blend, isSeeThrough || (command.Material.Blend != Blend.Replace && !isOpaque));
        gl.BlendFunc(source, destination);
    }

    private void UploadLevel(int level, int width, int height, ReadOnlySpan<Color32> pixels)
    {
        // An empty span pins to a null address, with which glTexImage2D allocates the level and
        // uploads nothing.
        fixed (Color32* address = pixels)
        {
            gl.TexImage2D(Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, address);
        }
    }

    private void UploadIntoStorage(int level, int width, int height, ReadOnlySpan<Color32> pixels)
    {
        fixed (Color32* address = pixels)
        {
            // Immutable storage rejects glTexImage2D, so the levels that glTexStorage2D allocated
            // are filled in place.
            gl.TexSubImage2D(Texture2D, level, 0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, address);
        }
    }

    private void Clear(Color color)
    {
        // Multiplies alpha in, to match what the shaders write: red 1 at alpha 0.5 is stored as
        // 0.5.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void SetScissor(Rect? scissor)
    {
        if (scissor is not { } area)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }

        // Rounds the corners, not the size, so that areas sharing an edge neither overlap nor
        // leave a gap. An area from 10.4 to 30.6 covers pixels 10 up to 31, and a neighbour
        // starting at 30.6 begins at 31.
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
    }

    /// <summary>
    /// Makes a texture's framebuffer the first time it is bound and attaches the texture once, as
    /// the attachment persists; role therefore counts only on that first call. Handle 0 is never
    /// stored, and the failed lookup yields framebuffer 0, the window's.
    /// </summary>
    private void BindFramebuffer(int texture, FramebufferAttachment role = FramebufferAttachment.ColorAttachment0)
    {
        var isNew = !framebuffers.TryGetValue(texture, out var framebuffer) && texture != 0;
        if (isNew) framebuffers[texture] = framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        if (isNew) gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, role, Texture2D, (uint)texture, 0);
    }

    /// <summary>
    /// Runs the stopwatch until the end of the enclosing scope, even when an exception leaves it.
    /// Timings must not nest: the inner one's Dispose would stop the clock for the rest of the
    /// outer one.
    /// </summary>
    private readonly ref struct Timing
    {
        private readonly Stopwatch watch;

        public Timing(Stopwatch watch) => (this.watch = watch).Start();

        public void Dispose() => watch.Stop();
    }
}
