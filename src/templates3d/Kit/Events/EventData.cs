namespace QuorvinCore3d;

/// <summary>One entry of an <see cref="EventListManager"/>.</summary>
/// <param name="Event">What happens.</param>
/// <param name="Delay">The seconds of game time between being asked for and happening.</param>
/// <param name="IsInvokable">Whether asking for it does anything.</param>
public readonly record struct EventData(Action? Event, float Delay = 0, bool IsInvokable = true);
