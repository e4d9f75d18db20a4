namespace SketchQuest.Engine;

/// <summary>
/// Plays clips on its object and that object's descendants, one named state at a time. Disabling it holds the pose;
/// deactivating its object sends it back to its first state.
/// </summary>
public sealed partial class Animator : Component
{
    private const float ShortestClip = 1e-3f;

    private static readonly List<Animator> running = [];

    private NameHash formerState;
    private float fadeSeconds;
    private float secondsInState;
    private int entries;

    /// <summary>Raised for each clip event, as the <see cref="IClipEventListener"/>s on the object are told of it.</summary>
    public event Action<ClipEvent>? EventReached;

    /// <summary>How fast clips play: 1 is normal, 0 holds them.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether the time scale is ignored.</summary>
    public bool InRealTime { get; init; }

    /// <summary>The current state.</summary>
    public NameHash State { get => Clip is null && states.Count > 0 ? states.GetAt(0).Key : field; private set; }

    /// <summary>The current state, except during a cross-fade, when it is still the one being left.</summary>
    public NameHash SettledState => secondsInState < fadeSeconds ? formerState : State;

    /// <summary>The clip that is playing; null before the animator has started.</summary>
    public AnimationClip? Clip { get; private set; }

    /// <summary>How many times the clip's length has passed in this state. It counts on after the end.</summary>
    public float NormalizedTime { get; private set; }

    private Rig Rig => field ??= new Rig(Object);

    /// <summary>Enters a state at once, at its start or a normalised time. With speed 0 this scrubs through a clip.</summary>
    public void Play(NameHash state, float normalizedTime = 0) => Enter(state, normalizedTime, 0);

    /// <summary>Enters a state, fading from the present pose over some seconds.</summary>
    public void CrossFade(NameHash state, float seconds) => Enter(state, 0, seconds);

    internal static void AdvanceAll()
    {
        // Clips and their events may switch animators on and off.
        using var due = Scratch<Animator>.Borrow();
        due.List.AddRange(running);
        foreach (var animator in due.List)
        {
            if (animator.IsRunning) AppLog.Guard(animator, static self => self.Advance());
        }
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnFirstFrame() => EnsureStarted();

    protected override void OnDisable()
    {
        running.Remove(this);
        if (Object.IsActive) return;
        (Clip, NormalizedTime) = (null, 0);
        triggers.Clear();
        entries++;
    }

    private void EnsureStarted()
    {
        if (Clip is null && states.Count > 0) Play(State);
    }

    private void Enter(NameHash state, float normalizedTime, float fade)
    {
        if (!states.TryGetValue(state, out var own))
        {
            AppLog.Warning($"The animator of {Object} has no state \"{state}\".");
            return;
        }

        formerState = SettledState;
        (State, Clip, NormalizedTime) = (state, overrides.GetValueOrDefault(own, own), normalizedTime);
        (fadeSeconds, secondsInState) = (fade, 0);
        entries++;
        Rig.Bind(Clip);
        Show(Clip);
    }

    private void Advance()
    {
        EnsureStarted();
        TakeTransition();
        if (Clip is not { } clip) return;

        var seconds = InRealTime ? Time.RealDelta : Time.Delta;
        var before = NormalizedTime;
        secondsInState += seconds;
        NormalizedTime += seconds * Speed / Math.Max(clip.Seconds, ShortestClip);
        Show(clip);
        RaiseEvents(clip, before, NormalizedTime);
    }

    private void Show(AnimationClip clip) => Rig.Show(
        clip.Loops ? Maths.Repeat(NormalizedTime, 1) : Maths.Clamp01(NormalizedTime),
        secondsInState < fadeSeconds ? secondsInState / fadeSeconds : 1);

    private void RaiseEvents(AnimationClip clip, float from, float to)
    {
        var entry = entries;
        var (firstLap, lastLap) = clip.Loops ? (Math.Max(0, (int)from - 1), (int)to) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            // A listener that changes the state ends this clip's events.
            for (var i = 0; i < clip.Events.Count && entries == entry; i++)
            {
                var time = lap + Maths.Clamp01(clip.Events[i].Time / Math.Max(clip.Seconds, ShortestClip));
                if (from <= time && time < to) Raise(clip.Events[i]);
            }
        }
    }

    private void Raise(ClipEvent clipEvent)
    {
        clipEvent.Call?.Invoke(this);
        EventReached?.Invoke(clipEvent);
        Object.Tell<IClipEventListener, ClipEvent>(clipEvent, static (listener, heard) => listener.OnClipEvent(heard));
    }
}
