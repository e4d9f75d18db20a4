/*
 * Directs the maze so that the hero itself is the indicator and moves to each tile as it is
 * entered. No run is switched on, so the manager plays the closing sound and ends the game when
 * the maze is solved.
 */
using QuorvinBase.Core.GameTemplates.Maze;

namespace SketchQuest.Games;

/// <summary>The hedge maze, through which an animal follows the finger.</summary>
public sealed class MazeTraceGame : MazeGame
{
    public override Collage Tile => TileWith("animal_rabbit", "nature_strawberry");

    protected override string Scenery => "Maze/garden";

    protected override string Wall => "Maze/hedge";

    protected override Color PathColor => Palette.Pink;

    protected override (string Hero, string Treat)[] Stories =>
        [("animal_rabbit", "nature_strawberry"), ("animal_pig", "nature_apple"), ("insects_bee", "nature_flower")];

    protected override void Direct(MazeGameManager manager, MiniGame game, Character hero, Character treat)
    {
        hero.FacesRight = true;
        manager._indicator = hero.Transform;
        manager._gameOverSound = Sounds.Right;
        manager.OnMazeComplete += _ => Effects.Sparkle(treat.Transform.Position, scale: 1.5f);
        // A step up or down leaves X equal and turns the hero right; only a step to the left turns
        // it left.
        manager.OnTileChanged += (from, to) => hero.FacesRight = to.Transform.LocalPosition.X >= from.Transform.LocalPosition.X;
    }
}
