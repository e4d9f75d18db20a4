namespace SketchQuest.Services;

/// <summary>How the last fetch of the remote configuration went.</summary>
/// <param name="Status">Its outcome so far.</param>
/// <param name="Failure">Why it failed, if it did.</param>
/// <param name="Time">When it was asked for.</param>
/// <param name="ThrottledUntil">When the server will listen again, if it asked for a rest.</param>
public sealed record FetchInfo(
    FetchStatus Status, FetchFailure Failure = FetchFailure.None, DateTime Time = default, DateTime ThrottledUntil = default);

public enum FetchStatus { Pending, Success, Failure }

public enum FetchFailure { None, Throttled, Error }
