namespace SketchQuest.GameUtils;

/// <summary>What happens when a <see cref="Counter"/> lands on a value.</summary>
public sealed record CounterValueEvent(int value, Action? onValueReached);
