namespace QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Core;

/// <summary>One sample of the ground, in its chunk's units.</summary>
public sealed class Voxel(int x = 0, int y = 0, float size = 0)
{
    /// <summary>True for ground.</summary>
    public bool State = true;

    public Vector2 Position = new Vector2(x + 0.5f, y + 0.5f) * size;

    /// <summary>Where the outline crosses the way to the voxel on the right.</summary>
    public float XEdge = (x + 1) * size;

    /// <summary>Where the outline crosses the way to the voxel above.</summary>
    public float YEdge = (y + 1) * size;

    public void BecomeXDummyVoxelOf(Voxel target, float offset) => Become(target, new(offset, 0));

    public void BecomeYDummyVoxelOf(Voxel target, float offset) => Become(target, new(0, offset));

    public void BecomeXYDummyVoxelOf(Voxel target, float offset) => Become(target, new(offset));

    private void Become(Voxel target, Vector2 offset)
    {
        (State, Position) = (target.State, target.Position + offset);
        (XEdge, YEdge) = (target.XEdge + offset.X, target.YEdge + offset.Y);
    }
}
