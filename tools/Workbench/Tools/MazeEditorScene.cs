/*
 * Sets up a maze generator on a grid of 7 by 5 tiles with two buttons that switch it between
 * drawing and erasing. Play draws routes as strokes over the tiles and checks the links and
 * colours that the generator has recorded. It starts drawing without touching the brush button, so
 * it relies on the generator beginning in draw mode.
 */
using QuorvinBase.Core.GameTemplates.Maze;
using SketchQuest.Games;

namespace SketchQuest.Workbench;

/// <summary>A bare grid on which the connections of a maze are drawn and erased.</summary>
public sealed class MazeEditorScene() : ToolScene("maze_editor")
{
    private const int Columns = 7;

    public override void Play(AppDriver app)
    {
        app.Frames(3);
        var tiles = app.Find<MazeGenerator>()._mazeTiles;
        // Tiles are numbered along rows of seven, so 2 + Columns is tile 9, next to tile 2 in the
        // neighbouring row. The stroke goes there, returns to 2 and moves on to 3.
        Draw(0, 1, 2, 2 + Columns, 2, 3);
        app.Expect(tiles[2].GetOutlets().SequenceEqual([tiles[2 + Columns], tiles[3]]), "a fork, and no way back");
        // This stroke begins on a tile that the first route did not touch, so it counts as a new
        // route.
        Draw(5, 6, 6 + Columns);
        app.Expect(tiles[5].CurrentColor != tiles[0].CurrentColor, "a new colour for a new route");
        app.Shot("drawn");

        app.Tap("Eraser button");
        app.Tap(tiles[1]);
        app.Expect(tiles[1].CurrentColor == Color.White, "an erased tile to be blank");
        // Tile 1 was the only outlet of 0 and the only inlet of 2, so both lists must now be
        // empty. The return from 9 to 2 must not have left an inlet either.
        app.Expect(tiles[0].GetOutlets().Count == 0 && tiles[2].GetInlets().Count == 0, "its neighbours to forget it");

        // The places form one unbroken stroke, so neighbouring indexes in a call must be
        // neighbouring tiles.
        void Draw(params int[] indexes) => app.Stroke([.. indexes.Select(index => app.PlaceOf(tiles[index]))]);
    }

    protected override void Compose(SceneObject root)
    {
        root.AddCamera(Palette.Sky);
        root.Add(Backdrops.Of("Maze/garden"));
        var maze = root.Add(new MazeGenerator
        {
            _width = Columns,
            _height = 5,
            _size = 1.5f,
            _spacing = 0.1f,
            _mazeParent = root.AddChild("Tiles"),
            _mazeTileTemplate = ObjectTemplate.Of("Tile", self =>
            {
                self.Add(new SpriteRenderer(Art.Sprite("Maze/path_pad").Sized(1)));
                self.Add<BoxCollider2D>();
                return self.Add<MazeTile>();
            }),
            _mazeTileTextures = MazeBoard.PathPieces,
            _highlightColors = [.. Palette.Bright],
        });

        var canvas = root.Add(Hud.Canvas());
        canvas.Add(Buttons.Round("brush", Anchor.Right, new(-100, 100))).Clicked += () => Choose(MazeGenerator.Mode.Draw);
        canvas.Add(Buttons.Round("eraser", Anchor.Right, new(-100, -100))).Clicked += () => Choose(MazeGenerator.Mode.Erase);

        void Choose(MazeGenerator.Mode mode) => maze.ChangeTool((int)mode);
    }
}
