using SketchQuest.Shell;

namespace TapOnAnimation;

/// <summary>What a scene's buttons can do to the dancing toy.</summary>
public sealed class TestScript : Component
{
    /// <summary>Opens the scene afresh, with a new dancer.</summary>
    public void RestartGame() => PluginManager.Instance.SwitchScene(Stage.ActiveScene!.BuildIndex);

    /// <summary>Takes a <see cref="Spawner.SpawnerType"/> by its number, for the next start.</summary>
    public void SetType(int type) => Spawner.Instance!.TypeOfSpawner = (Spawner.SpawnerType)type;
}
