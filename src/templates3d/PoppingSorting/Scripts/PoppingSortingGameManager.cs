namespace PoppingSortingGame;

/// <summary>Keeps three scores, each shown as "2/5" and stopping at its target, and tells once that all are at them.</summary>
public sealed class PoppingSortingGameManager : Component
{
    public required WorldText _scoreTextA;
    public int _targetScoreA;
    public required WorldText _scoreTextB;
    public int _targetScoreB;
    public required WorldText _scoreTextC;
    public int _targetScoreC;

    private int _scoreA;
    private int _scoreB;
    private int _scoreC;

    public event Action? GameCompleteEvent;

    public bool IsComplete { get; private set; }

    /// <summary>The scores A, B and C.</summary>
    public int[] Scores => [_scoreA, _scoreB, _scoreC];

    public int[] Targets => [_targetScoreA, _targetScoreB, _targetScoreC];

    public void IncreaseScoreA() => Increase(ref _scoreA, _targetScoreA, _scoreTextA);

    public void IncreaseScoreB() => Increase(ref _scoreB, _targetScoreB, _scoreTextB);

    public void IncreaseScoreC() => Increase(ref _scoreC, _targetScoreC, _scoreTextC);

    protected override void OnFirstFrame()
    {
        Show(_scoreTextA, _scoreA, _targetScoreA);
        Show(_scoreTextB, _scoreB, _targetScoreB);
        Show(_scoreTextC, _scoreC, _targetScoreC);
    }

    private static void Show(WorldText label, int score, int target) => label.Text = $"{score}/{target}";

    private void Increase(ref int score, int target, WorldText label)
    {
        score = Math.Clamp(score + 1, 0, target);
        Show(label, score, target);

        // Scores that stay at their targets would otherwise end the game again with every later catch.
        if (IsComplete || _scoreA < _targetScoreA || _scoreB < _targetScoreB || _scoreC < _targetScoreC) return;
        IsComplete = true;
        GameCompleteEvent?.Invoke();
    }
}
