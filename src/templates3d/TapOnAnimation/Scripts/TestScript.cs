using SketchQuest.Shell;

namespace TapOnAnimation;

/// <summary>What a scene's buttons can do to the dancing toy.</summary>
public static class TestScript
{
    public static void RestartGame() => PluginManager.Instance.SwitchScene(Stage.ActiveScene!.BuildIndex);

    public static void SetType(int type) => Spawner.Instance!.TypeOfSpawner = (Spawner.SpawnerType)type;
}
