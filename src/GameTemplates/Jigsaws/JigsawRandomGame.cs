using QuorvinBase.Core.GameTemplates.JigsawPuzzleRandom;

namespace SketchQuest.Games;

/// <summary>A jigsaw that is cut anew every time. A piece's place lights up while the piece is held.</summary>
public sealed class JigsawRandomGame : GameScene
{
    private const float GhostAlpha = 0.3f;
    private const float Wander = 0.2f;

    // A piece waits a fixed way from its rest, in the rest's own units. At this scale that is beyond the widest screen.
    private const float RestScale = 5;

    public override Collage Tile => Collage.On("backdrops/animal")
        .With("animal_lion", 0, 0, size: 0.92f)
        .With("Jigsaws/six_pieces", 0, 0, size: 1);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var picture = PuzzlePictures.Portrait(PuzzleTable.PictureSide);
        var (columns, rows) = Rng.Pick((3, 2), (2, 3));
        var shapes = PuzzleCut.Jigsaw(picture, columns, rows, Wander);

        // The whole picture has to be on the root, which stays at the origin, so it is held by a point beside its middle.
        PuzzleTable.Lay(game, Backdrops.Beach());
        var offCenter = picture with { Pivot = picture.Pivot - PuzzleTable.PictureCenter / picture.Size };
        root.Add(new SpriteRenderer(offCenter) { Alpha = GhostAlpha, Order = PuzzleTable.UnderPieces });
        var stars = root.Add(Hud.StarRow(shapes.Length));
        root.Add(PuzzleTable.Hint(root));

        foreach (var (i, (shape, start)) in shapes.Zip(PuzzleTable.Scatter([.. shapes.Select(shape => shape.Size)])).Index())
        {
            var tag = $"Piece {i}";
            var piece = root.AddChild("Rest").At(start.Place).Scaled(RestScale).AddChild(tag).Scaled(start.Scale / RestScale);
            shape.AddTo(piece).Sprite = picture;
            piece.Add(PuzzleTable.Piece(tag)).draggingScale = 1 / RestScale;

            var socket = root.AddChild("Slot").At(PuzzleTable.PictureCenter + shape.Center);
            socket.Add(new SpriteRenderer(shape.Socket) { Color = Palette.Yellow.WithAlpha(0.6f), Order = -1, Enabled = false });
            PuzzleTable.AddSlot(socket, tag);
        }

        var placed = root.Add<Counter>();
        placed.onValueIncreased += _ => stars.IncreaseProgress();
        placed.onTargetReached += _ => Effects.Sparkle(PuzzleTable.PictureCenter, scale: 3);
        game.onGameInit += root.Add<JigsawRandomGameManager>().OnGameInit;
    }
}
