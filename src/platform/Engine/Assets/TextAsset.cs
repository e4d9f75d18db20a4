namespace SketchQuest.Engine;

/// <summary>A packed piece of text, such as a JSON list.</summary>
public sealed record TextAsset(string Name, string Text);
