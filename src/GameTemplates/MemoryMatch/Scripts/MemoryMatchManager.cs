namespace QuorvinBase.GameTemplates.MemoryMatch.Scripts;

/// <summary>Deals a grid of cards, two of each picture, and judges them as they are turned up.</summary>
public sealed class MemoryMatchManager : Component
{
    /// <summary>They repeat from the first when there are fewer than pairs.</summary>
    public required Sprite[] _frontFaceSprites;
    public required ObjectTemplate _cardTemplate;
    public required Transform _cardBoardTransform;

    /// <summary>Columns and rows.</summary>
    public (int X, int Y) _cardGridDimensions = (4, 4);

    /// <summary>The distance between the centres of two cards.</summary>
    public float _cardSpacing;

    public Action? OnPairComplete;
    public Action? OnGameComplete;

    private readonly List<MemoryCard> cards = [];

    // The cards that a tap is turning up, and which are judged when they get there.
    private readonly HashSet<MemoryCard> turningUp = [];
    private MemoryCard? _heldCard;
    private int _pairsCompleted;

    /// <summary>The card to try next: the partner of the held one, or else any that is still to be matched.</summary>
    public MemoryCard? NextCard =>
        cards.Find(card => card is { IsFaceUp: false, IsAtRest: true } && (_heldCard is null || Match(card, _heldCard)));

    private int _cardCount => _cardGridDimensions.X * _cardGridDimensions.Y;

    /// <summary>Holds the first card of a try, and compares the second with it.</summary>
    public void ValidateCard(MemoryCard card)
    {
        turningUp.Remove(card);
        var held = _heldCard;
        _heldCard = held is null ? card : null;
        if (held is null || held == card) return;

        if (Match(held, card))
        {
            LockIn(held, card);
            return;
        }

        held.IncorrectSelection();
        card.IncorrectSelection();
    }

    /// <summary>Whether a tap may turn a card. One that is about to be judged must stay face up for it.</summary>
    internal bool MayTurn(MemoryCard card)
    {
        if (card.HasLockedIn || (card == _heldCard && turningUp.Count > 0)) return false;
        if (!card.IsFaceUp) turningUp.Add(card);
        return true;
    }

    protected override void OnFirstFrame() => SpawnCards();

    private static bool Match(MemoryCard one, MemoryCard other) => one.TagToCompare == other.TagToCompare;

    private void SpawnCards()
    {
        var (columns, rows) = _cardGridDimensions;
        var middle = new Vector2(columns - 1, rows - 1) / 2;
        var places = Enumerable.Range(0, _cardCount).Select(i => _cardSpacing * (new Vector2(i % columns, i / columns) - middle)).ToList();
        places.Shuffle();

        foreach (var (i, place) in places.Index())
        {
            var card = _cardTemplate.Instantiate(_cardBoardTransform.Object, place.WithZ(0)).FindBelow<MemoryCard>()!;
            card.InitializeCard(_frontFaceSprites[i / 2 % _frontFaceSprites.Length], this);
            cards.Add(card);
        }
    }

    private void LockIn(MemoryCard one, MemoryCard other)
    {
        one.HasLockedIn = other.HasLockedIn = true;
        OnPairComplete?.Invoke();
        if (++_pairsCompleted == _cardCount / 2) OnGameComplete?.Invoke();
        one.CorrectSelection();
        other.CorrectSelection();
    }
}
