namespace SpriteColoring;

/// <summary>Estimates the painted share of a part from a grid of cells. Completion does not depend on it.</summary>
public sealed class PaintableProgress : Component
{
    public float progress;
    public SpriteRenderer? spriteRenderer;
    public Vector3 bl, br, tl, tr;
    public Dictionary<Vector3, bool> grid = [];
    public List<Vector3> polyPoints = [];

    public void Setup() => spriteRenderer = Object.Find<SpriteRenderer>();

    /// <summary>Notes the part's corners and outline, and starts a grid to which the caller adds the cells.</summary>
    public void GenerateGrid()
    {
        grid = [];
        polyPoints = [.. Object.Find<PolygonCollider2D>()?.Points.Select(point => Transform.ToWorld(point.WithZ(0))) ?? []];
        var bounds = spriteRenderer!.Bounds;
        var width = Vector3.UnitX * bounds.Size.X;
        (bl, br, tl, tr) = (bounds.Min, bounds.Min + width, bounds.Max - width, bounds.Max);
    }

    public void CheckProgress(Vector3 worldPos, float brushScale)
    {
        foreach (var cell in grid.Keys) grid[cell] |= Vector2.Distance(cell.XY, worldPos.XY) < brushScale / 2;
    }

    /// <summary>The marked share of the cells, to two decimals; 0 without cells.</summary>
    public float GetProgress() =>
        progress = grid.Count == 0 ? 0 : MathF.Round((float)grid.Values.Count(isMarked => isMarked) / grid.Count, 2);
}
