namespace SketchQuest.Engine;

/// <summary>
/// A change over time. It plays as soon as it is made and dies with its owner. A routine can yield it.
/// See <see cref="TweenOptions"/> for eases, delays, loops and callbacks.
/// </summary>
public abstract partial class Tween : Wait
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private float clock;
    private bool isKilled;

    private protected Tween(IMortal owner, float seconds)
    {
        Owner = owner;
        Duration = seconds;
        TweenRunner.Enrol(this);
    }

    /// <summary>The length of one loop in seconds.</summary>
    public float Duration { get; private protected set; }

    public bool IsPaused { get; private set; }

    /// <summary>Whether the tween is under way or waiting out its delay.</summary>
    public bool IsPlaying => !IsOver && !IsPaused;

    /// <summary>Whether the tween has completed, been killed or lost its owner.</summary>
    public override bool IsOver => isComplete || IsDead;

    internal bool IsEnrolled { get; set; }

    /// <summary>The sequence that plays this tween, if it does not play by itself.</summary>
    internal TweenSequence? Parent { get; set; }

    internal Tween Root => Parent?.Root ?? this;

    private bool IsDead => isKilled || !Owner.IsAlive || Parent is { IsDead: true };

    /// <summary>Moves any number, vector, colour or rotation between two given values.</summary>
    public static Tween<T> Value<T>(IMortal owner, T from, T to, float seconds, Action<T> set) =>
        new(owner, property: null, () => from, set, to, seconds);

    /// <summary>
    /// Moves a property from the value it has when the tween begins. Of several tweens on one target and property
    /// name, the last to begin has the value; the others run on for their callbacks only.
    /// </summary>
    public static Tween<T> To<T>(object target, string property, Func<T> get, Action<T> set, T to, float seconds) =>
        new(target, property, get, set, to, seconds);

    /// <summary>An empty timeline, to be filled with tweens, pauses and calls.</summary>
    public static TweenSequence Sequence(IMortal owner) => new(owner);

    /// <summary>Makes a call after a delay, even if the owner is switched off meanwhile.</summary>
    public static Tween After(IMortal owner, float seconds, Action call) => Sequence(owner).Delayed(seconds).Then(call);

    public void Pause() => IsPaused = true;

    /// <summary>Goes on after a pause.</summary>
    public void Play() => IsPaused = false;

    /// <summary>Puts the first values back and plays again, delay included. A tween that is over can be restarted too.</summary>
    public void Restart()
    {
        (clock, isKilled, IsPaused) = (0, false, false);
        Rewind(Rewinding.Afresh);
        TweenRunner.Enrol(this);
    }

    /// <summary>Jumps to the end and runs the callbacks. An endless tween has no end, and is killed.</summary>
    public void Complete()
    {
        if (Loops == Forever) Kill();
        else if (!IsOver) Seek(float.PositiveInfinity);
    }

    /// <summary>Stops where it is, without the completion callbacks.</summary>
    public void Kill()
    {
        if (!IsOver) LetGo();
        isKilled = true;
    }

    internal void Advance()
    {
        clock += IsInRealTime ? Time.RealDelta : Time.Delta;
        if (clock + TimeSlack >= Delay) Seek(Math.Max(0, clock - Delay));
    }

    /// <summary>Kills this tween, or those inside it, if they belong to the given owner or to a part of it.</summary>
    internal virtual void KillIfOwnedBy(IMortal owner, bool complete)
    {
        var ownersObject = Owner switch { Component part => part.Object, Transform place => place.Object, _ => Owner };
        if (Owner != owner && ownersObject != owner) return;
        if (complete) Complete();
        Kill();
    }
}
