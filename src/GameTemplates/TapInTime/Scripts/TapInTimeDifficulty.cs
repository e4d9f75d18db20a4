namespace QuorvinBase.GameTemplates.Tap_In_Time.Scripts;

/// <summary>The ranges from which levels are drawn. Sizes and positions are shares of the bar.</summary>
public sealed record TapInTimeDifficulty(Spread speedRange, Spread greenAreaSizeRange)
{
    public static float GetRandomGreenAreaPosition(float greenAreaSize) => Rng.Range(0, 0.5f) - greenAreaSize / 2;

    public float GetRandomSpeed() => speedRange.Draw();

    public float GetRandomGreenAreaSize() => greenAreaSizeRange.Draw();
}
