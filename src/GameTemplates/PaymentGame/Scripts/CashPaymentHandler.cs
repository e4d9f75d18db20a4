namespace QuorvinBase.GameTemplates.PaymentGame.Scripts;

/// <summary>
/// Lays out one or two pieces of each kind of money. Its object has the counter of what is paid, and the sprite behind the money.
/// </summary>
public sealed class CashPaymentHandler : Component
{
    public const int MostOfAKind = 2;

    public Action? gameOverEvent;
    public required HandTutorialHandler handTutorialHandler;
    public List<SceneObject> currencyObjectList1 = [];
    public List<SceneObject> currencyObjectList2 = [];
    public List<SceneObject> currencyObjectList3 = [];

    // For each kind, the index of the last piece to show.
    private int[] _randomCashNumbers = [];

    /// <summary>Raised on the first frame, once the money is in the purse and the price is known.</summary>
    public Action? onLaidOut;

    /// <summary>Shows the first move.</summary>
    public void StartGame() => handTutorialHandler.PlayNextTutorial();

    public void GameOver() => gameOverEvent?.Invoke();

    // The purse opens with its money already in it, so that the curtain rises on what is to be carried.
    protected override void OnFirstFrame()
    {
        _randomCashNumbers = [Rng.Range(0, MostOfAKind), Rng.Range(0, MostOfAKind), Rng.Range(0, MostOfAKind)];
        Object.Get<Counter>().targetValue = _randomCashNumbers.Sum(last => last + 1);
        List<SceneObject>[] kinds = [currencyObjectList1, currencyObjectList2, currencyObjectList3];
        foreach (var (kind, last) in kinds.Zip(_randomCashNumbers))
        {
            foreach (var piece in kind.Take(last + 1)) piece.SetActive(true);
        }

        Object.Get<SpriteRenderer>().Enabled = true;
        onLaidOut?.Invoke();
    }
}
