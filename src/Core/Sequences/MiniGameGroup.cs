namespace SketchQuest.Core;

/// <summary>
/// A group of games by their templates instead of their addresses. Kept for scenes that use it; nothing in code does.
/// </summary>
public sealed record MiniGameGroup(ObjectTemplate[] miniGamesGroup);
