namespace SketchQuest.Engine;

/// <summary>Holds the one scene that is showing and the objects that outlive it, and changes scenes between frames.</summary>
public static class Stage
{
    private static readonly List<(SceneObject Object, float Due)> doomed = [];
    private static Scene? requested;

    /// <summary>Raised when the old scene's objects are gone.</summary>
    public static event Action<Scene>? SceneUnloaded;

    /// <summary>Raised when a new scene's objects have been created and enabled, before their first frame.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Every scene of the app.</summary>
    public static IReadOnlyList<Scene> Scenes { get; private set; } = [];

    /// <summary>The scene that is showing; null before the first frame.</summary>
    public static Scene? ActiveScene { get; private set; }

    /// <summary>The root of the scene that is showing.</summary>
    public static SceneObject Root { get; private set; } = null!;

    /// <summary>The root of the objects that are kept across scenes.</summary>
    internal static SceneObject Keep { get; private set; } = null!;

    /// <summary>Replaces the scene at the start of the next frame. A routine can wait on the result.</summary>
    public static Wait Load(int buildIndex) => Load(Scenes.FirstOrDefault(scene => scene.BuildIndex == buildIndex)
        ?? throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "No scene has this build index."));

    /// <inheritdoc cref="Load(int)"/>
    public static Wait Load(string name) => Load(Scenes.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentOutOfRangeException(nameof(name), name, "No scene has this name."));

    /// <inheritdoc cref="Load(int)"/>
    public static Wait Load(Scene scene)
    {
        requested = scene;
        return Wait.Until(static () => requested is null);
    }

    /// <summary>The first component of a type on an active object, or null.</summary>
    public static T? Find<T>() where T : class => Root.FindBelow<T>() ?? Keep.FindBelow<T>();

    /// <summary>Every component of a type, in the scene and among the kept objects.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Root.FindAllBelow<T>(includeInactive), .. Keep.FindAllBelow<T>(includeInactive)];

    /// <summary>Every object, in the scene and among the kept objects.</summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        Root.SelfAndDescendants(includeInactive).Concat(Keep.SelfAndDescendants(includeInactive));

    internal static void Begin(IEnumerable<Scene> scenes)
    {
        Scenes = [.. scenes];
        Root = new SceneObject("Empty", null, isBeingBuilt: false);
        Keep = new SceneObject("Kept", null, isBeingBuilt: false);
        requested = Scenes[0];
    }

    internal static void LoadRequestedScene()
    {
        if (requested is not { } scene) return;
        requested = null;

        Root.DestroyNow();
        if (ActiveScene is not null) AppLog.Guard(ActiveScene, static old => SceneUnloaded?.Invoke(old));
        Gpu.ForgetUnused();
        GiveBackMemory();
        Screen.TakeWindowShape();

        ActiveScene = scene;
        Root = new SceneObject(scene.Name, null, isBeingBuilt: true);
        AppLog.Guard(Root, scene.Compose);
        Root.FinishBuilding();
        AppLog.Guard(scene, static loaded => SceneLoaded?.Invoke(loaded));
        Steps.FirstFrame();
    }

    // The collector keeps what it once needed, twice what the heap holds at home; the switch is behind the curtain, so this is
    // when to give the rest back. A simulated run has no one to give it to, and many more switches.
    private static void GiveBackMemory()
    {
        if (Host.Current.IsSimulated) return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    internal static void Doom(SceneObject victim, float delay = 0) => doomed.Add((victim, Time.Game + delay));

    internal static void RemoveDestroyed()
    {
        // Destruction steps may doom more objects, which then go in the same pass.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= Time.Game) doomed[i].Object.DestroyNow();
        }

        doomed.RemoveAll(static entry => !entry.Object.IsAlive);
    }

    internal static void End()
    {
        Root.DestroyNow();
        Keep.DestroyNow();
    }
}
