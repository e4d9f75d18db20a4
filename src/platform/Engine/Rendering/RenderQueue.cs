using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

/// <summary>Walks the stage, puts what one view sees into drawing order and records it, masks and all.</summary>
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

            if (list.IsReadying) AppLog.Guard((renderer, list), static turn => turn.renderer.Ready(turn.list));
            else AppLog.Guard((renderer, list), static turn => turn.renderer.Draw(turn.list));
        }

        if (list.Clip != outer) list.Clip = outer;
    }

    /// <summary>What a camera sees or, without one, the overlays, back to front. The next call reuses the list.</summary>
    public List<Renderer> Sort(Camera? view) => Sort(view, all: false);

    /// <summary>
    /// As <see cref="Sort(Camera?)"/>, for readying the device: all that the view could show, on or off, that was not
    /// readied before, and every canvas, which looks after its own graphics. Solids are readied as they are met instead,
    /// and counted among <see cref="Solids"/>, however hidden, for what a 3D view draws goes into its buffer.
    /// </summary>
    public List<Renderer> SortToReady(Camera? view) => Sort(view, all: true);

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
                if (isGatheringAll && component is Renderer any) AdmitToReady(any);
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

    /// <summary>Takes every canvas, and any other renderer once: a solid only has its view ready its materials.</summary>
    private void AdmitToReady(Renderer renderer)
    {
        if (renderer.IsOverlay != camera is null) return;
        if (renderer is MeshRenderer { Mesh: not null } counted) Solids.Add(counted);
        if (renderer is not Canvas && renderer.IsReadied) return;
        renderer.IsReadied = renderer is not Canvas;
        if (renderer is MeshRenderer solid)
        {
            foreach (var material in solid.Materials) DeepView.Prepare(material);
        }
        else
        {
            Enqueue(renderer, renderer.SortingLayer, renderer.Order);
        }
    }

    private void Enqueue(Component member, SortingLayer layer, int order) =>
        pending.Add(new Item(member, new DrawOrder(layer, order, Vector3.Dot(member.Transform.Position, forward)), pending.Count));

    /// <summary>Sorts the tail of the pending items and moves it to the result, opening each group in its turn.</summary>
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
