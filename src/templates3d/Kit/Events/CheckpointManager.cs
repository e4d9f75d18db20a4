namespace QuorvinCore3d.Utils;

/// <summary>Ticks off the stages of a game, in order or by index, and tells when all are done.</summary>
public sealed class CheckpointManager : Component
{
    public Checkpoint[] Checkpoints = [];

    /// <summary>Raised each time that the last missing checkpoint is reached.</summary>
    public event Action? AllCheckpointsReached;

    /// <summary>Marks a checkpoint as reached, unless it is already.</summary>
    public void CheckpointReached(int index)
    {
        if (Checkpoints[index].HasReached) return;
        Checkpoints[index].HasReached = true;
        Checkpoints[index].OnReached?.Invoke();
        if (FirstUnreached() < 0) AllCheckpointsReached?.Invoke();
    }

    /// <summary>Marks the first checkpoint that is still missing, if there is one.</summary>
    public void NextCheckpointReached()
    {
        if (FirstUnreached() is >= 0 and var index) CheckpointReached(index);
    }

    public void ResetCheckpoint(int index) => Checkpoints[index].HasReached = false;

    public void ResetAllCheckpoints()
    {
        for (var i = 0; i < Checkpoints.Length; i++) ResetCheckpoint(i);
    }

    private int FirstUnreached() => Array.FindIndex(Checkpoints, static checkpoint => !checkpoint.HasReached);
}
