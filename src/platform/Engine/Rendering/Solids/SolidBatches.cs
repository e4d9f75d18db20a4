using System.Runtime.InteropServices;

namespace SketchQuest.Engine;

/// <summary>Gathers solids by what they share, and records one call for each kind in the order in which they came.</summary>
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
