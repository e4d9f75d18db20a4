namespace SketchQuest.App;

/// <summary>Keeps the back key from the scene and its pop-ups while something covers them all.</summary>
internal sealed class BackKeyLock : Component
{
    private SystemBackHandler router = null!;

    protected override void OnCreate() => router = PluginManager.Instance.Object.Get<SystemBackHandler>();

    protected override void OnEnable() => router.Enabled = false;

    protected override void OnDisable() => router.Enabled = true;
}
