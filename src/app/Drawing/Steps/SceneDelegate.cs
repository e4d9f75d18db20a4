namespace SketchQuest.App;

/// <summary>The base of a scene's controller for the older navigation layer.</summary>
public abstract class SceneDelegate : Component
{
    public abstract IEnumerator OnSceneLoaded(SceneNode sceneNode);

    public virtual void OnBack() { }
}
