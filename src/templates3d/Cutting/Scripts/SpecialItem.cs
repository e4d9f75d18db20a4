namespace CuttingGame;

/// <summary>What a cut of an item with this tag sets off besides the cut.</summary>
public readonly record struct SpecialItem(string Tag, Action? Event);
