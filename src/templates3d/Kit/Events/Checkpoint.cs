namespace QuorvinCore3d.Utils;

/// <summary>One stage that a <see cref="CheckpointManager"/> waits for.</summary>
public record struct Checkpoint(Action? OnReached = null, bool HasReached = false);
