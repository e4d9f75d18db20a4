using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

// What changed in a target between two draw lists, so that a frame in which little moves redraws little (dirty regions).
public sealed partial class DrawList
{
    private readonly List<DrawCommand> scissored = [];
    private readonly List<DrawCommand> retargeted = [];

    /// <summary>What <see cref="FindChanges"/> found last.</summary>
    internal ChangedRegions Changes { get; } = new();

    /// <summary>
    /// Finds the dirty regions of a target, outside which this list renders the same image as one before it, as
    /// <see cref="Changes"/>. Returns false when all of it may differ. Only 2D triangles and clears into that target
    /// are compared, triangle by triangle where a draw call keeps its index pattern; a list with anything else, or with
    /// draw calls added or taken away, counts as changed everywhere.
    /// </summary>
    internal bool FindChanges(DrawList before, RenderTexture target)
    {
        var changed = Changes;
        changed.Begin(target.Size);
        if (commands.Count != before.commands.Count || instances.Count > 0 || before.instances.Count > 0) return false;
        for (var i = 0; i < commands.Count; i++)
        {
            var (now, then) = (commands[i], before.commands[i]);
            if (now.Target != target || then.Target != target) return false;
            if (now.Kind is not (DrawKind.Triangles or DrawKind.Clear) || then.Kind != now.Kind) return false;
            var isSameState = (now with { FirstIndex = 0, IndexCount = 0 }) == (then with { FirstIndex = 0, IndexCount = 0 });
            if (now.Kind == DrawKind.Clear)
            {
                // A clear that differs repaints the whole of what it covers, which is most often the window.
                if (!isSameState) return false;
                continue;
            }

            if (isSameState && HasSameShape(now, before, then))
            {
                AddChangedTriangles(changed, now, before, then);
                continue;
            }

            changed.Add(PixelsOf(now, IndicesOf(now)));
            changed.Add(before.PixelsOf(then, before.IndicesOf(then)));
        }

        changed.Gather();
        return true;
    }

    /// <summary>The commands once for each region, with those that draw into the target scissored to that region.</summary>
    private List<DrawCommand> ScissoredTo(List<DrawCommand> shown, RenderTexture target, IReadOnlyList<Rect> regions)
    {
        scissored.Clear();
        foreach (var region in regions)
        {
            foreach (var command in shown)
            {
                scissored.Add(command.Target != target ? command
                    : command with { Scissor = (command.Scissor ?? target.Area).Intersect(region) });
            }
        }

        return scissored;
    }

    /// <summary>The commands, with those that draw into a target drawing into the window's default framebuffer instead.</summary>
    private List<DrawCommand> RetargetedToWindow(List<DrawCommand> shown, RenderTexture target)
    {
        retargeted.Clear();
        foreach (var command in shown) retargeted.Add(command.Target != target ? command : command with { Target = null });
        return retargeted;
    }

    /// <summary>Whether two draw calls have the same index pattern, whatever their vertices are.</summary>
    private bool HasSameShape(in DrawCommand now, DrawList before, in DrawCommand then)
    {
        if (now.IndexCount != then.IndexCount) return false;
        var mine = IndicesOf(now);
        var theirs = before.IndicesOf(then);
        if (mine.IsEmpty) return true;
        var (myFirst, theirFirst) = (mine[0], theirs[0]);
        for (var i = 0; i < mine.Length; i++)
        {
            if (mine[i] - myFirst != theirs[i] - theirFirst) return false;
        }

        return true;
    }

    private void AddChangedTriangles(ChangedRegions changed, in DrawCommand now, DrawList before, in DrawCommand then)
    {
        var mine = IndicesOf(now);
        var theirs = before.IndicesOf(then);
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

    private ReadOnlySpan<int> IndicesOf(in DrawCommand command) =>
        CollectionsMarshal.AsSpan(indices).Slice(command.FirstIndex, command.IndexCount);

    /// <summary>The pixels of its target that some triangles of a draw call may touch.</summary>
    private Rect PixelsOf(in DrawCommand command, ReadOnlySpan<int> corners)
    {
        if (corners.IsEmpty) return default;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var index in corners)
        {
            var inView = Vector4.Transform(new Vector4(vertices[index].Position, 1), command.ViewProjection);
            var place = command.Viewport.PointAt((new Vector2(inView.X, inView.Y) / inView.W + Vector2.One) / 2);
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }

        // Two pixels more on each side, for rounding and for the antialiasing at a texture's edge.
        var area = Rect.FromCorners(Vector2.Round(min) - new Vector2(2), Vector2.Round(max) + new Vector2(2));
        return area.Intersect(command.Scissor ?? command.Viewport);
    }
}
