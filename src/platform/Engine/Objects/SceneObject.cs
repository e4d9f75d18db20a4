namespace SketchQuest.Engine;

/// <summary>A named node of a scene's tree: a place in the world and the components that live there.</summary>
public sealed partial class SceneObject : IMortal
{
    private readonly List<Component> components = [];
    private bool isBeingBuilt;

    /// <summary>Makes an empty object under a parent, or at the top of the current scene. It starts on its parent's layer.</summary>
    public SceneObject(string name, SceneObject? parent = null) : this(name, parent ?? Stage.Root, isBeingBuilt: false)
    {
    }

    internal SceneObject(string name, SceneObject? parent, bool isBeingBuilt)
    {
        Name = name;
        Layer = parent?.Layer ?? Layer.Default;
        this.isBeingBuilt = isBeingBuilt;
        Transform = new Transform(this, parent?.Transform);
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }

    /// <summary>A free word by which rules recognise the object.</summary>
    public string Tag { get; set; } = "";

    /// <summary>Decides which cameras see the object and which queries find it.</summary>
    public Layer Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Object;

    /// <summary>The object's own switch, whatever its ancestors' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <inheritdoc/>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The names from the top of the scene down to this object, joined by slashes.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Rises whenever the object is deactivated, which is how its routines know to end.</summary>
    internal int Deactivations { get; private set; }

    internal List<Component> Components => components;

    private bool ShouldBeActive => IsAlive && IsActiveSelf && !isBeingBuilt && Parent is not { IsActive: false };

    /// <summary>Adds a component and returns it. On an active object its creation step runs at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null) throw new InvalidOperationException($"This {typeof(T).Name} already has an object.");
        component.Object = this;
        components.Add(component);
        component.OnAttach();
        component.CreateOnce();
        component.SyncRunning();
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Builds a template as a child and returns the child.</summary>
    public SceneObject Add(ObjectTemplate template) => template.Instantiate(this);

    /// <summary>Builds a template as a child and returns the component that the template is about.</summary>
    public T Add<T>(ObjectTemplate<T> template) where T : Component => template.Instantiate(this);

    /// <summary>Makes an empty child.</summary>
    public SceneObject AddChild(string name) => new(name, this);

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Stage.Doom(this);

    /// <summary>Destroys the object after a delay in game time, even if it is deactivated meanwhile.</summary>
    public void Destroy(float delay) => Stage.Doom(this, delay);

    /// <summary>Moves the object out of its scene, so that it lives for the rest of the run.</summary>
    public void KeepAcrossScenes() => Transform.SetParent(Stage.Keep.Transform);

    public override string ToString() => Path;

    internal void Detach(Component component) => components.Remove(component);

    internal void FinishBuilding()
    {
        isBeingBuilt = false;
        RefreshActivity();
    }

    /// <summary>Brings a subtree in line with its switches. All of it is created before any of it is enabled.</summary>
    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive) return;
        using var affected = Scratch<Component>.Borrow();
        PropagateActivity(affected.List);
        foreach (var component in affected.List) component.CreateOnce();
        foreach (var component in affected.List) component.SyncRunning();
    }

    /// <summary>Destroys the object and its descendants at once, for when their place is needed in this frame.</summary>
    public void DestroyNow()
    {
        if (!IsAlive) return;
        SetActive(false);
        var subtree = SelfAndDescendants().ToList();
        foreach (var component in subtree.SelectMany(member => member.components).ToList()) component.Die();
        foreach (var member in subtree) member.IsAlive = false;
        Transform.Unlink();
    }

    private void PropagateActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive) return;
        IsActive = !IsActive;
        if (!IsActive) Deactivations++;
        affected.AddRange(components);
        foreach (var child in Transform.ChildList) child.Object.PropagateActivity(affected);
    }
}
