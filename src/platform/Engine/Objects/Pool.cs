namespace SketchQuest.Engine;

/// <summary>Keeps things that are costly to make, such as bullets, for use again.</summary>
/// <param name="create">Makes one when none is free.</param>
public sealed class Pool<T>(Func<T> create) where T : class
{
    private readonly Stack<T> free = [];

    /// <summary>Called for everything that is handed out, new or used.</summary>
    public Action<T>? OnHandOut { get; init; }

    /// <summary>Called for everything that is taken back.</summary>
    public Action<T>? OnTakeBack { get; init; }

    /// <summary>Called for what is taken back while the pool is full.</summary>
    public Action<T>? OnDestroy { get; init; }

    /// <summary>The most free things that the pool keeps.</summary>
    public int Capacity { get; init; } = int.MaxValue;

    /// <summary>The thing last taken back, or a new one. Any that were destroyed while they waited are passed over.</summary>
    public T HandOut()
    {
        while (free.TryPeek(out var next) && next is IMortal { IsAlive: false }) free.Pop();
        var thing = free.TryPop(out var used) ? used : create();
        OnHandOut?.Invoke(thing);
        return thing;
    }

    /// <summary>Takes a thing back. One that is back already is ignored, so it can never be handed out twice.</summary>
    public void TakeBack(T thing)
    {
        if (free.Contains(thing)) return;
        var isKept = free.Count < Capacity;
        if (isKept) free.Push(thing);
        OnTakeBack?.Invoke(thing);
        if (!isKept) OnDestroy?.Invoke(thing);
    }
}
