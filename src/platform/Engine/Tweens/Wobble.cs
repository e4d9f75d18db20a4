namespace SketchQuest.Engine;

/// <summary>
/// A tween that swings a value through offsets and leaves it as it found it. If something else sets the value
/// meanwhile, it swings about that, so a punch can ride on a move.
/// </summary>
internal sealed class Wobble<T> : PropertyTween
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, Vector3, T> displace;
    private readonly Curve<Vector3> offsets;
    private (T AtRest, T Shown)? last;

    public Wobble(
        IMortal target, string property, Func<T> get, Action<T> set,
        Func<T, Vector3, T> displace, Curve<Vector3> offsets, float seconds)
        : base(target, $"{property} wobble", seconds)
    {
        (this.get, this.set, this.displace, this.offsets) = (get, set, displace, offsets);
        Ease = Ease.Linear;
    }

    internal override void LetGo()
    {
        if (last is { } state && EqualityComparer<T>.Default.Equals(get(), state.Shown)) set(state.AtRest);
        last = null;
    }

    private protected override void Show(float progress, int increments)
    {
        LetGo();
        if (!MayWrite || progress is <= 0 or >= 1) return;
        var rest = get();
        set(displace(rest, offsets.At(progress)));
        last = (rest, get());
    }
}
