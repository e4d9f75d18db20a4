using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

/// <summary>Batches solids by their <see cref="SolidKey"/>, and records one instanced draw call a batch, in the order the batches began.</summary>
internal sealed class SolidBatches
{
    private readonly OrderedDictionary<SolidKey, List<MeshInstance>> batches = [];
    private readonly Stack<List<MeshInstance>> spare = [];

    public void Add(SolidKey key, MeshInstance instance)
    {
        if (!batches.TryGetValue(key, out var batch)) batches[key] = batch = spare.TryPop(out var used) ? used : [];
        batch.Add(instance);
    }

    public void Flush(DrawList list, DrawKind kind)
    {
        foreach (var (key, batch) in batches)
        {
            list.AddSolids(kind, key, CollectionsMarshal.AsSpan(batch));
            batch.Clear();
            spare.Push(batch);
        }

        batches.Clear();
    }
}
