namespace SketchQuest.Core;

/// <summary>A group of games by their templates instead of their addresses.</summary>
public sealed record MiniGameGroup(ObjectTemplate[] miniGamesGroup);
