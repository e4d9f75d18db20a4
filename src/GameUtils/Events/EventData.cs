namespace SketchQuest.GameUtils;

/// <summary>An event that clips call by its name.</summary>
public sealed record EventData(string eventName, Action? callBackEvent);
