using SketchQuest.Core;
using SketchQuest.Shell;

namespace SketchQuest.SceneKit;

/// <summary>The scene in which every 2D game and every sequence is played.</summary>
public static class GameStage
{
    public static Scene Scene => new((int)GameScenes.GameScene, nameof(GameScenes.GameScene), root =>
    {
        root.AddCamera(Palette.Sky);
        root.AddChild("Game Loader").Add<GameLoader>();
        root.Add(Hud.BackButton()).Clicked += Leave;
    });

    /// <summary>The stage's back action.</summary>
    internal static void Leave() => GameLoader.Instance!.OnBackButtonPressed();
}
