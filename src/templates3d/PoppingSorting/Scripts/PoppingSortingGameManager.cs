namespace PoppingSortingGame;

/// <summary>Keeps the baskets' scores, and reports once that all have reached their targets.</summary>
public sealed class PoppingSortingGameManager : Component
{
    public List<BasketScore> Scores { get; } = [];

    public event Action? GameCompleteEvent;

    public bool IsComplete { get; private set; }

    public void IncreaseScore(BasketScore score)
    {
        score.Increase();
        if (IsComplete || !Scores.TrueForAll(each => each.IsReached)) return;

        IsComplete = true;
        GameCompleteEvent?.Invoke();
    }

    protected override void OnFirstFrame() => Scores.ForEach(score => score.Show());
}
