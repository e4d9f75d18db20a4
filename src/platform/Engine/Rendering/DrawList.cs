using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

/// <summary>
/// A draw list: the commands, vertices and indices of a pass. Consecutive triangles that share a texture, a material and
/// the rest of the pipeline state are batched into one draw call, and what lies outside the view is culled before its
/// texture is ever rasterised or uploaded.
/// </summary>
public sealed partial class DrawList
{
    // What a frame may spend on uploading newly rasterised vector textures, beyond the first.
    private static readonly TimeSpan uploadBudget = TimeSpan.FromMilliseconds(6);

    private readonly List<DrawCommand> commands = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawCommand> drawable = [];
    private DrawCommand state;
    private bool canBatch;

    /// <summary>The camera being recorded; null for overlays and direct drawing.</summary>
    public Camera? Camera { get; private set; }

    /// <summary>A clip rectangle in the world's x-y plane, applied as the scissor of what follows; null for none.</summary>
    public Rect? Clip
    {
        get;
        set
        {
            field = value;
            state.Scissor = value is { } clip ? ToPixels(new Bounds(clip)).Intersect(state.Viewport) : state.Viewport;
            canBatch = false;
        }
    }

    /// <summary>The number of draw calls recorded.</summary>
    public int Count => commands.Count;

    /// <summary>
    /// Whether this is a warm-up list, which only has the driver compile the shader programs and pipeline states it uses:
    /// nothing is culled, not even what is transparent, and nothing shows, for every vertex is collapsed to one point.
    /// </summary>
    internal bool IsWarmUp { get; init; }

    internal RenderTexture? Target => state.Target;
    internal Rect Viewport => state.Viewport;
    internal Matrix4x4 ViewProjection => state.ViewProjection;

