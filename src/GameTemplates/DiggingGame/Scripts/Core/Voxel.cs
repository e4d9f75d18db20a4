namespace QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Core;

/// <summary>One sample of the ground, in its chunk's units.</summary>
public sealed class Voxel(int x = 0, int y = 0, float size = 0)
{
    /// <summary>True for ground.</summary>
    public bool State = true;

    public Vector2 Position = new Vector2(x + 0.5f, y + 0.5f) * size;

    /// <summary>Where the outline crosses the way to the voxel on the right; not a number until a stencil has cut it.</summary>
    public float XEdge = float.NaN;

    /// <summary>Where the outline crosses the way to the voxel above; not a number until a stencil has cut it.</summary>
    public float YEdge = float.NaN;

    /// <summary>Where the outline crosses the way to the voxel on the right: halfway if no stencil has cut it.</summary>
    public Vector2 XCrossingTowards(Voxel xMax) => new(float.IsNaN(XEdge) ? (Position.X + xMax.Position.X) / 2 : XEdge, Position.Y);

    /// <summary>Where the outline crosses the way to the voxel above: halfway if no stencil has cut it.</summary>
    public Vector2 YCrossingTowards(Voxel yMax) => new(Position.X, float.IsNaN(YEdge) ? (Position.Y + yMax.Position.Y) / 2 : YEdge);

    /// <summary>Becomes a copy of a voxel of the chunk on the right, moved into this chunk's units; returns itself.</summary>
    public Voxel BecomeXDummyVoxelOf(Voxel target, float offset) => Become(target, new(offset, 0));

    /// <summary>Becomes a copy of a voxel of the chunk above, moved into this chunk's units; returns itself.</summary>
    public Voxel BecomeYDummyVoxelOf(Voxel target, float offset) => Become(target, new(0, offset));

    /// <summary>Becomes a copy of a voxel of the chunk above and to the right, moved into this chunk's units; returns itself.</summary>
    public Voxel BecomeXYDummyVoxelOf(Voxel target, float offset) => Become(target, new(offset));

    private Voxel Become(Voxel target, Vector2 offset)
    {
        (State, Position) = (target.State, target.Position + offset);
        (XEdge, YEdge) = (target.XEdge + offset.X, target.YEdge + offset.Y);
        return this;
    }
}
