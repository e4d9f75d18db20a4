namespace SketchQuest.App;

/// <summary>The tints of the selection scene's background and of its overlay while a tab is the current one.</summary>
public sealed record CategoryColor(string category, Color color, Color OverLay);
