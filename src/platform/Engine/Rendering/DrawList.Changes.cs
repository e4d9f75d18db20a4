using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

// What changed in a target between two draw lists, so that a frame in which little moves redraws little (dirty regions).
public sealed partial class DrawList
{
    // How far a shadow's edge may reach beyond its caster, in shadow map texels: the filter's four taps, the bilinear
    // footprint of each, and the lift of the lookup off the surface.
    private const float ShadowReach = 4;

    // Beyond this many triangles, a receiver counts as shaded all through the part of its box where a shadow may fall.
    private const int MostTraced = 1 << 16;

    // A triangle cut by the five sides of a footprint in the sun's view has at most eight corners.
    private const int MostClippedCorners = 8;

    // The least downward share of the sunlight whose shadows are bounded; a lower sun throws them too far to follow.
    private const float LowestSun = 0.05f;

    // Beyond this many pairs of draw calls to align, those between the runs that two lists begin and end with are all
    // taken to have come or gone; a frame at rest most often adds or takes away one or two.
    private const int MostAligned = 64 * 64;

    private readonly List<(int Mine, int Theirs)> pairs = [];
    private readonly List<int> cameOnly = [];
    private readonly List<int> wentOnly = [];
    private int[] lengths = [];
    private readonly List<(Bounds Caster, Bounds Near, Bounds Footprint)> casters = [];
    private readonly List<(Bounds Footprint, ScreenBox Shaded)> shading = [];
    private Vector3[] inSun = [];
    private readonly List<DrawCommand> scissored = [];
    private readonly List<Rect> reaches = [];
    private readonly List<DrawCommand> retargeted = [];
    private readonly List<Rect> inWindow = [];
    private readonly List<Placed> movedSolids = [];
    private readonly Dictionary<RenderTexture, ViewChanges> views = [];
    private readonly Dictionary<RenderTexture, SunChanges> suns = [];

    // Kept from frame to frame, so that following a 3D view allocates nothing.
    private readonly List<ViewChanges> viewsKept = [];
    private readonly List<SunChanges> sunsKept = [];

    /// <summary>What <see cref="FindChanges"/> found last.</summary>
    internal ChangedRegions Changes { get; } = new();

    /// <summary>
    /// Finds the dirty regions of a target, outside which this list renders the same image as one before it, as
    /// <see cref="Changes"/>. Returns false when all of it may differ. Compared are 2D triangles and clears into that
    /// target, triangle by triangle where a draw call keeps its index pattern, and the 3D views copied into it: their
    /// solids instance by instance, with the shadows that a moved solid casts, as long as the view and its light stay
    /// where they were. Draw calls added or taken away count where they lie, with their shadows, if they are 2D draws or
    /// solids into the target or into such a view; a list with anything else counts as changed everywhere. A list with a
    /// 3D view counts so as soon as its changes cover more than a share of the target, before the shadows that are dearest
    /// to follow.
    /// </summary>
    internal bool FindChanges(DrawList before, RenderTexture target, float mostShareWithView)
    {
        var changed = Changes;
        changed.Begin(target.Size);
        inWindow.Clear();
        views.Clear();
        suns.Clear();
        Pair(before);
        foreach (var (mine, theirs) in pairs)
        {
            var (now, then) = (commands[mine], before.commands[theirs]);
            if (now.Target != then.Target || now.Kind != then.Kind) return false;
            var isFollowed = now.Target == target ? FindInWindow(now, before, then)
                : now.Target?.Kind switch
                {
                    TargetKind.Multisampled => FindInView(ViewOf(now.Target), now, before, then),
                    TargetKind.ShadowMap => FindInSunView(SunOf(now.Target), now, before, then),
                    _ => false,
                };
            if (!isFollowed) return false;
        }

        // Draw calls that came or went, as a trail grows, a sparkle comes and goes, or a new kind of fruit rides into a 3D
        // view, change all they cover, in views that are followed.
        foreach (var mine in cameOnly)
        {
            if (!AddUnpaired(this, commands[mine], target)) return false;
        }

        foreach (var theirs in wentOnly)
        {
            if (!AddUnpaired(before, before.commands[theirs], target)) return false;
        }

        foreach (var rect in inWindow) changed.Add(rect);
        foreach (var view in views.Values)
        {
            if (!ShowChanges(view, mostShareWithView)) return false;
        }

        changed.Gather();
        return true;
    }

