using QuorvinBase.Core.GameTemplates.Maze;

namespace SketchQuest.Games;

/// <summary>Trace the way through a maze, from somebody hungry to what they like best.</summary>
public abstract class MazeGame : GameScene
{
    // Low enough that the top row of walls keeps clear of the banner's band in the top middle.
    private const float BoardY = -0.95f;
    private const float HeroSize = 1.9f;
    private const float TreatSize = 2.1f;

    // The treat stands just beyond the way out, and wholly inside the middle 4:3.
    private const float TreatGap = 0.1f;
    private const int HintSteps = 4;

    protected abstract string Scenery { get; }

    protected abstract string Wall { get; }

    protected abstract Color PathColor { get; }

    protected abstract (string Hero, string Treat)[] Stories { get; }

    protected sealed override void Compose(SceneObject root, MiniGame game)
    {
        var plan = MazePlan.Pick();
        var story = Rng.Pick(Stories);

        root.Add(Backdrops.Of(Scenery));
        var maze = root.Add(MazeBoard.Of(plan, Wall, PathColor));
        var board = maze.Object.At(0, BoardY);
        var hero = board.Add(Cast.Character(story.Hero, HeroSize, MazeBoard.AboveWalls));
        hero.Object.At(MazeBoard.PlaceOf(MazePlan.Start));
        var treat = board.Add(Cast.Standing(story.Treat, TreatSize, MazeBoard.AboveWalls - 1));
        treat.Object.At(MazeBoard.PlaceOf(plan.End) + new Vector2((MazeBoard.TileSize + TreatSize) / 2 + TreatGap, 0));

        var manager = root.Add(new MazeGameManager
        {
            _mazeObjects = [board],
            _startObject = hero.Object,
            _endObject = treat.Object,
        });
        root.Add(Hand.Traces(() => WayOn(maze).Select(tile => tile.Transform.Position)));

        manager.OnMazeStart += _ => hero.Cheer();
        manager.OnPointerDown += _ => Sounds.ItemPick.PlayVaried();
        manager.OnCorrectTileEnter += _ => Sounds.Pop.PlayVaried();
        manager.OnIncorrectTileEnter += _ => Sounds.Tick.PlayVaried();
        manager.OnIncorrectTileEnter += _ => hero.Wobble();
        Direct(manager, game, hero, treat);
    }

    /// <summary>Says what follows the pointer, and what happens when the way is found.</summary>
    protected abstract void Direct(MazeGameManager manager, MiniGame game, Character hero, Character treat);

    /// <summary>A tile that shows a hero on a bend of the path, between walls.</summary>
    protected Collage TileWith(string hero, string treat)
    {
        (float X, float Y, float Angle)[] walls =
            [(-0.2f, 0.02f, 0), (-0.2f, -0.4f, 0), (0.2f, -0.4f, 0), (0.4f, -0.2f, 90), (0, 0.22f, 90)];
        var tile = Collage.On(Scenery).With("Maze/ground", 0, 0, size: 1.5f);
        foreach (var art in (string[])[$"{Wall}_edge", Wall])
        {
            tile = walls.Aggregate(tile, (soFar, wall) => soFar.With(art, wall.X, wall.Y, size: 0.56f, wall.Angle));
        }

        return tile.With(hero, -0.14f, -0.17f, size: 0.46f).With(treat, 0.23f, 0.21f, size: 0.44f);
    }

    // The next few tiles from the end of the traced path: back out of a dead end first, and then on towards the treat.
    private static IEnumerable<MazeTile> WayOn(MazeGenerator maze)
    {
        var route = maze.GetCorrectTiles();
        List<MazeTile> way = [route[0]];
        while (way[0].GetOutlets().FirstOrDefault(tile => tile.IsTileEnabled) is { } further) way[0] = further;
        while (!way[^1].IsCorrectTile) way.Add(way[^1].GetInlets()[0]);
        return way.Concat(route.Skip(route.IndexOf(way[^1]) + 1)).Take(HintSteps);
    }
}
