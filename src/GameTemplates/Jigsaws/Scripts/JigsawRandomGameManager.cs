using SketchQuest.Games;

namespace QuorvinBase.Core.GameTemplates.JigsawPuzzleRandom;

/// <summary>
/// Runs a jigsaw whose slots and pieces lie below it, paired by their order. Its object carries the whole picture, a
/// <see cref="Counter"/> and the <see cref="MiniGame"/>.
/// </summary>
public sealed class JigsawRandomGameManager : Component
{
    private const float EntranceGap = 0.2f;
    private const float EndDelay = 2;

    private List<Draggable> Pieces => field ??= Object.FindAllBelow<Draggable>();

    /// <summary>Greets the pieces, which lie in the tray from the first frame, with a sparkle one after another.</summary>
    public void OnGameInit()
    {
        foreach (var (i, piece) in Pieces.Index())
        {
            this.Invoke(() => Effects.Sparkle(piece.Transform.Position), EntranceGap * (i + 1));
        }
    }

    protected override void OnFirstFrame()
    {
        var counter = Object.Get<Counter>();
        var slots = Object.FindAllBelow<Container>();
        counter.targetValue = slots.Count;
        counter.onTargetReached += _ => Finish();
        foreach (var slot in slots)
        {
            slot.onHandleInteraction += JigsawSlots.LockPiece;
            slot.onHandleInteraction += _ => counter.IncreaseValueBy(1);
        }

        foreach (var (piece, slot) in Pieces.Zip(slots))
        {
            var outline = slot.Object.Get<SpriteRenderer>();
            piece.onPointerDownEvent += () => outline.Enabled = true;
            piece.onPointerUpEvent += () => outline.Enabled = false;
        }
    }

    private void Finish()
    {
        Object.Get<SpriteRenderer>().Color = Color.White;
        Pieces.Select(piece => piece.Object).DisableAll();
        Object.Find<MiniGame>()?.EndGame(EndDelay);
    }
}
