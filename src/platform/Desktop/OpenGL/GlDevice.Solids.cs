/*
 * Keeps meshes in vertex arrays of their own and draws them as instances whose data comes from one
 * shared instance buffer. CreateMesh returns the handle by which WriteMesh, DeleteMesh and
 * DrawSolids find a mesh, so it comes first. Where draws can take a base instance, the instance
 * attributes are set once, in CreateMesh; elsewhere DrawSolids sets them before each draw. Shadow
 * maps and multisample buffers are the targets for which SetDepthState turns depth testing on.
 */
using Silk.NET.OpenGL;

namespace SketchQuest.Desktop;

// What only 3D views need: static vertex buffers, depth, shadow maps and multisampling.
public sealed unsafe partial class GlDevice
{
    private const float ShadowSlopeBias = 2.5f;
    private const float ShadowBias = 4;

    private readonly Dictionary<int, GlVertexArray> meshes = [];
    private readonly Dictionary<int, GlMultisampleBuffer> multisampleBuffers = [];
    private readonly uint instanceBuffer;

    public int CreateShadowMap(int size)
    {
        using var timing = new Timing(busy);
        var texture = gl.GenTexture();
        gl.BindTexture(Texture2D, texture);
        gl.TexImage2D(
            Texture2D, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        // Sampling the map with a shadow sampler now gives the result of a depth comparison
        // instead of the stored depth.
        gl.TexParameter(Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        BindFramebuffer((int)texture, FramebufferAttachment.DepthAttachment);
        // The framebuffer has depth but no colour, and OpenGL 3.3 counts it as complete only when
        // it neither draws nor reads a colour buffer.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (int)texture;
    }

    public int CreateMesh()
    {
        var mesh = new GlVertexArray(gl);
        mesh.Bind();
        gl.SetMeshVertexAttributes();
        if (startsAtInstance)
        {
            // Each attribute remembers the buffer bound when it was set, so the vertex attributes
            // above keep theirs after this binding.
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
            gl.SetInstanceAttributes(0);
        }

        meshes[mesh.Handle] = mesh;
        return mesh.Handle;
    }

    public void WriteMesh(int mesh, ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        using var timing = new Timing(busy);
        // An unknown handle throws here, while DeleteMesh ignores one.
        meshes[mesh].Upload(vertices, indices, BufferUsageARB.StaticDraw);
    }

    public void DeleteMesh(int mesh)
    {
        if (meshes.Remove(mesh, out var vertexArray)) vertexArray.Dispose();
    }

    /// <summary>
    /// Made on first use with the target's size at that moment, then reused for the same handle.
    /// </summary>
    private GlMultisampleBuffer MultisampleBufferOf(RenderTexture target) =>
        multisampleBuffers.TryGetValue(target.Handle, out var buffer)
            ? buffer
            : multisampleBuffers[target.Handle] = new GlMultisampleBuffer(gl, target.Width, target.Height);

    private void DrawSolids(in DrawCommand command)
    {
        var solids = command.Solids;
        SetPipelineState(command);
        meshes[GpuMeshes.HandleOf(solids.Mesh!)].Bind();
        // Mirroring reverses the winding of each triangle. The front face is switched to match, or
        // culling would remove the wrong side.
        gl.FrontFace(solids.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (startsAtInstance)
        {
            gl.DrawElementsInstancedBaseInstance(
                PrimitiveType.Triangles, (uint)command.IndexCount, DrawElementsType.UnsignedInt, FirstIndexOf(command),
                (uint)solids.InstanceCount, (uint)solids.FirstInstance);
            return;
        }

        // Without base-instance draws, the instance attributes are re-pointed at the first instance of each draw. Some
        // drivers rebuild a vertex array whose layout changes often, and then recompile their vertex stage, in play.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // With a first instance of 5, the attributes start 5 * sizeof(MeshInstance) bytes into the
        // buffer, so the draw's instance 0 reads entry 5.
        gl.SetInstanceAttributes(solids.FirstInstance);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)command.IndexCount, DrawElementsType.UnsignedInt, FirstIndexOf(command),
            (uint)solids.InstanceCount);
    }

    /// <summary>Depth testing for everything drawn into a 3D view, but depth writes only for clears and opaque solids.</summary>
    private void SetDepthState(in DrawCommand command)
    {
        // A command with no target gives null here, which matches neither kind, so depth testing
        // is off.
        SetEnabled(EnableCap.DepthTest, command.Target?.Kind is TargetKind.Multisampled or TargetKind.ShadowMap);
        SetEnabled(EnableCap.CullFace, command.Solids.Mesh is not null);
        // The offset shifts the depths written to a shadow map, so that a lit surface does not
        // shadow itself.
        SetEnabled(EnableCap.PolygonOffsetFill, command.Kind == DrawKind.Shadows);
        // OpenGL applies the depth mask to clears as well, so a clear with writes off would leave
        // the old depths in place.
        gl.DepthMask(command.Kind is DrawKind.Clear or DrawKind.Solids or DrawKind.Shadows);
    }

    private void SetEnabled(EnableCap feature, bool isOn)
    {
        if (isOn) gl.Enable(feature);
        else gl.Disable(feature);
    }
}
