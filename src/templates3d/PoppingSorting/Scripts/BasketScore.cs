namespace PoppingSortingGame;

/// <summary>A basket's count, which stops at its target and is shown as "2/5".</summary>
public sealed class BasketScore(WorldText label, int target)
{
    public int Value { get; private set; }

    public bool IsReached => Value >= target;

    public void Increase()
    {
        Value = Math.Min(Value + 1, target);
        Show();
    }

    public void Show() => label.Text = $"{Value}/{target}";
}