    /// <summary>
    /// Pairs this list's draw calls with those of the one before: one by one where both have as many; otherwise the run both
    /// begin with and the run both end with, and between them as many calls of the same state as keep their order (a
    /// longest common subsequence). What is left over came or went.
    /// </summary>
    private void Pair(DrawList before)
    {
        pairs.Clear();
        cameOnly.Clear();
        wentOnly.Clear();
        var (count, earlier) = (commands.Count, before.commands.Count);
        if (count == earlier)
        {
            for (var i = 0; i < count; i++) pairs.Add((i, i));
            return;
        }

        var common = Math.Min(count, earlier);
        var (head, tail) = (0, 0);
        while (head < common && IsSameCall(commands[head], before.commands[head])) head++;
        while (tail < common - head && IsSameCall(commands[count - 1 - tail], before.commands[earlier - 1 - tail])) tail++;
        for (var i = 0; i < head; i++) pairs.Add((i, i));
        var (mine, theirs) = (count - tail - head, earlier - tail - head);
        if ((long)mine * theirs <= MostAligned) Align(before, head, mine, theirs);
        else
        {
            for (var i = 0; i < mine; i++) cameOnly.Add(head + i);
            for (var i = 0; i < theirs; i++) wentOnly.Add(head + i);
        }

        for (var i = tail; i > 0; i--) pairs.Add((count - i, earlier - i));
    }

    /// <summary>Pairs the draw calls of two runs, both from a first index, by the longest common subsequence of their states.</summary>
    private void Align(DrawList before, int first, int mine, int theirs)
    {
        // lengths[i, j]: the longest common subsequence of the runs from i and from j on.
        var width = theirs + 1;
        if (lengths.Length < (mine + 1) * width) lengths = new int[(mine + 1) * width];
        for (var i = mine; i >= 0; i--)
        {
            for (var j = theirs; j >= 0; j--)
            {
                lengths[i * width + j] = i == mine || j == theirs ? 0
                    : IsSameCall(commands[first + i], before.commands[first + j]) ? lengths[(i + 1) * width + j + 1] + 1
                    : Math.Max(lengths[(i + 1) * width + j], lengths[i * width + j + 1]);
            }
        }

        var (at, then) = (0, 0);
        while (at < mine || then < theirs)
        {
            if (at < mine && then < theirs && IsSameCall(commands[first + at], before.commands[first + then]))
            {
                pairs.Add((first + at++, first + then++));
            }
            else if (then == theirs || (at < mine && lengths[(at + 1) * width + then] >= lengths[at * width + then + 1]))
            {
                cameOnly.Add(first + at++);
            }
            else
            {
                wentOnly.Add(first + then++);
            }
        }
    }

