/*
 * Cuts a picture into three strips, lays them out in a shuffled order and connects them to
 * SlidePuzzleManager. Pressing a strip makes the manager note the slot it came from, and a drop on
 * another slot uses that note to push the strips between along. Strips and slots share one index,
 * their place in the finished picture, and the manager and NextMove both rely on it.
 */
using QuorvinBase.Core.GameTemplates.SlidePuzzle;

namespace SketchQuest.Games;

/// <summary>Slide three strips past each other until the picture is whole.</summary>
public sealed class SlidePuzzleGame : GameScene
{
    private const int Strips = 3;
    private const float StripWidth = SlidePuzzleManager.StripWidth;
    private const float GhostAlpha = 0.3f;

    // So narrow that a strip covers one slot at a time.
    private const float SlotWidth = 0.02f;

    // A picture put right belongs in a gallery.
    private const string Scenery = "SlidePuzzle/gallery";

    /// <summary>The slot in which each strip starts. None of these is solved by swapping two neighbours.</summary>
    private static readonly int[][] shuffles = [[2, 1, 0], [1, 2, 0], [2, 0, 1]];

    public override Collage Tile => Collage.On("backdrops/vehicles")
        .With("vehicles_fire_engine", 0, 0.08f, size: 0.86f)
        .With("SlidePuzzle/strips", 0, 0, size: 1);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        var picture = PuzzlePictures.Friends(Strips * StripWidth);
        var shapes = PuzzleCut.Strips(picture, Strips);
        var shuffle = Rng.Pick(shuffles);

        root.Add(Backdrops.Of(Scenery));
        // Keep the board centred on x = 0, since the manager compares strip positions with fixed
        // slots around the origin.
        var board = root.Add(PuzzleTable.Frame(picture.Size));
        var rails = root.AddChild("Rails").Add(new BoxCollider2D { Size = picture.Size });
        // Strip i starts where shape shuffle[i] belongs: [1, 2, 0] puts strip 0 in the middle,
        // strip 1 on the right and strip 2 on the left.
        var puzzle = root.Add(new SlidePuzzleManager
        {
            _sprite = picture,
            _draggables = [.. shapes.Select((shape, i) => AddStrip(board, shape, rails, shapes[shuffle[i]].Center))],
            _containers = [.. shapes.Select((_, i) => AddSlot(root, i))],
            _shadow = board.AddChild("Shadow").Add(new SpriteRenderer { Alpha = GhostAlpha, Order = PuzzleTable.UnderPieces }),
            _finalImage = board.AddChild("Whole picture").Hidden().Add(new SpriteRenderer { Order = 1 }),
            _sparkleEffect = root.AddChild("Sparkles").Hidden().Add<Fanfare>().Object,
        });
        // The shadow and the whole picture were made without a sprite and get theirs here.
        puzzle.SetupSprites();
        PuzzleTable.ShowOffAtEnd(game, picture: default);
        root.Add(Hand.Shows(() => NextMove(puzzle)));

        // Each pass of foreach has its own i for the handlers to capture; a for loop would share
        // one, which would be 3 by the time they ran.
        foreach (var i in Enumerable.Range(0, Strips))
        {
            puzzle._draggables[i].onPointerDownEvent += () => puzzle.Draggable_OnPointerDown(i);
            puzzle._containers[i].onHandleInteraction += _ => puzzle.Container_OnHandle(i);
            puzzle._containers[i].onHandleInteraction += _ => Sounds.Whoosh.Play();
        }
    }

    private static Draggable AddStrip(SceneObject board, PieceShape shape, BoxCollider2D rails, Vector2 start)
    {
        var strip = board.AddChild("Strip").At(start);
        shape.AddTo(strip);
        var piece = strip.Add(PuzzleTable.Piece());
        (piece.boundingBox, piece.onIncorrectHandle) = (rails, ObjectResetType.ResetPosition);
        return piece;
    }

    private static Container AddSlot(SceneObject root, int index)
    {
        // These places must equal the manager's _positions: -3.39, 0 and 3.39.
        var slot = root.AddChild("Slot").At((index - 1) * StripWidth, 0);
        slot.Add(new BoxCollider2D { Size = new(SlotWidth, 1) });
        return slot.Add<Container>();
    }

    private static HandAnimation? NextMove(SlidePuzzleManager puzzle)
    {
        // The first strip goes home before the last. From [1, 2, 0], moving strip 0 to the left
        // pushes strip 2 to the middle; moving strip 2 to the right then pushes strip 1 back, and
        // the picture is whole.
        var strip = puzzle.SlotOf(0) == 0 ? Strips - 1 : 0;
        return puzzle.IsSolved ? null : HandAnimation.Drag(puzzle._draggables[strip].Transform, puzzle._containers[strip].Transform);
    }
}
