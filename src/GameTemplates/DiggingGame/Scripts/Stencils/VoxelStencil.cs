using QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Core;

namespace QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Stencils;

/// <summary>The square brush. A crossing only ever moves away from the side that a stencil filled, and is forgotten once
/// both its voxels are alike.</summary>
public class VoxelStencil
{
    public bool IsErasing { get; private set; }
    public float CenterX { get; private set; }
    public float CenterY { get; private set; }
    public float Radius { get; private set; }

    public float XStart => CenterX - Radius;
    public float XEnd => CenterX + Radius;
    public float YStart => CenterY - Radius;
    public float YEnd => CenterY + Radius;

    private bool Fill => !IsErasing;

    public virtual void Initialize(bool isErasing, float radius) => (IsErasing, Radius) = (isErasing, radius);

    public void SetCenter(float x, float y) => (CenterX, CenterY) = (x, y);

    public void Apply(Voxel voxel)
    {
        if (Math.Abs(voxel.Position.X - CenterX) <= ReachAt(voxel.Position.Y - CenterY)) voxel.State = Fill;
    }

    /// <summary>Moves the crossing kept on a voxel towards the one on its right, if any, where this shape's edge meets it.</summary>
    public void SetHorizontalCrossing(Voxel xMin, Voxel? xMax)
    {
        if (xMax is null) return;
        if (xMin.State == xMax.State) xMin.XEdge = float.NaN;
        else FindHorizontalCrossing(xMin, xMax);
    }

    /// <summary>Moves the crossing kept on a voxel towards the one above it, if any, where this shape's edge meets it.</summary>
    public void SetVerticalCrossing(Voxel yMin, Voxel? yMax)
    {
        if (yMax is null) return;
        if (yMin.State == yMax.State) yMin.YEdge = float.NaN;
        else FindVerticalCrossing(yMin, yMax);
    }

    /// <summary>How far the shape reaches to either side on a line this far from its centre; null if it misses.</summary>
    protected virtual float? ReachAt(float offset) => Math.Abs(offset) <= Radius ? Radius : null;

    private void FindHorizontalCrossing(Voxel xMin, Voxel xMax) =>
        MoveCrossing(ref xMin.XEdge, xMin.State, xMin.Position.X, xMax.Position.X, CenterX, xMin.Position.Y - CenterY);

    private void FindVerticalCrossing(Voxel yMin, Voxel yMax) =>
        MoveCrossing(ref yMin.YEdge, yMin.State, yMin.Position.Y, yMax.Position.Y, CenterY, yMin.Position.X - CenterX);

    private void MoveCrossing(ref float edge, bool stateAtMin, float min, float max, float center, float offset)
    {
        if (ReachAt(offset) is not { } reach) return;
        var isFilledAtMin = stateAtMin == Fill;
        var crossing = isFilledAtMin ? center + reach : center - reach;
        if (crossing < min || crossing > max) return;

        // A way that was not cut before this stamp takes its crossing as it is; one already cut keeps the larger filled side.
        edge = float.IsNaN(edge) ? crossing : isFilledAtMin ? Math.Max(edge, crossing) : Math.Min(edge, crossing);
    }
}