    /// <summary>
    /// Adds all that a list's draw call covers, which the other list lacks: 2D triangles into the target or into a 3D view,
    /// and solids and their shadows into a view and a sun's view that the paired draw calls follow. Returns false for any
    /// other draw call.
    /// </summary>
    private bool AddUnpaired(DrawList list, in DrawCommand command, RenderTexture target)
    {
        if (command.Target == target)
        {
            if (command.Kind != DrawKind.Triangles) return false;
            inWindow.Add(list.PixelsOf(command, list.IndicesOf(command)));
            return true;
        }

        switch (command.Target?.Kind)
        {
            case TargetKind.Multisampled when views.TryGetValue(command.Target, out var view) && view.IsSameView(command):
                if (command.Kind == DrawKind.Triangles)
                {
                    view.Changed.Add(list.PixelsOf(command, list.IndicesOf(command)));
                    return true;
                }

                if (command.Kind is not (DrawKind.Solids or DrawKind.SeeThroughSolids) || !IsAsDrawn(command)) return false;
                if (view.Shadows is { } used && command.Solids.Shadows is { } shadows && used != shadows) return false;
                view.Shadows ??= command.Solids.Shadows;
                if (list == this) AddReceivers(view.Receivers, command);
                foreach (var instance in list.InstancesOf(command))
                {
                    view.Changed.Add(PixelsOf(new Placed(command.Solids.Mesh!, instance.ToWorld), command));
                }

                return true;
            case TargetKind.ShadowMap when command.Kind == DrawKind.Shadows && suns.TryGetValue(command.Target, out var sun)
                && command.ViewProjection == sun.ViewProjection && IsAsDrawn(command):
                foreach (var instance in list.InstancesOf(command)) sun.Moved.Add(new Placed(command.Solids.Mesh!, instance.ToWorld));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// The commands once for each region, with those that draw into the target scissored to that region, and those that
    /// draw into a layer copied into it scissored to what the region shows of the layer; the rest, such as shadow maps, are
    /// drawn whole, once. A command that would draw nothing in a region is left out of it. Each run of commands into one
    /// target, or of resolves, is repeated for every region before the next run begins: regions may overlap, and each
    /// draws all of its run anew. So a layer is drawn in all the regions before it is resolved, and a software rasteriser,
    /// which finishes everything before a resolve, draws the regions together on all its threads, not one after another.
    /// </summary>
    private List<DrawCommand> ScissoredTo(List<DrawCommand> shown, RenderTexture target, ChangedRegions changes)
    {
        scissored.Clear();
        for (var start = 0; start < shown.Count;)
        {
            var end = start + 1;
            while (end < shown.Count && IsSameRun(shown[start], shown[end])) end++;
            var into = shown[start].Target;
            var layer = into == target ? null : changes.LayerOf(into);
            if (into != target && layer is null) scissored.AddRange(CollectionsMarshal.AsSpan(shown)[start..end]);
            else
            {
                // A solid draw call is repeated only in the regions its instances may cover, as a software driver runs the
                // vertex stage of a draw call again for each region, on the thread that draws.
                reaches.Clear();
                for (var i = start; i < end; i++)
                {
                    var clip = shown[i].Scissor ?? into!.Area;
                    reaches.Add(shown[i].Kind is DrawKind.Solids or DrawKind.SeeThroughSolids ? clip.Intersect(ReachOf(shown[i])) : clip);
                }

                foreach (var region in changes.All)
                {
                    var scissor = layer?.ToLayer(region) ?? region;
                    for (var i = start; i < end; i++)
                    {
                        var within = reaches[i - start].Intersect(scissor);
                        if (within is { Width: > 0, Height: > 0 }) scissored.Add(shown[i] with { Scissor = within });
                    }
                }
            }

            start = end;
        }

        return scissored;
    }

    /// <summary>
    /// The pixels of its target that the instances of a solid draw call may cover; all of its viewport for a mesh with
    /// no extent, such as the one that warms up a material, which must reach the driver whatever it covers.
    /// </summary>
    private Rect ReachOf(in DrawCommand command)
    {
        var bounds = command.Solids.Mesh!.Bounds;
        if (bounds.Size == Vector3.Zero) return command.Viewport;
        var box = new ScreenBox(command.ViewProjection, command.Viewport);
        foreach (var instance in InstancesOf(command)) box.Around(bounds.Transformed(instance.ToWorld));
        return box.Within(command.Viewport);
    }

    private static bool IsSameRun(in DrawCommand first, in DrawCommand next) =>
        next.Target == first.Target && (next.Kind == DrawKind.Resolve) == (first.Kind == DrawKind.Resolve);

    /// <summary>The commands, with those that draw into a target drawing into the window's default framebuffer instead.</summary>
    private List<DrawCommand> RetargetedToWindow(List<DrawCommand> shown, RenderTexture target)
    {
        retargeted.Clear();
        foreach (var command in shown) retargeted.Add(command.Target != target ? command : command with { Target = null });
        return retargeted;
    }

    private static bool IsSameCall(in DrawCommand now, in DrawCommand then) =>
        now.Target == then.Target && now.Kind == then.Kind && StateOf(now) == StateOf(then);

    /// <summary>A command's pipeline state, without the run of the list's indices or instances that it draws.</summary>
    private static DrawCommand StateOf(in DrawCommand command) => command.Kind == DrawKind.Triangles
        ? command with { FirstIndex = 0, IndexCount = 0 }
        : command with { Solids = command.Solids with { FirstInstance = 0, InstanceCount = 0 } };

    private bool FindInWindow(in DrawCommand now, DrawList before, in DrawCommand then)
    {
        if (now.Kind is not (DrawKind.Triangles or DrawKind.Clear)) return false;
        var isSameState = StateOf(now) == StateOf(then);

        // A clear that differs repaints the whole of what it covers, which is most often the window.
        if (now.Kind == DrawKind.Clear) return isSameState;
        if (now.Texture is RenderTexture { Kind: TargetKind.Multisampled } layer) return FindCopy(ViewOf(layer), now, before, then);
        AddChangedTriangles(inWindow, now, before, then, isSameState);
        return true;
    }

    /// <summary>Takes note of where a 3D view's buffer is copied into the window, which must be just where it was.</summary>
    private bool FindCopy(ViewChanges view, in DrawCommand now, DrawList before, in DrawCommand then)
    {
        if (view.Copy is not null || now.IndexCount != QuadIndices.Length || StateOf(now) != StateOf(then)) return false;
        var corners = IndicesOf(now);
        var earlier = before.IndicesOf(then);
        var (shown, source) = (new ScreenBox(now.ViewProjection, now.Viewport), Rect.FromCorners(new(float.MaxValue), new(float.MinValue)));
        for (var i = 0; i < corners.Length; i++)
        {
            var vertex = vertices[corners[i]];
            if (vertex != before.vertices[earlier[i]]) return false;
            shown.Add(vertex.Position);
            source = source.Union(Rect.FromCorners(vertex.Uv, vertex.Uv));
        }

        var buffer = (RenderTexture)now.Texture!;
        view.Copy = new CopiedLayer(buffer, Rect.FromCorners(source.Min * buffer.Size, source.Max * buffer.Size), shown.Exact);
        return true;
    }

    private bool FindInView(ViewChanges view, in DrawCommand now, DrawList before, in DrawCommand then)
    {
        // A view that moved, or changed its resolution, shows everything anew.
        if (now.Viewport != then.Viewport || now.ViewProjection != then.ViewProjection) return false;
        (view.ViewProjection, view.Viewport) = (now.ViewProjection, now.Viewport);
        var isSameState = StateOf(now) == StateOf(then);
        switch (now.Kind)
        {
            case DrawKind.Clear or DrawKind.Resolve:
                return isSameState;
            case DrawKind.Triangles:
                AddChangedTriangles(view.Changed, now, before, then, isSameState);
                return true;
            case DrawKind.Solids or DrawKind.SeeThroughSolids:
                if (view.Shadows is { } used && now.Solids.Shadows is { } shadows && used != shadows) return false;
                view.Shadows ??= now.Solids.Shadows;
                AddReceivers(view.Receivers, now);
                if (MovedInstances(now, before, then, isSameState) is not { } moved) return false;
                foreach (var solid in moved) view.Changed.Add(PixelsOf(solid, now));
                return true;
            default:
                return false;
        }
    }

    private bool FindInSunView(SunChanges sun, in DrawCommand now, DrawList before, in DrawCommand then)
    {
        if (now.ViewProjection != then.ViewProjection) return false;
        (sun.ViewProjection, sun.Size) = (now.ViewProjection, now.Target!.Width);
        var isSameState = StateOf(now) == StateOf(then);
        if (now.Kind == DrawKind.Clear) return isSameState;
        if (now.Kind != DrawKind.Shadows) return false;
        if (MovedInstances(now, before, then, isSameState) is not { } moved) return false;
        sun.Moved.AddRange(moved);
        return true;
    }

    /// <summary>
    /// Adds where a view's changes show in the window, with where the solids that moved cast their shadows before and
    /// now. Returns false for a view whose changes cannot be followed into the window, or as soon as the changes cover
    /// more than a share of it.
    /// </summary>
    private bool ShowChanges(ViewChanges view, float mostShare)
    {
        SunChanges? sun = null;
        var hasMoved = view.Shadows is { } map && suns.TryGetValue(map, out sun) && sun.Moved.Count > 0;
        if (view.Copy is not { } copy) return view.Changed.Count == 0 && !hasMoved;
        Changes.AddLayer(copy);
        var shown = 0;
        if (!Show()) return false;
        if (hasMoved && sun is not null)
        {
            if (!Matrix4x4.Invert(sun.ViewProjection, out var fromSun)) return false;
            // Depth in the sun's view runs the way the light goes.
            var down = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitZ, fromSun));
            if (down.Y > -LowestSun) return false;
            var reach = ShadowReach * Vector3.TransformNormal(new Vector3(2f / sun.Size, 0, 0), fromSun).Length();
            var sunView = sun.ViewProjection;
            var reachInSun = reach * new Vector3(
                new Vector3(sunView.M11, sunView.M21, sunView.M31).Length(), new Vector3(sunView.M12, sunView.M22, sunView.M32).Length(),
                new Vector3(sunView.M13, sunView.M23, sunView.M33).Length());
            var floor = float.MaxValue;
            foreach (var receiver in view.Receivers) floor = Math.Min(floor, receiver.Box.Min.Y);
            casters.Clear();
            foreach (var moved in sun.Moved)
            {
                // Most solids lie nowhere near the shadow at any height, which one box around it all rules out.
                var caster = moved.Box.Grow(reach);
                var footprint = moved.BoundsUnder(sunView);
                footprint = new Bounds(footprint.Min - reachInSun, footprint.Max + reachInSun);
                casters.Add((caster, Swept(caster, floor, caster.Max.Y, down), footprint));
            }

            var sunToScreen = fromSun * view.ViewProjection;
            foreach (var receiver in view.Receivers)
            {
                var triangles = receiver.Triangles();
                shading.Clear();
                foreach (var (caster, near, footprint) in casters)
                {
                    if (!near.Intersects(receiver.Box)) continue;
                    if (triangles is not null && triangles.Length / 3 <= MostTraced) shading.Add((footprint, new ScreenBox(sunToScreen, view.Viewport)));
                    else AddShadow(view, caster, receiver.Box, down);
                }

                if (shading.Count > 0)
                {
                    ToSunView(receiver, sunView);
                    AddShadowsOn(triangles!);
                    foreach (var (_, shaded) in shading) view.Changed.Add(shaded.Within(view.Viewport));
                }

                if (!Show()) return false;
            }
        }

        return true;

        // Shows the view's changes that are not shown yet; false once they cover too much.
        bool Show()
        {
            for (; shown < view.Changed.Count; shown++) Changes.Add(copy.ToShown(view.Changed[shown]));
            return Changes.MarkedShare <= mostShare;
        }
    }

