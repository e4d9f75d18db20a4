namespace SketchQuest.Engine;

/// <summary>A tween that takes a value from a start to an end.</summary>
public sealed class Tween<T> : PropertyTween
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly T goal;
    private T start = default!;
    private T end = default!;
    private bool isStartGiven;
    private bool isCourseSet;
    private bool isRelative;
    private float? speed;

    internal Tween(object target, string? property, Func<T> get, Action<T> set, T goal, float seconds)
        : base(target, property, seconds) => (this.get, this.set, this.goal) = (get, set, goal);

    /// <summary>The way from the start to the end.</summary>
    internal Func<T, T, float, T> Course { get; set; } = Arithmetic<T>.Sums.Lerp;

    /// <summary>For values that wrap round: of all ends that mean the goal, the one nearest to the start.</summary>
    internal Func<T, T, T>? NearestEnd { get; set; }

    /// <summary>Starts from a given value, which is set at once, whatever the delay.</summary>
    public Tween<T> From(T value)
    {
        (start, isStartGiven) = (value, true);
        set(value);
        return this;
    }

    /// <summary>Reads the goal as an amount to add to the start.</summary>
    public Tween<T> Relative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>Reads the seconds as units a second. Not for a tween in a sequence, whose length must be known.</summary>
    public Tween<T> BySpeed()
    {
        speed = Duration;
        return this;
    }

    internal override void Rewind(Rewinding why)
    {
        base.Rewind(why);
        if (why == Rewinding.ToCarryOn) isCourseSet = false;
    }

    private protected override void Begin()
    {
        base.Begin();
        if (isCourseSet) return;
        isCourseSet = true;
        if (!isStartGiven) start = get();
        if (isRelative) end = Arithmetic<T>.Sums.Add(start, goal);
        else end = isStartGiven || NearestEnd is null ? goal : NearestEnd(start, goal);
        if (speed is { } unitsASecond) Duration = unitsASecond > 0 ? Arithmetic<T>.Sums.Distance(start, end) / unitsASecond : 0;
    }

    private protected override void Show(float progress, int increments)
    {
        if (MayWrite) set(Course(start, end, progress + increments));
    }
}
