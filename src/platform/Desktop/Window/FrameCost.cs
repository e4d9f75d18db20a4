namespace SketchQuest.Desktop;

/// <summary>What one frame cost the main thread.</summary>
/// <param name="Own">The time spent in the app and the engine, the graphics driver apart.</param>
/// <param name="Total">The time until the frame was shown.</param>
/// <param name="AllocatedBytes">The managed memory that it allocated.</param>
public readonly record struct FrameCost(TimeSpan Own, TimeSpan Total, long AllocatedBytes);
