using QuorvinBase.Core.GameTemplates.Maze;

namespace SketchQuest.Games;

/// <summary>Turns a plan into a maze to be played: its ground, its walls and its connected tiles.</summary>
public static class MazeBoard
{
    public const float TileSize = 2;

    /// <summary>The order of whatever stands in the maze.</summary>
    public const int AboveWalls = 6;

    public static MazeSprites PathPieces => new(
        Piece("top_left"), Piece("top_right"), Piece("bottom_left"), Piece("bottom_right"), Piece("across"), Piece("upright"));

    /// <summary>Where a cell lies on the board.</summary>
    public static Vector2 PlaceOf(Int2 cell) =>
        TileSize * (cell.ToVector() - new Vector2(MazePlan.Columns - 1, MazePlan.Rows - 1) / 2);

    /// <summary>The board, with walls of one of the drawings that come with an edge.</summary>
    public static ObjectTemplate<MazeGenerator> Of(MazePlan plan, string wall, Color path) => ObjectTemplate.Of("Maze", self =>
    {
        self.AddSprite("Ground", Art.Sprite("Maze/ground"));
        AddWalls(self.AddChild("Walls"), plan, wall);

        var parent = self.AddChild("Tiles");
        var tiles = MazePlan.Cells.ToDictionary(cell => cell, cell => AddTile(parent, plan, cell));
        foreach (var (cell, before) in plan.EnteredFrom) tiles[before].LeadTo(tiles[cell]);

        return self.Add(new MazeGenerator
        {
            _currentMode = MazeGenerator.Mode.Play,
            _mazeParent = parent,
            _mazeTiles = [.. tiles.Values],
            _mazeTileTextures = PathPieces,
            _startTileTexture = Piece("pad"),
            _endTileTexture = Piece("pad"),
            _mazeTileColor = path,
        });
    });

    // A tile is one unit across, and scaled up.
    private static Sprite Piece(string name) => Art.Sprite($"Maze/path_{name}", TileSize).Sized(1);

    private static MazeTile AddTile(SceneObject parent, MazePlan plan, Int2 cell)
    {
        var tile = parent.AddChild("Tile").At(PlaceOf(cell)).Scaled(TileSize);
        tile.Add(new SpriteRenderer { Order = 1, Enabled = false });
        tile.Add(new BoxCollider2D { Size = Vector2.One });
        return tile.Add(new MazeTile
        {
            IsStartTile = cell == MazePlan.Start,
            IsEndTile = cell == plan.End,
            IsCorrectTile = plan.Route.Contains(cell),
        });
    }

    private static void AddWalls(SceneObject walls, MazePlan plan, string art)
    {
        for (var x = 0; x <= MazePlan.Columns; x++)
        {
            for (var y = 0; y <= MazePlan.Rows; y++)
            {
                AddWall(new(x, y), new(x, y - 1), angle: 0);
                AddWall(new(x, y), new(x - 1, y), angle: 90);
            }
        }

        // All the ink lies beneath all the walls, so that they grow together where they meet.
        void AddWall(Int2 one, Int2 other, float angle)
        {
            if (!plan.HasWall(one, other)) return;
            var wall = walls.AddSprite("Wall", Art.Sprite($"{art}_edge"), order: 2);
            wall.At((PlaceOf(one) + PlaceOf(other)) / 2).Turned(angle).AddSprite("Top", Art.Sprite(art), order: 3);
        }
    }
}