    /// <summary>
    /// The instances of a solid draw call that differ between the lists, where they were and are; null if the mesh of the
    /// one before has changed since it was drawn, so that where it was is no longer known.
    /// </summary>
    private List<Placed>? MovedInstances(in DrawCommand now, DrawList before, in DrawCommand then, bool isSameState)
    {
        movedSolids.Clear();
        var mine = InstancesOf(now);
        var theirs = before.InstancesOf(then);
        var isSame = isSameState && mine.Length == theirs.Length;
        for (var i = 0; i < Math.Max(mine.Length, theirs.Length); i++)
        {
            if (isSame && mine[i] == theirs[i]) continue;
            if (!IsAsDrawn(then)) return null;
            if (i < mine.Length) movedSolids.Add(new Placed(now.Solids.Mesh!, mine[i].ToWorld));
            if (i < theirs.Length) movedSolids.Add(new Placed(then.Solids.Mesh!, theirs[i].ToWorld));
        }

        return movedSolids;
    }

    /// <summary>Whether a solid draw call's mesh is still as it was when the call was recorded.</summary>
    private static bool IsAsDrawn(in DrawCommand command) => command.Solids.Mesh!.Revision == command.Solids.MeshRevision;

    /// <summary>The pixels of a solid draw call's target that a copy of a mesh may cover: those of the box around its vertices.</summary>
    private static Rect PixelsOf(in Placed solid, in DrawCommand command) =>
        new ScreenBox(solid.ToWorld * command.ViewProjection, command.Viewport).Around(solid.Mesh.VertexBounds)
            .Within(command.Scissor ?? command.Viewport);

