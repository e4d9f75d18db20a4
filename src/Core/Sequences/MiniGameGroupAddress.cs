namespace SketchQuest.Core;

/// <summary>The addresses from which one position of a sequence draws its game.</summary>
public sealed record MiniGameGroupAddress(string[] miniGamesGroup);
