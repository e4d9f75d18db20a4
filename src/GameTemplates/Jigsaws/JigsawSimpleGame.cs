/*
 * Builds a four-piece jigsaw and wires its play from first drag to ending. Compose cuts one
 * picture into shapes, lays the table with a faint copy of that picture, and gives each shape a
 * loose piece on the tray and a slot on the board. A shared tag joins piece to slot; a filled slot
 * locks its piece and then advances the star row, which ends the game at its target.
 */
using QuorvinBase.JigsawPuzzleSimple.Scripts;

namespace SketchQuest.Games;

/// <summary>A first jigsaw: four pieces, whose places are all drawn on the board.</summary>
public sealed class JigsawSimpleGame : GameScene
{
    private const float GhostAlpha = 0.4f;

    public override Collage Tile => Collage.On("backdrops/underwater")
        .With("underwater_fish", 0, 0, size: 0.92f)
        .With("Jigsaws/four_pieces", 0, 0, size: 1);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var picture = PuzzlePictures.Portrait(PuzzleTable.PictureSide);
        var shapes = PuzzleCut.Jigsaw(picture, columns: 2, rows: 2);

        PuzzleTable.Lay(game, Backdrops.Toys());
        var board = root.AddSprite("Board", picture, PuzzleTable.UnderPieces, color: Color.White.WithAlpha(GhostAlpha));
        board.At(PuzzleTable.PictureCenter);
        var stars = root.Add(Hud.StarRow(shapes.Length));
        root.Add(PuzzleTable.Hint(root));

        List<SpriteRenderer> faces = [];
        foreach (var (shape, start) in shapes.Zip(PuzzleTable.Scatter([.. shapes.Select(shape => shape.Size)])))
        {
            // The count is read before this piece's face is added, so the tags run from Piece 0 to
            // Piece 3.
            var tag = $"Piece {faces.Count}";
            var piece = root.AddChild(tag).At(start.Place).Scaled(start.Scale);
            faces.Add(shape.AddTo(piece));
            piece.Add(PuzzleTable.Piece(tag));

            // As a child of the board, the slot takes the shape's centre relative to the picture
            // and follows the board's squash at the end.
            var socket = board.AddSprite("Slot", shape.Socket, PuzzleTable.UnderPieces + 1, color: Color.White.WithAlpha(0.25f));
            var slot = PuzzleTable.AddSlot(socket.At(shape.Center), tag);
            slot.onHandleInteraction += JigsawSlots.LockPiece;
            slot.onHandleTweenCompletion += stars.IncreaseProgress;
        }

        root.Add(new ApplySprites { puzzleSprite = picture, puzzlePieces = [.. faces] }).AddSpritesOnObjects();
        stars.onTargetReached += () =>
        {
            board.Transform.Squash();
            game.EndGame(delay: 0.8f);
        };
    }
}
