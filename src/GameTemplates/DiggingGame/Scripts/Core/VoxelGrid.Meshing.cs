namespace QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Core;

// Marching squares, a row of cells at a time. The caches let neighbouring cells share their vertices.
public sealed partial class VoxelGrid
{
    // Entry 2k is the vertex of voxel k and entry 2k + 1 the crossing after it, in the lower and the upper row of voxels.
    private static int[] _rowCacheMin = [];
    private static int[] _rowCacheMax = [];

    // The crossings on the left and the right of the cell being built.
    private static int _edgeCacheMin;
    private static int _edgeCacheMax;

    private readonly List<Vector3> _verts = [];
    private readonly List<int> _tris = [];
    private readonly List<(Vector2 From, Vector2 To)> _outline = [];

    /// <summary>The lines along which the chunk's ground meets its holes, as the last build left them.</summary>
    public IReadOnlyList<(Vector2 From, Vector2 To)> Outline => _outline;

    /// <summary>Raised when the mesh and the outline have been built again.</summary>
    public event Action? Rebuilt;

    // Whole cells side by side in a row become one quad: undug ground is most of the map, and every triangle costs.
    private (int A, int B, int C, int D)? _run;

    // Stand-ins for the neighbours' voxels, shifted into this chunk's units.
    private Voxel _dummyX = new();
    private Voxel _dummyY = new();
    private Voxel _dummyT = new();

    /// <summary>Builds the mesh from the voxels, with the cells that bridge the gaps to the right and upwards.</summary>
    public void Triangulate()
    {
        _verts.Clear();
        _tris.Clear();
        _outline.Clear();
        FillFirstRowCache();
        TriangulateCellRows();
        if (YNeighbour is not null) TriangulateGapRow(YNeighbour);

        (Mesh.Vertices, Mesh.Triangles) = ([.. _verts], [.. _tris]);
        CalculateUV();
        _meshCollider.Enabled = _verts.Count > 0;
        Rebuilt?.Invoke();
    }

    private void FillFirstRowCache()
    {
        CacheFirstCorner(this[0, 0]);
        for (var x = 0; x < Last; x++) CacheNextEdgeAndCorner(2 * x, this[x, 0], this[x + 1, 0]);
        if (XNeighbour is null) return;

        _dummyX.BecomeXDummyVoxelOf(XNeighbour[0, 0], _gridSize);
        CacheNextEdgeAndCorner(2 * Last, this[Last, 0], _dummyX);
    }

    private void TriangulateCellRows()
    {
        for (var y = 0; y < Last; y++)
        {
            BeginRow(this[0, y], this[0, y + 1]);
            for (var x = 0; x < Last; x++) AddCell(x, this[x, y], this[x + 1, y], this[x, y + 1], this[x + 1, y + 1]);
            if (XNeighbour is not null) TriangulateGapCell(XNeighbour, y);
            EndRun();
        }
    }

    private void TriangulateGapCell(VoxelGrid right, int y)
    {
        (_dummyT, _dummyX) = (_dummyX, _dummyT);
        _dummyX.BecomeXDummyVoxelOf(right[0, y + 1], _gridSize);
        AddCell(Last, this[Last, y], _dummyT, this[Last, y + 1], _dummyX);
    }

    private void TriangulateGapRow(VoxelGrid above)
    {
        _dummyY.BecomeYDummyVoxelOf(above[0, 0], _gridSize);
        BeginRow(this[0, Last], _dummyY);
        for (var x = 0; x < Last; x++)
        {
            (_dummyT, _dummyY) = (_dummyY, _dummyT);
            _dummyY.BecomeYDummyVoxelOf(above[x + 1, 0], _gridSize);
            AddCell(x, this[x, Last], this[x + 1, Last], _dummyT, _dummyY);
        }

        if (XYNeighbour is not null)
        {
            _dummyT.BecomeXYDummyVoxelOf(XYNeighbour[0, 0], _gridSize);
            AddCell(Last, this[Last, Last], _dummyX, _dummyY, _dummyT);
        }

        EndRun();
    }

    private void BeginRow(Voxel lower, Voxel upper)
    {
        (_rowCacheMin, _rowCacheMax) = (_rowCacheMax, _rowCacheMin);
        CacheFirstCorner(upper);
        CacheNextMiddleEdge(lower, upper);
    }

    private void AddCell(int column, Voxel a, Voxel b, Voxel c, Voxel d)
    {
        CacheNextEdgeAndCorner(2 * column, c, d);
        CacheNextMiddleEdge(b, d);
        TriangulateCell(2 * column, a, b, c, d);
    }

    private void CacheFirstCorner(Voxel voxel)
    {
        if (voxel.State) _rowCacheMax[0] = AddVertex(voxel.Position);
    }

    private void CacheNextEdgeAndCorner(int i, Voxel xMin, Voxel xMax)
    {
        if (xMin.State != xMax.State) _rowCacheMax[i + 1] = AddVertex(xMin.XCrossingTowards(xMax));
        if (xMax.State) _rowCacheMax[i + 2] = AddVertex(xMax.Position);
    }

    private void CacheNextMiddleEdge(Voxel yMin, Voxel yMax)
    {
        _edgeCacheMin = _edgeCacheMax;
        if (yMin.State != yMax.State) _edgeCacheMax = AddVertex(yMin.YCrossingTowards(yMax));
    }

    private void TriangulateCell(int i, Voxel a, Voxel b, Voxel c, Voxel d)
    {
        if (a.State && b.State && c.State && d.State)
        {
            _run = (_run?.A ?? _rowCacheMin[i], _rowCacheMin[i + 2], _run?.C ?? _rowCacheMax[i], _rowCacheMax[i + 2]);
            return;
        }

        EndRun();
        ReadOnlySpan<int> vertices = [.. _rowCacheMin.AsSpan(i, 3), .. _rowCacheMax.AsSpan(i, 3), _edgeCacheMin, _edgeCacheMax];
        foreach (var point in CellCases.TrianglesOf(a.State, b.State, c.State, d.State)) _tris.Add(vertices[point]);
        var edges = CellCases.EdgesOf(a.State, b.State, c.State, d.State);
        for (var e = 0; e < edges.Length; e += 2) _outline.Add((_verts[vertices[edges[e]]].XY, _verts[vertices[edges[e + 1]]].XY));
    }

    private void EndRun()
    {
        if (_run is not var (a, b, c, d)) return;
        _tris.AddRange([a, c, b, b, c, d]);
        _run = null;
    }

    private int AddVertex(Vector2 position)
    {
        _verts.Add(position.WithZ(0));
        return _verts.Count - 1;
    }

    // One texture spans the whole map.
    private void CalculateUV()
    {
        var corner = Transform.LocalPosition2D + new Vector2(_voxelMap.HalfSize);
        var uv = new Vector2[_verts.Count];
        for (var i = 0; i < uv.Length; i++) uv[i] = (corner + _verts[i].XY) / _voxelMap.Size;
        Mesh.Uv = uv;
    }
}
