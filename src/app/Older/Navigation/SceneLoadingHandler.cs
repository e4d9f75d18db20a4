namespace SketchQuest.Scripts.Core;

/// <summary>What is left of a loader that knew scenes by name.</summary>
public sealed class SceneLoadingHandler : Resident<SceneLoadingHandler>
{
    /// <summary>Loads nothing, whatever the name.</summary>
    public void LoadGame(string sceneName) { }
}
