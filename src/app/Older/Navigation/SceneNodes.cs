using SketchQuest.App;

namespace SketchQuest.Scripts.Core;

/// <summary>What the two older loaders do alike.</summary>
internal static class SceneNodes
{
    public static SceneNode Home => new(Constants.SCENE_HOME);

    /// <summary>A routine that ends when the node's scene has taken the stage.</summary>
    public static IEnumerator Load(this SceneNode node)
    {
        if (!node.isCatalogAsset)
        {
            yield return Stage.Load(node.sceneId);
            yield break;
        }

        var loading = AssetCatalog.Load<Scene>(node.sceneId);
        yield return loading;
        if (loading.Result is { } scene) yield return Stage.Load(scene);
    }

    /// <summary>The node that stands for the scene now showing: coming home always starts afresh.</summary>
    public static SceneNode? Arrived(SceneNode? node) => Stage.ActiveScene?.Name == Constants.SCENE_HOME ? Home : node;
}
