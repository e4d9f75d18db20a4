/*
 * Traces a randomly picked maze by pointer and checks which tiles light up, how often completion
 * is reported and which path sprite each tile gets. The strokes build on each other: each one
 * starts from the state the last one left, so their order matters.
 */
using QuorvinBase.Core.GameTemplates.Maze;
using SketchQuest.Games;

namespace SketchQuest.Tests.Games;

public sealed class MazeTests
{
    [Fact]
    public void A_traced_path_joins_up_keeps_to_the_corridors_and_completes_once()
    {
        var plan = (MazePlan)null!;
        using var app = TestApp.Bare(root =>
        {
            root.AddCamera();
            root.Add(MazeBoard.Of(plan = MazePlan.Pick(), "Maze/hedge", Palette.Pink));
        });
        var maze = app.Find<MazeGenerator>();
        var route = maze.GetCorrectTiles();
        var completions = 0;
        maze.OnMazeComplete += _ => completions++;

        // The stroke jumps over route[1], so nothing after the first tile may join the path.
        Touch(route[0], route[2], route[^1]);
        Assert.Equal([route[0]], maze._mazeTiles.Where(tile => tile.IsTileEnabled));

        // Going on to route[4] and back to route[3] takes route[4] off again, which leaves
        // route[3] as the end of the path.
        Touch([.. route[..5], route[3]]);
        // This stroke starts at route[2], behind the path's end, and so must not extend it.
        Touch(route[2], route[3], route[4]);
        Assert.False(route[4].IsTileEnabled);

        // Starting at the path's end carries it on to the exit; the stroke after it must not
        // complete the maze again.
        Touch([.. route[3..]]);
        Touch(route[^1], route[^2]);
        Assert.Equal(1, completions);
        for (var i = 1; i < route.Count - 1; i++)
        {
            // Adds the steps to both neighbours. With neighbours at (1, 0) and (0, -1) the sum is
            // (1, -1), the TopLeft piece; on a straight run the two cancel to (0, 0) and the
            // shared X decides.
            var openSides = plan.Route[i - 1] - plan.Route[i] + (plan.Route[i + 1] - plan.Route[i]);
            var expected = openSides switch
            {
                (1, -1) => MazeBoard.PathPieces.TopLeft,
                (-1, -1) => MazeBoard.PathPieces.TopRight,
                (1, 1) => MazeBoard.PathPieces.BottomLeft,
                (-1, 1) => MazeBoard.PathPieces.BottomRight,
                _ => plan.Route[i - 1].X == plan.Route[i].X ? MazeBoard.PathPieces.Vertical : MazeBoard.PathPieces.Horizontal,
            };
            Assert.Equal(expected, route[i].Object.Get<SpriteRenderer>().Sprite);
        }

        void Touch(params MazeTile[] tiles)
        {
            app.Press(app.PlaceOf(tiles[0]));
            foreach (var tile in tiles) app.MoveTo(app.PlaceOf(tile));
            app.Release();
        }
    }
}
