using SketchQuest.Games;

namespace QuorvinBase.Core.GameTemplates.JigsawPuzzleParts;

/// <summary>Runs a jigsaw whose pieces are the parts of a figure.</summary>
public sealed class JigsawPuzzlePartsManager : Component
{
    private const float EntranceGap = 0.25f;
    private const float FinishDelay = 0.25f;
    private const float Bounce = 0.1f;
    private const float BounceSeconds = 0.5f;

    /// <summary>Its children are a piece, that piece's slot, the next piece, and so on.</summary>
    public required Transform _splitArea;
    public required LocalPositionRotationAndScale[] _partsData;

    /// <summary>The outline of the whole figure. At the end, of its children only the final image stays.</summary>
    public required SceneObject _dottedLine;
    public required SceneObject _finalImage;
    public AudioClip? _partsEnterClip;

    public Action? OnPointerDown;
    public Action? OnPointerUp;
    public Action? OnCorrectPlacement;
    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public Action? OnIncorrectPlacement;
    public Action? OnGameOver;

    private int _counter;

    private List<Draggable> _parts => field ??= _splitArea.Object.FindAllBelow<Draggable>();

    /// <summary>Greets the pieces, which lie in their starting places from the first frame, one after another.</summary>
    public void OnGameInit()
    {
        foreach (var (i, part) in _parts.Index())
        {
            this.Invoke(() =>
            {
                _partsEnterClip?.Play();
                Effects.Sparkle(part.Transform.Position);
            }, (i + 1) * EntranceGap);
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var (i, part) in _parts.Index())
        {
            var start = _partsData[i];
            (part.Transform.LocalPosition, part.Transform.LocalEuler, part.Transform.LocalScale) =
                (start.LocalPosition, start.LocalRotation, start.LocalScale);
            var index = part.Transform.SiblingIndex;
            var slot = _splitArea.Children[index + 1].Object.Get<Container>();
            part.tagToCompare = slot.tagToCompare = $"Part_{index}";

            part.isDraggable = true;
            part.onPointerDownEvent += () => OnPointerDown?.Invoke();
            part.onPointerUpEvent += () => OnPointerUp?.Invoke();
            part.onIncorrectHandledEvent += () => OnIncorrectPlacement?.Invoke();

            slot.SnapToMiddle();
            slot.onHandleInteraction += JigsawSlots.LockPiece;
            slot.onHandleTweenCompletion += () => Count(slot);
        }
    }

    private void Count(Container filled)
    {
        OnCorrectPlacement?.Invoke();
        filled.acceptObjects = false;
        filled.SetColliderActive(false);
        if (++_counter == _partsData.Length) this.Invoke(Finish, FinishDelay);
    }

    private void Finish()
    {
        _dottedLine.Get<SpriteRenderer>().Enabled = false;
        foreach (var child in _dottedLine.Transform.Children) child.Object.SetActive(child.Object == _finalImage);
        _dottedLine.Transform.PunchScale(Bounce, BounceSeconds, vibrato: 1, elasticity: 0).Then(() => OnGameOver?.Invoke());
    }
}
