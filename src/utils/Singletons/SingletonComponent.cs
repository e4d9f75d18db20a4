namespace SketchQuest.Utils;

/// <summary>A scene's manager, reached through <see cref="Instance"/>. Overrides of its steps call the base's first.</summary>
/// <typeparam name="T">The deriving class itself.</typeparam>
public abstract class SingletonComponent<T> : Component where T : SingletonComponent<T>
{
    /// <summary>The copy created last; null before that, and once any copy has been destroyed.</summary>
    public static T? Instance { get; private set; }

    protected override void OnCreate() => Instance = (T)this;

    protected override void OnDestroy() => Instance = null;
}
