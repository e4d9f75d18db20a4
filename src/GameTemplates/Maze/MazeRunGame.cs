/*
 * Directs the maze so that a star marks the traced way while the hero waits at the start. Once the
 * maze is solved, the manager sends the hero along the route, and the handlers set here play the
 * effects and end the game.
 */
using QuorvinBase.Core.GameTemplates.Maze;

namespace SketchQuest.Games;

/// <summary>The maze of logs, in which a small creature waits for the whole way to be drawn and then scurries along it.</summary>
public sealed class MazeRunGame : MazeGame
{
    /// <summary>
    /// Tiles lie 2 units apart, so each step takes a third of a second.
    /// </summary>
    private const float RunSpeed = 6;

    public override Collage Tile => TileWith("Maze/mouse", "Maze/cheese");

    protected override string Scenery => "Maze/glade";

    protected override string Wall => "Maze/log";

    protected override Color PathColor => Palette.Blue;

    protected override (string Hero, string Treat)[] Stories =>
        [("Maze/mouse", "Maze/cheese"), ("Maze/beetle", "nature_mushroom"), ("Maze/tortoise", "nature_strawberry")];

    protected override void Direct(MazeGameManager manager, MiniGame game, Character hero, Character treat)
    {
        var marker = hero.Object.Parent!.AddSprite("Marker", Art.Sprite("ui/star_full", 1.3f), MazeBoard.AboveWalls - 1);
        manager._indicator = marker.At(hero.Transform.LocalPosition).Transform;
        // With the run switched on the manager does not end the game itself, so the movement's end
        // handler below must do it.
        manager._moveObjectOnMaze = manager._rotateObject = true;
        manager._objectToMoveTemplate = hero.Object;
        manager._moveStartDelay = 0.4f;
        manager._moveSpeed = RunSpeed;

        manager._onMovementStart += () =>
        {
            Sounds.Rise.Play();
            hero.KeepMoving().Pace = 2;
        };
        manager._onMovementEnd += () =>
        {
            Sounds.Munch.Play();
            Effects.Sparkle(treat.Transform.Position, scale: 1.5f);
            marker.SetActive(false);
            hero.StopMoving();
            game.EndGame(delay: 0.5f);
        };
    }
}
