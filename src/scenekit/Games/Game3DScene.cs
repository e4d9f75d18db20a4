using SketchQuest.Core;
using SketchQuest.Shell;

namespace SketchQuest.SceneKit;

/// <summary>A 3D game: a scene of its own, which brings its camera and is given the back button and the ending.</summary>
public abstract class Game3DScene : GameRecipe
{
    internal sealed override void Build(SceneObject root) => root.Add(new ObjectTemplate(root.Name, self =>
    {
        var game = self.Add<MiniGame>();
        self.Add(new StageKeeper(camera: null));
        Compose(self, game);

        self.Add(Hud.BackButton()).Clicked += Leave;
        self.Add(new SoloPlay { game = game, music = Music, again = PlayAgain, back = Leave });
        SystemBackHandler.SetCurrentScene(SystemBackHandler.Scenes.Game, Leave);
    }));

    /// <summary>Builds the game, with its main camera, and wires its rules. Nothing of it runs until this has returned.</summary>
    protected abstract void Compose(SceneObject root, MiniGame game);

    private static void PlayAgain() => PluginManager.Instance.SwitchScene(Stage.ActiveScene!.BuildIndex);

    private static void Leave()
    {
        PluginManager.Instance.StopSound();
        PluginManager.Instance.PlaySound(CommonSound.ButtonClick);
        GameLoader.ReturnTo(GameScenes.SelectionScene);
    }
}
