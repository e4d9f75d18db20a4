namespace SketchQuest.Services;

/// <summary>A language that the app speaks: its two-letter code and its name in English.</summary>
public sealed record Locale(string Code, string Name);
