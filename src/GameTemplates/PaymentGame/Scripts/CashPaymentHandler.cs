namespace QuorvinBase.GameTemplates.PaymentGame.Scripts;

/// <summary>
/// Lays out one or two pieces of each kind of money. Its object has the counter of what is paid, and the sprite behind the money.
/// </summary>
public sealed class CashPaymentHandler : Component
{
    public const int MostOfAKind = 2;

    private const float FadeSeconds = 1;

    public Action? gameOverEvent;
    public required HandTutorialHandler handTutorialHandler;
    public List<SceneObject> currencyObjectList1 = [];
    public List<SceneObject> currencyObjectList2 = [];
    public List<SceneObject> currencyObjectList3 = [];

    // For each kind, the index of the last piece to show.
    private int[] _randomCashNumbers = [];

    public void StartGame()
    {
        List<SceneObject>[] kinds = [currencyObjectList1, currencyObjectList2, currencyObjectList3];
        foreach (var (kind, last) in kinds.Zip(_randomCashNumbers)) SetCash(kind, last);
        ShowBlackBg();
    }

    public void GameOver() => gameOverEvent?.Invoke();

    protected override void OnFirstFrame()
    {
        _randomCashNumbers = [Rng.Range(0, MostOfAKind), Rng.Range(0, MostOfAKind), Rng.Range(0, MostOfAKind)];
        Object.Get<Counter>().targetValue = _randomCashNumbers.Sum(last => last + 1);
    }

    private static void SetCash(List<SceneObject> kind, int last)
    {
        foreach (var piece in kind.Take(last + 1))
        {
            piece.SetActive(true);
            FadeIn(piece.Get<SpriteRenderer>());
        }
    }

    private static Tween FadeIn(SpriteRenderer sprite)
    {
        (sprite.Enabled, sprite.Alpha) = (true, 0);
        return sprite.TweenAlpha(1, FadeSeconds);
    }

    private void ShowBlackBg() => FadeIn(Object.Get<SpriteRenderer>()).Then(handTutorialHandler.PlayNextTutorial);
}
