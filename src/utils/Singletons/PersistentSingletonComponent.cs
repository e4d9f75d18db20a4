namespace SketchQuest.Utils;

/// <summary>A component of which there is one for the whole run. A later copy destroys its own object.</summary>
/// <typeparam name="T">The deriving class itself.</typeparam>
public abstract class PersistentSingletonComponent<T> : Component where T : PersistentSingletonComponent<T>, new()
{
    private static T? instance;

    /// <summary>The one copy, which is made on first use unless a scene has brought it.</summary>
    public static T Instance
    {
        get
        {
            if (instance.Exists()) return instance;
            var name = typeof(T).FullName!;
            AppLog.Info($"Creating singleton instance of {name}");

            // The scene may still be being composed, and there the creation step would have to wait.
            var home = new SceneObject(name);
            home.KeepAcrossScenes();
            return instance = home.Add<T>();
        }
    }

    protected override void OnCreate()
    {
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }

        instance = (T)this;
        Object.KeepAcrossScenes();
    }
}
