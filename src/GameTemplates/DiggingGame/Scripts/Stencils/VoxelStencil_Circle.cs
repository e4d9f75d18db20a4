/*
 * Makes the brush round by giving half the chord at each offset, so radius 5 at offset 3 reaches
 * 4; Initialize must run first.
 */
namespace QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Stencils;

/// <summary>The round brush.</summary>
public sealed class VoxelStencil_Circle : VoxelStencil
{
    private float _sqrRadius;

    public override void Initialize(bool isErasing, float radius)
    {
        base.Initialize(isErasing, radius);
        _sqrRadius = radius * radius;
    }

    protected override float? ReachAt(float offset) =>
        offset * offset <= _sqrRadius ? MathF.Sqrt(_sqrRadius - offset * offset) : null;
}
