namespace SketchQuest.Scripts.Core;

/// <summary>A component of which the first lives for the rest of the run, and any later one removes itself with its object.</summary>
public abstract class Resident<T> : Component where T : Resident<T>
{
    public static T? Instance { get; private set; }

    protected sealed override void OnCreate()
    {
        if (Instance.Exists())
        {
            Object.Destroy();
            return;
        }

        Instance = (T)this;
        Object.KeepAcrossScenes();
        OnMovedIn();
    }

    /// <summary>The creation step of the one that stays.</summary>
    protected virtual void OnMovedIn() { }
}
