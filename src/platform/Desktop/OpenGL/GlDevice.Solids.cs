using Silk.NET.OpenGL;

namespace SketchQuest.Desktop;

// What only 3D views need: meshes, depth, shadow maps and smooth edges.
public sealed unsafe partial class GlDevice
{
    private const float ShadowSlopeBias = 2.5f;
    private const float ShadowBias = 4;

    private readonly Dictionary<int, GlGeometry> meshes = [];
    private readonly Dictionary<int, GlDeepBuffer> deepBuffers = [];
    private readonly uint instanceBuffer;

    public int CreateShadowMap(int size)
    {
        using var timing = new Timing(busy);
        var texture = gl.GenTexture();
        gl.BindTexture(Flat, texture);
        gl.TexImage2D(
            Flat, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        BindTarget((int)texture, FramebufferAttachment.DepthAttachment);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return (int)texture;
    }

    public int CreateMesh()
    {
        var mesh = new GlGeometry(gl);
        mesh.Bind();
        gl.DescribeMeshVertices();
        if (startsAtInstance)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
            gl.DescribeInstances(0);
        }

        meshes[mesh.Handle] = mesh;
        return mesh.Handle;
    }

    public void WriteMesh(int mesh, ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        using var timing = new Timing(busy);
        meshes[mesh].Write(vertices, indices, BufferUsageARB.StaticDraw);
    }

    public void DeleteMesh(int mesh)
    {
        if (meshes.Remove(mesh, out var geometry)) geometry.Dispose();
    }

    private GlDeepBuffer DeepBufferOf(RenderTexture target) =>
        deepBuffers.TryGetValue(target.Handle, out var buffer)
            ? buffer
            : deepBuffers[target.Handle] = new GlDeepBuffer(gl, target.Width, target.Height);

    private void DrawSolids(in DrawCommand command)
    {
        var solids = command.Solids;
        Use(command);
        meshes[GpuMeshes.HandleOf(solids.Mesh!)].Bind();
        gl.FrontFace(solids.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (startsAtInstance)
        {
            gl.DrawElementsInstancedBaseInstance(
                PrimitiveType.Triangles, (uint)command.IndexCount, DrawElementsType.UnsignedInt, FirstIndexOf(command),
                (uint)solids.InstanceCount, (uint)solids.FirstInstance);
            return;
        }

        // Where a draw cannot start at an instance, the attributes are moved to it. A vertex array changed often is laid out
        // anew by some drivers, which then compile their vertex stage again, in play.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.DescribeInstances(solids.FirstInstance);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)command.IndexCount, DrawElementsType.UnsignedInt, FirstIndexOf(command),
            (uint)solids.InstanceCount);
    }

    /// <summary>Everything in a 3D view is hidden by what is nearer, but only opaque solids hide anything.</summary>
    private void SetDepthRules(in DrawCommand command)
    {
        Switch(EnableCap.DepthTest, command.Target?.Kind is TargetKind.Deep or TargetKind.Shadows);
        Switch(EnableCap.CullFace, command.Solids.Mesh is not null);
        Switch(EnableCap.PolygonOffsetFill, command.Kind == DrawKind.Shadows);
        gl.DepthMask(command.Kind is DrawKind.Clear or DrawKind.Solids or DrawKind.Shadows);
    }

    private void Switch(EnableCap feature, bool isOn)
    {
        if (isOn) gl.Enable(feature);
        else gl.Disable(feature);
    }
}
