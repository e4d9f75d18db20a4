using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

/// <summary>Walks the stage, culls by layer, sorts what one view sees into draw order and records it, masks and all.</summary>
internal sealed class RenderQueue
{
    private readonly List<Item> pending = [];
    private readonly List<Renderer> sorted = [];
    private readonly MaskBuffer masks = new();
    private Camera? camera;
    private Vector3 forward;
    private bool isGatheringAll;

    /// <summary>The solids that the last sort met. Only those with see-through parts are also among the sorted.</summary>
    public List<MeshRenderer> Solids { get; } = [];

    /// <summary>Records what was last sorted.</summary>
    public void Record(DrawList list)
    {
        var outer = list.Clip;
        foreach (var renderer in sorted)
        {
            if (masks.ClipFor(list, renderer) is { } window)
            {
                var clip = outer?.Intersect(window) ?? window;
                list.SetMask(null, Masking.None);
                if (list.Clip != clip) list.Clip = clip;
            }
            else
            {
                if (list.Clip != outer) list.Clip = outer;
                list.SetMask(renderer.Masking == Masking.None ? null : masks.Record(list, renderer), renderer.Masking);
            }

            if (list.IsWarmUp) AppLog.Guard((renderer, list), static turn => turn.renderer.WarmUp(turn.list));
            else AppLog.Guard((renderer, list), static turn => turn.renderer.Draw(turn.list));
        }

        if (list.Clip != outer) list.Clip = outer;
    }

    /// <summary>What a camera sees or, without one, the overlays, back to front. The next call reuses the list.</summary>
    public List<Renderer> Sort(Camera? view) => Sort(view, all: false);

    /// <summary>
    /// As <see cref="Sort(Camera?)"/>, for a warm-up: all that the view could draw, enabled or not, that was not warmed up
    /// before, and every canvas, which looks after its own graphics. Solids have their lit materials warmed up as they are
    /// met instead, and are counted among <see cref="Solids"/>, however hidden, for a 3D view renders into its own buffer.
    /// </summary>
    public List<Renderer> SortForWarmUp(Camera? view) => Sort(view, all: true);

    private List<Renderer> Sort(Camera? view, bool all)
    {
        (camera, forward, isGatheringAll) = (view, view?.Transform.Forward ?? default, all);
        sorted.Clear();
        Solids.Clear();
        masks.Reset();
        Gather(Stage.Root, scope: null);
        Gather(Stage.Keep, scope: null);
        Flush(from: 0);
        return sorted;
    }

    private void Gather(SceneObject node, SortingGroup? scope)
    {
        if (!node.IsActive && !isGatheringAll) return;
        foreach (var component in node.Components)
        {
            if (component is not SortingGroup { IsRunning: true } group || group == scope) continue;
            Enqueue(group, group.SortingLayer, group.Order);
            return;
        }

        GatherMembers(node, scope);
    }

    private void GatherMembers(SceneObject node, SortingGroup? scope)
    {
        if (camera?.CullingMask.Contains(node.Layer) ?? true)
        {
            foreach (var component in node.Components)
            {
                if (isGatheringAll && component is Renderer any) AdmitForWarmUp(any);
                else if (!component.IsRunning) continue;
                else if (component is Renderer it && it.IsOverlay == camera is null) Admit(it);
                else if (component is SpriteMask mask) masks.Add(mask, scope);
            }
        }

        foreach (var child in node.Transform.ChildList) Gather(child.Object, scope);
    }

    private void Admit(Renderer renderer)
    {
        if (renderer is MeshRenderer { Mesh: not null } solid) Solids.Add(solid);
        if (renderer is not MeshRenderer { HasSeeThroughParts: false }) Enqueue(renderer, renderer.SortingLayer, renderer.Order);
    }

    /// <summary>Takes every canvas, and any other renderer once: a solid only has its lit materials warmed up.</summary>
    private void AdmitForWarmUp(Renderer renderer)
    {
        if (renderer.IsOverlay != camera is null) return;
        if (renderer is MeshRenderer { Mesh: not null } counted) Solids.Add(counted);
        if (renderer is not Canvas && renderer.IsWarmedUp) return;
        renderer.IsWarmedUp = renderer is not Canvas;
        if (renderer is MeshRenderer solid)
        {
            foreach (var material in solid.Materials) LitPass.WarmUp(material);
        }
        else
        {
            Enqueue(renderer, renderer.SortingLayer, renderer.Order);
        }
    }

    private void Enqueue(Component member, SortingLayer layer, int order) =>
        pending.Add(new Item(member, new DrawOrder(layer, order, Vector3.Dot(member.Transform.Position, forward)), pending.Count));

    /// <summary>Sorts the tail of the pending items and moves it to the result, expanding each sorting group in its turn.</summary>
    private void Flush(int from)
    {
        var end = pending.Count;
        CollectionsMarshal.AsSpan(pending)[from..].Sort();
        for (var i = from; i < end; i++)
        {
            if (pending[i].Member is SortingGroup group)
            {
                GatherMembers(group.Object, group);
                Flush(end);
            }
            else
            {
                sorted.Add((Renderer)pending[i].Member);
            }
        }

        pending.RemoveRange(from, end - from);
    }

    private readonly record struct Item(Component Member, DrawOrder Order, int TreeIndex) : IComparable<Item>
    {
        public int CompareTo(Item other) => Order.CompareTo(other.Order) is var result and not 0 ? result : TreeIndex - other.TreeIndex;
    }
}
