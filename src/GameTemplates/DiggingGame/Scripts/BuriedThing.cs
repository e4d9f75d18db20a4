using QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Core;

namespace QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Scripts;

/// <summary>Lies in the ground until most of what covers it has been dug away.</summary>
public sealed class BuriedThing(VoxelMap map, float radius) : Component
{
    private const int Probes = 12;
    private const int MostCoveredProbes = 2;

    public event Action? Uncovered;

    public bool IsBuried => Enabled;

    /// <summary>A way around it that frees it when it is dug along.</summary>
    public IEnumerable<Vector2> Ring => Enumerable.Range(0, Probes + 1).Select(Probe);

    protected override void OnFrame()
    {
        var covered = 0;
        for (var i = 0; i < Probes; i++) covered += map.IsGroundAt(Probe(i)) ? 1 : 0;
        if (covered > MostCoveredProbes) return;

        Enabled = false;
        Uncovered?.Invoke();
    }

    private Vector2 Probe(int index) => Transform.Position2D + new Vector2(radius, 0).Rotated(index * 360f / Probes);
}
