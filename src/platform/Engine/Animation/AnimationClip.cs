namespace SketchQuest.Engine;

/// <summary>
/// A piece of animation, which any number of animators can share. A track names its object by the path from the
/// animator's object ("" for that itself) and its times as shares of the clip, from 0 to 1.
/// </summary>
public sealed class AnimationClip(string name, float seconds, bool loops = false)
{
    private readonly List<ClipEvent> events = [];

    public string Name => name;

    public float Seconds => seconds;

    public bool Loops => loops;

    /// <summary>The events in order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => events;

    /// <summary>For each track, what ties it to the objects of one animator.</summary>
    internal List<Action<Rig>> Tracks { get; } = [];

    /// <summary>What is done by hand on every frame.</summary>
    internal Action<SceneObject, float>? Posing { get; private set; }

    /// <summary>Adds a track that eases from key to key.</summary>
    public AnimationClip Keys<T>(string path, AnimatedProperty<T> property, params (float Share, T Value)[] keys) =>
        Track(path, property, new Curve<T>(keys) { Ease = Ease.InOutSine }.At);

    /// <summary>Adds a track that is a function of the share of the clip.</summary>
    public AnimationClip Track<T>(string path, AnimatedProperty<T> property, Func<float, T> value) =>
        Track(path, property, (share, _) => value(share));

    /// <summary>Adds a track that is a function of the share of the clip and of the value that the object has at rest.</summary>
    public AnimationClip Track<T>(string path, AnimatedProperty<T> property, Func<float, T, T> value)
    {
        Tracks.Add(rig => rig.ChannelFor(path, property).Driver = value);
        return this;
    }

    /// <summary>Adds code that poses the animator's object by hand. It is neither cross-faded nor undone.</summary>
    public AnimationClip Pose(Action<SceneObject, float> pose)
    {
        Posing += pose;
        return this;
    }

    /// <summary>Adds an event, also while the clip is playing.</summary>
    public AnimationClip AddEvent(ClipEvent clipEvent)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= clipEvent.Time) + 1, clipEvent);
        return this;
    }

    /// <summary>Adds a call at a time in seconds.</summary>
    public AnimationClip AddEvent(float time, Action<Animator> call) => AddEvent(new ClipEvent(time, "") { Call = call });
}
