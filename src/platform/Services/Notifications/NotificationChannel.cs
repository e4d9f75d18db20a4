namespace SketchQuest.Services;

/// <summary>A named kind of notification. Its importance runs from 1 (silent) to 4 (urgent).</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
