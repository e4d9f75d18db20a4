namespace SketchQuest.App;

/// <summary>The base of a scene's controller for the older navigation layer.</summary>
public abstract class SceneDelegate : Component
{
    /// <summary>What the loader waits for once the scene is there: a frame, unless a controller needs more.</summary>
    public virtual IEnumerator OnSceneLoaded(SceneNode sceneNode)
    {
        yield return null;
    }

    public virtual void OnBack() { }
}