    /// <summary>
    /// Adds where a caster's shadow may fall on a receiver of very many triangles: within the receiver's box, and within
    /// the caster's box swept along the sunlight through the heights of the receiver.
    /// </summary>
    private static void AddShadow(ViewChanges view, Bounds caster, Bounds receiver, Vector3 down)
    {
        var (low, high) = (receiver.Min.Y, Math.Min(receiver.Max.Y, caster.Max.Y));
        if (low > high) return;
        var swept = Swept(caster, low, high, down);
        if (!swept.Intersects(receiver)) return;
        var shaded = new Bounds(Vector3.Max(swept.Min, receiver.Min), Vector3.Min(swept.Max, receiver.Max));
        view.Changed.Add(new ScreenBox(view.ViewProjection, view.Viewport).Around(shaded).Within(view.Viewport));
    }

    /// <summary>
    /// Adds to the screen boxes of the shadows that may fall on a receiver, whose corners are in the sun's view, the parts
    /// of its triangles that lie within each caster's footprint there and beyond that caster's near side.
    /// </summary>
    private void AddShadowsOn(ReadOnlySpan<int> triangles)
    {
        var shadows = CollectionsMarshal.AsSpan(shading);
        var all = shadows[0].Footprint;
        foreach (var (footprint, _) in shadows) all = all.Union(footprint);
        Span<Vector3> polygon = stackalloc Vector3[MostClippedCorners];
        Span<Vector3> clipped = stackalloc Vector3[MostClippedCorners];
        for (var first = 0; first + 3 <= triangles.Length; first += 3)
        {
            var (a, b, c) = (inSun[triangles[first]], inSun[triangles[first + 1]], inSun[triangles[first + 2]]);
            var (low, high) = (Vector3.Min(Vector3.Min(a, b), c), Vector3.Max(Vector3.Max(a, b), c));
            if (!IsBeyond(low, high, all)) continue;
            foreach (ref var shadow in shadows)
            {
                var footprint = shadow.Footprint;
                if (!IsBeyond(low, high, footprint)) continue;
                (polygon[0], polygon[1], polygon[2]) = (a, b, c);
                var corners = ClipAcross(polygon, 3, clipped, 0, footprint.Min.X, 1);
                corners = ClipAcross(clipped, corners, polygon, 0, footprint.Max.X, -1);
                corners = ClipAcross(polygon, corners, clipped, 1, footprint.Min.Y, 1);
                corners = ClipAcross(clipped, corners, polygon, 1, footprint.Max.Y, -1);
                corners = ClipAcross(polygon, corners, clipped, 2, footprint.Min.Z, 1);
                foreach (var corner in clipped[..corners]) shadow.Shaded.Add(corner);
            }
        }

        // Whether a box in the sun's view overlaps a footprint there and reaches beyond its near side.
        static bool IsBeyond(Vector3 low, Vector3 high, Bounds footprint) =>
            high.X >= footprint.Min.X && low.X <= footprint.Max.X && high.Y >= footprint.Min.Y && low.Y <= footprint.Max.Y
            && high.Z >= footprint.Min.Z;
    }

