namespace SketchQuest.Engine;

/// <summary>One animated property of one object.</summary>
internal abstract class Channel
{
    /// <summary>Takes the channel away from its clip; unless the next clip drives it, it goes back to rest.</summary>
    public abstract void Release();

    /// <summary>Shows a share of the clip, faded in by a weight over what was showing when the clip began.</summary>
    public abstract void Show(float share, float weight);
}

internal sealed class Channel<T>(SceneObject target, AnimatedProperty<T> property) : Channel
{
    private readonly T rest = property.Get(target);
    private T before = property.Get(target);
    private bool isAtRest = true;

    public Func<float, T, T>? Driver { get; set; }

    public override void Release()
    {
        Driver = null;
        if (target.IsAlive) before = property.Get(target);
    }

    public override void Show(float share, float weight)
    {
        if (!target.IsAlive || (Driver is null && isAtRest)) return;
        var value = Driver is null ? rest : Driver(share, rest);
        property.Set(target, weight < 1 ? Arithmetic<T>.Sums.Lerp(before, value, weight) : value);
        isAtRest = Driver is null && weight >= 1;
    }
}
