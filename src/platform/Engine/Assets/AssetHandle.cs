namespace SketchQuest.Engine;

/// <summary>A request to the <see cref="AssetCatalog"/>. A routine can yield it; it keeps its assets until released.</summary>
public abstract class AssetHandle : Wait
{
    private readonly List<AssetLocation> held = [];

    /// <summary>False for an empty handle and for one that has been released.</summary>
    public bool IsValid { get; private protected set; }

    /// <summary>Whether there is nothing more to wait for.</summary>
    public bool IsDone { get; private protected set; }

    public override bool IsOver => IsDone;

    /// <summary>Lets go of what was loaded, or calls off a load that has not finished. A second release does nothing.</summary>
    public void Release()
    {
        IsValid = false;
        IsDone = true;
        held.ForEach(location => location.Release());
        held.Clear();
    }

    internal TAsset Hold<TAsset>(AssetLocation location)
    {
        var asset = location.Acquire();
        held.Add(location);
        return (TAsset)asset;
    }
}

/// <inheritdoc/>
public sealed class AssetHandle<T> : AssetHandle where T : class
{
    private Action<AssetHandle<T>>? whenDone;

    internal AssetHandle(Func<AssetHandle, T?> load)
    {
        IsValid = true;
        Jobs.Post(() => Complete(load));
    }

    private AssetHandle() => IsDone = true;

    /// <summary>The handle of a load that was never started.</summary>
    public static AssetHandle<T> Empty => new();

    /// <summary>What was loaded; null until then, after a failure and after the release.</summary>
    public T? Result { get => IsValid ? field : null; private set; }

    /// <summary>Calls back once the load has ended, well or badly, and never before the next frame.</summary>
    public AssetHandle<T> Then(Action<AssetHandle<T>> callback)
    {
        if (IsDone) Jobs.Post(() => callback(this));
        else whenDone += callback;
        return this;
    }

    private void Complete(Func<AssetHandle, T?> load)
    {
        if (!IsValid) return;
        AppLog.Guard(() => Result = load(this));
        IsDone = true;
        whenDone?.Invoke(this);
    }
}