    /// <summary>Clips a convex polygon to the side of a plane across one axis where that axis, times the side, is at least the bound's.</summary>
    private static int ClipAcross(ReadOnlySpan<Vector3> polygon, int corners, Span<Vector3> kept, int axis, float bound, float side)
    {
        var count = 0;
        for (var i = 0; i < corners; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % corners]);
            var (above, next) = ((from[axis] - bound) * side, (to[axis] - bound) * side);
            if (above >= 0) kept[count++] = from;
            if (above >= 0 != next >= 0) kept[count++] = Vector3.Lerp(from, to, above / (above - next));
        }

        return count;
    }

    /// <summary>Takes a receiver's corners into the sun's view, which is the same for all its triangles.</summary>
    private void ToSunView(in Receiver receiver, in Matrix4x4 sunView)
    {
        var corners = receiver.Mesh.Vertices;
        if (inSun.Length < corners.Length) inSun = new Vector3[corners.Length];
        var toSun = receiver.ToWorld * sunView;
        for (var i = 0; i < corners.Length; i++) inSun[i] = Vector3.Transform(corners[i], toSun);
    }

    /// <summary>The box around a box swept along the sunlight down to the heights between two, as far as it reaches them.</summary>
    private static Bounds Swept(Bounds box, float low, float high, Vector3 down)
    {
        var swept = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = CornerOf(box, corner);
            foreach (var height in (ReadOnlySpan<float>)[low, high])
            {
                var at = point + down * (Math.Max(0, point.Y - height) / -down.Y);
                swept = swept.Union(new Bounds(at, at));
            }
        }

        return swept;
    }

    /// <summary>Adds the instances that a solid draw call draws, on which shadows may fall.</summary>
    private void AddReceivers(List<Receiver> receivers, in DrawCommand command)
    {
        var mesh = command.Solids.Mesh!;
        foreach (var instance in InstancesOf(command))
        {
            receivers.Add(new Receiver(mesh.Bounds.Transformed(instance.ToWorld), mesh, command.FirstIndex, command.IndexCount, instance.ToWorld));
        }
    }

    private ReadOnlySpan<MeshInstance> InstancesOf(in DrawCommand command) =>
        CollectionsMarshal.AsSpan(instances).Slice(command.Solids.FirstInstance, command.Solids.InstanceCount);

    private ViewChanges ViewOf(RenderTexture buffer)
    {
        if (views.TryGetValue(buffer, out var view)) return view;
        if (viewsKept.Count == views.Count) viewsKept.Add(new ViewChanges());
        view = viewsKept[views.Count];
        view.Begin();
        return views[buffer] = view;
    }

    private SunChanges SunOf(RenderTexture map)
    {
        if (suns.TryGetValue(map, out var sun)) return sun;
        if (sunsKept.Count == suns.Count) sunsKept.Add(new SunChanges());
        sun = sunsKept[suns.Count];
        sun.Moved.Clear();
        return suns[map] = sun;
    }

    private static Vector3 CornerOf(Bounds box, int corner) => new(
        (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);

    /// <summary>Adds the pixels of the triangles of a draw call that differ from the one before, or of all of both if their state does.</summary>
    private void AddChangedTriangles(List<Rect> changed, in DrawCommand now, DrawList before, in DrawCommand then, bool isSameState)
    {
        var mine = IndicesOf(now);
        var theirs = before.IndicesOf(then);
        if (!isSameState || !HasSameShape(mine, theirs))
        {
            changed.Add(PixelsOf(now, mine));
            changed.Add(before.PixelsOf(then, theirs));
            return;
        }

        for (var first = 0; first + 3 <= mine.Length; first += 3)
        {
            var myTriangle = mine.Slice(first, 3);
            var theirTriangle = theirs.Slice(first, 3);
            var isSame = true;
            for (var corner = 0; corner < 3; corner++) isSame &= vertices[myTriangle[corner]] == before.vertices[theirTriangle[corner]];
            if (isSame) continue;
            changed.Add(PixelsOf(now, myTriangle));
            changed.Add(before.PixelsOf(then, theirTriangle));
        }
    }

    /// <summary>Whether two runs of indices have the same pattern, whatever their vertices are.</summary>
    private static bool HasSameShape(ReadOnlySpan<int> mine, ReadOnlySpan<int> theirs)
    {
        if (mine.Length != theirs.Length) return false;
        if (mine.IsEmpty) return true;
        var (myFirst, theirFirst) = (mine[0], theirs[0]);
        for (var i = 0; i < mine.Length; i++)
        {
            if (mine[i] - myFirst != theirs[i] - theirFirst) return false;
        }

        return true;
    }

    private ReadOnlySpan<int> IndicesOf(in DrawCommand command) =>
        CollectionsMarshal.AsSpan(indices).Slice(command.FirstIndex, command.IndexCount);

    /// <summary>The pixels of its target that some triangles of a draw call may touch.</summary>
    private Rect PixelsOf(in DrawCommand command, ReadOnlySpan<int> corners)
    {
        if (corners.IsEmpty) return default;
        var box = new ScreenBox(command.ViewProjection, command.Viewport);
        foreach (var index in corners) box.Add(vertices[index].Position);
        return box.Within(command.Scissor ?? command.Viewport);
    }

    /// <summary>The pixels of a target that points of the world fall on, under a view-projection.</summary>
    private struct ScreenBox(Matrix4x4 viewProjection, Rect viewport)
    {
        private Vector2 min = new(float.MaxValue);
        private Vector2 max = new(float.MinValue);
        private bool isBehind;

        /// <summary>The pixels the points fall within, unrounded and without a margin.</summary>
        public readonly Rect Exact => Rect.FromCorners(min, max);

        public void Add(Vector3 point)
        {
            var inView = Vector4.Transform(new Vector4(point, 1), viewProjection);

            // A point behind the eye has no place on the screen; what reaches behind it may cover any of it.
            if (inView.W <= 0) isBehind = true;
            if (isBehind) return;
            var place = viewport.PointAt((new Vector2(inView.X, inView.Y) / inView.W + Vector2.One) / 2);
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }

        public ScreenBox Around(Bounds box)
        {
            for (var corner = 0; corner < 8; corner++) Add(CornerOf(box, corner));
            return this;
        }

        /// <summary>
        /// The pixels, two more on each side for rounding and for the antialiasing at a texture's edge, within a clip;
        /// all of the clip for points behind the eye.
        /// </summary>
        public readonly Rect Within(Rect clip)
        {
            if (isBehind) return clip;
            if (min.X > max.X) return default;
            return Rect.FromCorners(Vector2.Round(min) - new Vector2(2), Vector2.Round(max) + new Vector2(2)).Intersect(clip);
        }
    }

    /// <summary>What changed in the multisampled buffer of a 3D view, in its pixels, and how that view sees the world.</summary>
    private sealed class ViewChanges
    {
        public List<Rect> Changed { get; } = [];
        public Matrix4x4 ViewProjection { get; set; }
        public Rect Viewport { get; set; }

        /// <summary>The solids in the view, on which shadows fall.</summary>
        public List<Receiver> Receivers { get; } = [];

        public RenderTexture? Shadows { get; set; }
        public CopiedLayer? Copy { get; set; }

        /// <summary>Whether a draw call sees the world as the paired draw calls into this view do.</summary>
        public bool IsSameView(in DrawCommand command) => command.Viewport == Viewport && command.ViewProjection == ViewProjection;

        public void Begin()
        {
            Changed.Clear();
            Receivers.Clear();
            (Shadows, Copy) = (null, null);
        }
    }

    /// <summary>A solid in a view that shadows may fall on: its world box, and the run of its mesh's indices that it draws.</summary>
    private readonly record struct Receiver(Bounds Box, Mesh Mesh, int FirstIndex, int IndexCount, Matrix4x4 ToWorld)
    {
        /// <summary>The indices of its triangles; null if the mesh has changed so that they are no longer a submesh of it.</summary>
        public int[]? Triangles()
        {
            var offset = 0;
            foreach (var submesh in Mesh.Submeshes)
            {
                if (offset == FirstIndex) return submesh.Length == IndexCount ? submesh : null;
                offset += submesh.Length;
            }

            return null;
        }
    }

    /// <summary>
    /// A drawn copy of a mesh, where it stands. It is followed by the box around the mesh's vertices, which may be far
    /// smaller than the bounds it claims for culling.
    /// </summary>
    private readonly record struct Placed(Mesh Mesh, Matrix4x4 ToWorld)
    {
        public Bounds Box => Mesh.VertexBounds.Transformed(ToWorld);

        /// <summary>The box around its corners under a transform from the world, such as into the sun's view.</summary>
        public Bounds BoundsUnder(in Matrix4x4 view)
        {
            var toView = ToWorld * view;
            if (Mesh.Vertices.Length > MostTraced) return Mesh.VertexBounds.Transformed(toView);
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var corner in Mesh.Vertices)
            {
                var placed = Vector3.Transform(corner, toView);
                (min, max) = (Vector3.Min(min, placed), Vector3.Max(max, placed));
            }

            return new Bounds(min, max);
        }
    }

    /// <summary>The solids that moved in the sun's view of a shadow map.</summary>
    private sealed class SunChanges
    {
        public List<Placed> Moved { get; } = [];
        public Matrix4x4 ViewProjection { get; set; }
        public int Size { get; set; }
    }
}
