namespace SketchQuest.Services;

/// <summary>A message and the local time at which to show it. Icons are named after their files in assets/icons.</summary>
public sealed record Notification(
    string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon, bool UsesBigText, bool HidesOnTap);
