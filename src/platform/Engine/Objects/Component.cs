namespace SketchQuest.Engine;

/// <summary>One behaviour of a scene object. Override the steps it needs; the engine calls them on the main thread.</summary>
public abstract class Component : IMortal
{
    private bool isCreated;
    private bool isDestroyed;
    private List<IDisposable>? possessions;

    /// <summary>The object this component was added to.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch. It runs only while this is on and its object is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncRunning();
        }
    } = true;

    /// <summary>Whether the component is enabled, on an active object, and so gets its steps.</summary>
    public bool IsRunning { get; private set; }

    /// <inheritdoc/>
    public bool IsAlive => !isDestroyed && Object is { IsAlive: true };

    internal bool IsEnrolled { get; set; }
    internal bool HasStarted { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends with this component, or when its object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routine.Start(this, steps);

    public void StopAllRoutines() => Routine.StopAll(this);

    /// <summary>Ties a resource, such as a render texture, to this component: it is disposed when the component is destroyed.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        (possessions ??= []).Add(resource);
        return resource;
    }

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        Object.Detach(this);
        Die();
    }

    /// <summary>Once, when the object first becomes active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Whenever the component starts running.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame, when everything made with it has been created.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Fifty times a second of game time, before the bodies move.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Every frame.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame, after routines, tweens and animators.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>When the window is minimised or restored.</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>When the app is about to end, while everything still stands.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Whenever the component stops running.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Once, when a component that was created is destroyed.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>When the component is added to its object, even one that is inactive or still being built.</summary>
    internal virtual void OnAttach() { }

    /// <summary>When the component's object has been moved under another parent.</summary>
    internal virtual void OnReparent(bool keptWorldPlace) { }

    internal void CreateOnce()
    {
        if (isCreated || isDestroyed || !Object.IsActive) return;
        isCreated = true;
        AppLog.Guard(this, static self => self.OnCreate());
    }

    internal void SyncRunning()
    {
        var shouldRun = isCreated && !isDestroyed && Enabled && Object.IsActive;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun) Steps.Enrol(this);
        AppLog.Guard(this, shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void StartOnce()
    {
        if (HasStarted) return;
        HasStarted = true;
        AppLog.Guard(this, static self => self.OnFirstFrame());
    }

    internal void Die()
    {
        if (isDestroyed) return;
        isDestroyed = true;
        SyncRunning();
        if (isCreated) AppLog.Guard(this, static self => self.OnDestroy());
        possessions?.ForEach(resource => resource.Dispose());
    }

    internal void RunPhysicsStep() => OnPhysicsStep();
    internal void RunFrame() => OnFrame();
    internal void RunLateFrame() => OnLateFrame();
    internal void RunPause(bool paused) => OnPause(paused);
    internal void RunQuit() => OnQuit();
}
