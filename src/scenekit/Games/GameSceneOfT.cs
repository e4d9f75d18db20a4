using SketchQuest.Core;
using SketchQuest.Shell;

namespace SketchQuest.SceneKit;

/// <summary>A 2D game whose controller is itself the <see cref="MiniGame"/>.</summary>
public abstract class GameScene<TGame> : GameRecipe where TGame : MiniGame, new()
{
    internal sealed override void Build(SceneObject root)
    {
        var game = root.Add<TGame>();
        root.Add<MiniGameAudioHandler>();
        root.Add(new StageKeeper(Camera.Main));
        Compose(root, game);

        // In a sequence, all of this is the runner's business.
        if (root.Parent?.Find<GameLoader>() is null) return;
        root.Add(new SoloPlay { game = game, music = Music, again = PlayAgain, back = GameStage.Leave });
        game.StopLoadingTransition();
    }

    /// <summary>Builds the game under its root and wires its rules. Nothing of it runs until this has returned.</summary>
    protected abstract void Compose(SceneObject root, TGame game);

    private static void PlayAgain() => PluginManager.Instance.SwitchSceneAndWait(GameScenes.GameScene);
}
