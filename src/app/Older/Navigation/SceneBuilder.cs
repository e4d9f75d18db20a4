/*
 * Loads scenes one at a time through routines run on the surviving instance, so that instance must
 * exist before a load or OnGameInit is called. Load waits its turn, brings the scene on stage and
 * hands over to Arrive, which records the scene, its node and its delegate and then tells the
 * delegate. All state is static, and the stack is separate from GameManager's.
 */
using SketchQuest.App;

namespace SketchQuest.Scripts.Core;

/// <summary>The oldest loader: no transition, one load at a time, and a stack of its own.</summary>
public sealed class SceneBuilder : Resident<SceneBuilder>
{
    public static Stack<SceneNode> sceneStack { get; } = [];
    public static Scene? CurrentScene { get; private set; }
    public static SceneNode? CurrentSceneNode { get; private set; }
    public static SceneDelegate? CurrentSceneDelegate { get; private set; }
    public static bool IsLoading { get; private set; }
    public static float LoadingProgress { get; private set; }

    /// <summary>Loads a scene after any load that is under way. No progress is ever reported.</summary>
    public static Routine LoadSceneAsync(SceneNode node, Action<float>? progress = null) => Instance!.StartRoutine(Load(node));

    /// <summary>Takes up the scene that is already showing.</summary>
    public static void OnGameInit() => Instance!.StartRoutine(Arrive());

    /// <summary>
    /// Needs a stack that is not empty, since Peek throws otherwise; OnMovedIn provides the first
    /// entry.
    /// </summary>
    public static void SaveSceneNode()
    {
        if (CurrentSceneNode is not null && CurrentSceneNode != sceneStack.Peek()) sceneStack.Push(CurrentSceneNode);
        AppLog.Info($"current scene :{CurrentSceneNode?.sceneId}");
        AppLog.Info($"Scene Stack {sceneStack.Peek().sceneId}");
    }

    protected override void OnMovedIn()
    {
        sceneStack.Push(SceneNodes.Home);
        AppLog.Info($"scene stack {Constants.SCENE_HOME}");
    }

    /// <summary>
    /// Waiting loads look at IsLoading once a frame. No yield lies between seeing it false and
    /// setting it true, so two loads cannot both get through.
    /// </summary>
    private static IEnumerator Load(SceneNode node)
    {
        AppLog.Info("Loading on ");
        while (IsLoading) yield return null;
        (IsLoading, LoadingProgress) = (true, 0);
        yield return node.Load();
        AppLog.Info(node.isCatalogAsset ? "Loaded through the asset catalogue" : "Loaded by name");
        // Set before Arrive, which reads it to decide which node is now current.
        CurrentSceneNode = node;
        yield return Arrive();
        // Released only after Arrive, so the next load waits until the delegate has been told of
        // this one.
        IsLoading = false;
    }

    private static IEnumerator Arrive()
    {
        (CurrentScene, CurrentSceneNode) = (Stage.ActiveScene, SceneNodes.Arrived(CurrentSceneNode));
        CurrentSceneDelegate = Stage.Root.FindBelow<SceneDelegate>();
        // Without an earlier load there may be no node, as when OnGameInit runs away from home;
        // the delegate then gets one made from the scene's name, which is not stored.
        yield return CurrentSceneDelegate?.OnSceneLoaded(CurrentSceneNode ?? new(CurrentScene!.Name));
    }
}
