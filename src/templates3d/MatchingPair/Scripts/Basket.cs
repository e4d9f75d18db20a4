/*
 * Judges pieces when they touch its trigger, not when they are dropped. OnOverlapStart seats the
 * first selected piece through Keep, then compares the tag of the next: a match is seated and
 * announced, while a mismatch sends both back to the manager through SendBack. The list holds the
 * pair in the making, so after a match the listener must call ClearListElements before another
 * pair can begin.
 */
namespace MatchingPair;

/// <summary>Keeps the first piece that is brought to it, and judges the second.</summary>
public sealed class Basket : Component, IOverlapHandler3D
{
    /// <summary>
    /// Must stay shorter than the 0.5 second jump in PairBasketGame: a piece that landed while
    /// still under its seat would slide back into the basket.
    /// </summary>
    private const float ResetSeconds = 0.2f;

    public required Transform _leftPart, _rightPart;

    private readonly List<Objects> _collectedObjects = [];
    /// <summary>
    /// Keeps its old value when the list is cleared, so read it through FirstPiece, which checks
    /// the list first.
    /// </summary>
    private Objects? _tempObject;
    private bool _shouldCollide = true;

    public event Action? AfterPairMatched;

    public static Basket? Instance { get; private set; }

    /// <summary>The first piece of the pair in the making.</summary>
    public Objects? FirstPiece => _collectedObjects.Count > 0 ? _tempObject : null;

    public void CheckCollision(bool value) => _shouldCollide = value;

    public void FirstObjectDragablitiy() => FirstPiece?.Handler.IsDraggable = true;

    public void ClearListElements()
    {
        _collectedObjects.ForEach(piece => piece.Object.SetActive(false));
        _collectedObjects.Clear();
    }

    public void OnOverlapStart(Collider3D other)
    {
        // A piece that is taken out and brought back is no partner for itself.
        if (other.Object.Find<Objects>() is not { ObjectsState: Objects.States.selected } piece) return;
        if (_collectedObjects.Contains(piece)) return;

        if (!_shouldCollide)
        {
            piece.Answer(isCorrect: false);
        }
        else if (FirstPiece is null)
        {
            _tempObject = piece;
            Keep(piece, piece.ObjectsSide == Objects.side.Right ? _rightPart : _leftPart);
            piece.ObjectsState = Objects.States.Unselected;
        }
        else if (_collectedObjects.Count < 2 && _tempObject!._objectsTag == piece._objectsTag)
        {
            // A whole toy, whose side is None, takes the left seat when it comes first and the
            // right one when second. A half gets its own side either way.
            Keep(piece, piece.ObjectsSide == Objects.side.Left ? _leftPart : _rightPart);
            AfterPairMatched?.Invoke();
        }
        else
        {
            _collectedObjects.Add(piece);
            _collectedObjects.ForEach(SendBack);
        }
    }

    protected override void OnCreate() => Instance = this;

    private void Keep(Objects piece, Transform holder)
    {
        // The parent is set before the answer, because the piece's CorrectAnswer handler looks for
        // a Basket above it to know that it should slide to the seat.
        _collectedObjects.Add(piece);
        piece.Transform.SetParent(holder);
        piece.Answer(isCorrect: true);
    }

    private void SendBack(Objects piece)
    {
        piece.Answer(isCorrect: false);
        piece.Handler.IsDraggable = false;
        this.Invoke(
            () =>
            {
                piece.Transform.SetParent(MatchingPairGameManager.Instance!.Transform);
                piece.ObjectsState = Objects.States.none;
                _collectedObjects.Clear();
            },
            ResetSeconds);
    }
}