    private static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 0, 2, 3];

    /// <summary>Adds a sprite stretched over a rectangle, in nine slices when the border (in the rectangle's units) is not 0.</summary>
    public void AddSprite(Sprite sprite, Material material, in Matrix4x4 toWorld, Rect rect, Color color, float border = 0)
    {
        if (border <= 0)
        {
            AddQuad(sprite.Texture, material, toWorld, rect, sprite.Uv, color);
            return;
        }

        // Corners that do not fit shrink evenly, so that they stay round.
        var corner = Math.Min(border, Math.Min(Math.Abs(rect.Width), Math.Abs(rect.Height)) / 2);
        var inset = Vector2.CopySign(new Vector2(corner), rect.Size);
        var (uv, uvInset) = (sprite.Uv, new Vector2(sprite.Border) / sprite.Texture.Size);
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + inset, rect.Max - inset, rect.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + uvInset, uv.Max - uvInset, uv.Max];
        for (var slice = 0; slice < 9; slice++)
        {
            AddQuad(sprite.Texture, material, toWorld, Slice(cuts, slice), Slice(uvCuts, slice), color);
        }

        static Rect Slice(ReadOnlySpan<Vector2> cuts, int slice) =>
            Rect.FromCorners(new(cuts[slice % 3].X, cuts[slice / 3].Y), new(cuts[slice % 3 + 1].X, cuts[slice / 3 + 1].Y));
    }

    /// <summary>Adds a rectangle that shows a part of a texture.</summary>
    public void AddQuad(Texture texture, Material material, in Matrix4x4 toWorld, Rect rect, Rect uv, Color color)
    {
        if (color.A <= 0 && material.Blend != Blend.Replace && !IsWarmUp) return;
        Color32 tint = color;
        ReadOnlySpan<Vertex> corners =
        [
            new(Vector3.Transform(new(rect.X, rect.Y, 0), toWorld), uv.Min, tint),
            new(Vector3.Transform(new(rect.X, rect.Top, 0), toWorld), new(uv.X, uv.Top), tint),
            new(Vector3.Transform(new(rect.Right, rect.Top, 0), toWorld), uv.Max, tint),
            new(Vector3.Transform(new(rect.Right, rect.Y, 0), toWorld), new(uv.Right, uv.Y), tint),
        ];
        if (Shows(Bounds.Of([corners[0].Position, corners[1].Position, corners[2].Position, corners[3].Position])))
        {
            AddTriangles(texture, material, corners, QuadIndices);
        }
    }

    /// <summary>Adds a mesh, unlit, with its material's main texture.</summary>
    public void AddMesh(Mesh mesh, Material material, in Matrix4x4 toWorld, Color color)
    {
        if (!Shows(mesh.Bounds.Transformed(toWorld))) return;
        var texture = material.GetTexture(Material.MainTexture) ?? Texture.White;
        foreach (var submesh in mesh.Submeshes) AddIndices(texture, material, submesh);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var uv = mesh.Uv.Length > 0 ? mesh.Uv[i] : default;
            var tint = mesh.Colors.Length > 0 ? color * mesh.Colors[i] : color;
            vertices.Add(new Vertex(Vector3.Transform(mesh.Vertices[i], toWorld), uv, tint));
        }
    }

    /// <summary>Adds triangles whose corners are already in the world; the indices count from the first corner given.</summary>
    public void AddTriangles(Texture texture, Material material, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        AddIndices(texture, material, triangles);
        vertices.AddRange(corners);
    }

    /// <summary>
    /// Adds triangles with no area, which warm up the states for a texture and a material and show nothing: one clear and
    /// one opaque, as a device may draw what is opaque through and through in a state of its own.
    /// </summary>
    public void AddDegenerateTriangle(Texture texture, Material material)
    {
        foreach (var color in (ReadOnlySpan<Color32>)[default, new Color32(255, 255, 255)])
        {
            var nowhere = new Vertex(Vector3.Zero, Vector2.Zero, color);
            AddTriangles(texture, material, [nowhere, nowhere, nowhere], [0, 1, 2]);
            canBatch = false;
        }
    }

    /// <summary>Whether anything within a box of the world survives culling.</summary>
    public bool Shows(Bounds bounds) =>
        IsWarmUp || (IsFlatView ? ToPixels(bounds).Overlaps(state.Scissor ?? state.Viewport) : IsInFrustum(bounds));

    /// <summary>Whether the view is without perspective, so that a point's place on the screen does not depend on its depth.</summary>
    internal bool IsFlatView => state.ViewProjection is { M14: 0, M24: 0, M34: 0 };

    internal void Reset()
    {
        commands.Clear();
        vertices.Clear();
        indices.Clear();
        instances.Clear();
    }

    /// <summary>Sets the render target, viewport and view-projection of what follows; a null target is the window.</summary>
    internal void SetView(RenderTexture? target, Rect viewport, in Matrix4x4 viewProjection, Camera? camera = null)
    {
        state = new DrawCommand { Kind = DrawKind.Triangles, Target = target, Viewport = viewport, ViewProjection = viewProjection };
        Camera = camera;
        Clip = null;
    }

    internal void SetMask(RenderTexture? mask, Masking masking)
    {
        canBatch &= state.Mask == mask && state.Masking == masking;
        (state.Mask, state.Masking) = (mask, masking);
    }

    internal void Clear(Color color, bool beyondViewport = false)
    {
        commands.Add(state with { Kind = DrawKind.Clear, ClearColor = color, Scissor = beyondViewport ? null : state.Viewport });
        canBatch = false;
    }

    /// <summary>Whether both lists render the same image.</summary>
    internal bool Matches(DrawList other) =>
        HaveSameBytes(vertices, other.vertices)
        && HaveSameBytes(indices, other.indices)
        && HaveSameBytes(instances, other.instances)
        && CollectionsMarshal.AsSpan(commands).SequenceEqual(CollectionsMarshal.AsSpan(other.commands));

    /// <summary>Keeps all that the list uses resident on the device, for a frame that is not drawn again.</summary>
    internal void KeepResident()
    {
        ForEachTexture(static texture => texture.LastUsedFrame = Time.Frame);
        MakeMeshesResident();
    }

    /// <summary>Marks the list's textures as unused in this frame, so that the next eviction may free what only a warm-up uploaded.</summary>
    internal void MarkUnused() => ForEachTexture(static texture => texture.LastUsedFrame = Time.Frame - 1);

    private void ForEachTexture(Action<Texture> action) => ForEachTexture(commands, action);

    private static void ForEachTexture(List<DrawCommand> commands, Action<Texture> action)
    {
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(commands))
        {
            if (command.Target is not null) action(command.Target);
            if (command.Texture is not null) action(command.Texture);
            if (command.Material is null) continue;
            foreach (var texture in command.Material.TexturesInUse) action(texture);
        }
    }

    /// <summary>
    /// Submits the list to the device. Where it may skip, it skips draw calls whose textures are still being rasterised,
    /// or whose vector textures the frame has no upload budget left for, and returns whether it did; those come in a later
    /// frame. Where a target is given with the regions of it that changed, only those regions of it are redrawn. Draw
    /// calls into the target given as <paramref name="straightToWindow"/> go into the window's default framebuffer instead.
    /// </summary>
    internal bool Submit(
        bool maySkip = false, (RenderTexture Target, ChangedRegions Changes)? onlyChanged = null,
        RenderTexture? straightToWindow = null)
    {
        // Every missing vector texture starts rasterising before the first is waited for, so that they rasterise in parallel.
        ForEachTexture(static texture => (texture as VectorTexture)?.StartRasterising());
        var chosen = maySkip ? SkipUnready() : commands;
        var shown = onlyChanged is { } changed ? ScissoredTo(chosen, changed.Target, changed.Changes) : chosen;
        if (straightToWindow is not null) shown = RetargetedToWindow(shown, straightToWindow);
        ForEachTexture(shown, static texture => AppLog.Guard(texture, static missing => missing.MakeResident()));
        MakeMeshesResident();
        if (IsWarmUp) CollectionsMarshal.AsSpan(vertices).Clear();
        Gpu.Device.Execute(
            CollectionsMarshal.AsSpan(shown), CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices),
            CollectionsMarshal.AsSpan(instances));
        return chosen.Count < commands.Count;
    }

    private List<DrawCommand> SkipUnready()
    {
        var start = Stopwatch.GetTimestamp();
        var hasUploaded = false;
        drawable.Clear();
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(commands))
        {
            if (CanShow(command.Texture) && CanShowAll(command.Material)) drawable.Add(command);
        }

        return drawable;

        bool CanShowAll(Material? material)
        {
            if (material is null) return true;
            foreach (var texture in material.TexturesInUse)
            {
                if (!CanShow(texture)) return false;
            }

            return true;
        }

        // One vector texture is uploaded in every frame, however long it takes, so that the screen always fills in the
        // end; more only while the upload budget lasts. Other textures are uploaded once they are ready.
        bool CanShow(Texture? texture)
        {
            if (texture is not { Handle: 0 }) return true;
            if (texture is not VectorTexture vector) return texture.IsReady;
            if (!vector.IsReady || (hasUploaded && Stopwatch.GetElapsedTime(start) > uploadBudget)) return false;
            AppLog.Guard(vector, static missing => missing.MakeResident());
            return hasUploaded = true;
        }
    }

    private static bool HaveSameBytes<T>(List<T> a, List<T> b) where T : struct =>
        MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(a)).SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(b)));

    private Rect ToPixels(Bounds bounds)
    {
        var inView = bounds.Transformed(state.ViewProjection);
        return Rect.FromCorners(state.Viewport.PointAt((inView.Min.XY + Vector2.One) / 2), state.Viewport.PointAt((inView.Max.XY + Vector2.One) / 2));
    }

    private void AddIndices(Texture texture, Material material, ReadOnlySpan<int> triangles)
    {
        if (!canBatch || state.Texture != texture || state.Material != material)
        {
            (state.Texture, state.Material, canBatch) = (texture, material, true);
            commands.Add(state with { FirstIndex = indices.Count, Revision = HashCode.Combine(texture.Revision, material.Revision) });
        }

        CollectionsMarshal.AsSpan(commands)[^1].IndexCount += triangles.Length;
        foreach (var index in triangles) indices.Add(vertices.Count + index);
    }
}
