using QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Stencils;

namespace QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Core;

/// <summary>One chunk of a <see cref="VoxelMap"/>: its voxels, and the mesh of what is left of its ground.</summary>
public sealed partial class VoxelGrid : Component
{
    public required FlatMeshRenderer _meshFilter;
    public required MeshCollider3D _meshCollider;
    public int VoxelResolution = 8;
    public VoxelGrid? XNeighbour;
    public VoxelGrid? YNeighbour;
    public VoxelGrid? XYNeighbour;

    private Voxel[] _voxels = [];
    private float _voxelSize;
    private float _gridSize;
    private VoxelMap _voxelMap = null!;
    private readonly Voxel _crossingDummy = new();

    public Mesh Mesh { get; } = new() { Name = "Cell Mesh" };

    private int Last => VoxelResolution - 1;

    public Voxel this[int x, int y] => _voxels[y * VoxelResolution + x];

    public void Initialize(int resolution, VoxelMap voxelMap, float size)
    {
        (VoxelResolution, _voxelMap, _gridSize, _voxelSize) = (resolution, voxelMap, size, size / resolution);
        _voxels = new Voxel[resolution * resolution];
        for (var i = 0; i < _voxels.Length; i++) CreateVoxel(i, i % resolution, i / resolution);
        (_rowCacheMin, _rowCacheMax) = (new int[2 * resolution + 1], new int[2 * resolution + 1]);
        _meshFilter.Mesh = _meshCollider.Mesh = Mesh;
    }

    /// <summary>Stamps a stencil whose centre is in this chunk's units, and builds the mesh again.</summary>
    public void Apply(VoxelStencil voxelStencil)
    {
        var xStart = Math.Max(0, (int)(voxelStencil.XStart / _voxelSize));
        var yStart = Math.Max(0, (int)(voxelStencil.YStart / _voxelSize));
        var xEnd = Math.Min(Last, (int)(voxelStencil.XEnd / _voxelSize));
        var yEnd = Math.Min(Last, (int)(voxelStencil.YEnd / _voxelSize));
        for (var y = yStart; y <= yEnd; y++)
        {
            for (var x = xStart; x <= xEnd; x++) voxelStencil.Apply(this[x, y]);
        }

        SetCrossings(voxelStencil, xStart, xEnd, yStart, yEnd);
        Triangulate();
    }

    private void CreateVoxel(int index, int x, int y) => _voxels[index] = new Voxel(x, y, _voxelSize);

    // Crossings towards a neighbouring chunk are found against its first voxels, which the editor stamps before this chunk's,
    // so that the edge of a hole runs on across the border as smoothly as it does inside a chunk.
    private void SetCrossings(VoxelStencil stencil, int xStart, int xEnd, int yStart, int yEnd)
    {
        for (var y = Math.Max(0, yStart - 1); y <= yEnd; y++)
        {
            for (var x = Math.Max(0, xStart - 1); x <= xEnd; x++)
            {
                stencil.SetHorizontalCrossing(this[x, y], x < Last ? this[x + 1, y] : RightOf(y));
                stencil.SetVerticalCrossing(this[x, y], y < Last ? this[x, y + 1] : Above(x));
            }
        }
    }

    // The neighbours' first voxels in this chunk's units, or none at the map's edge.
    private Voxel? RightOf(int y) => XNeighbour is null ? null : _crossingDummy.BecomeXDummyVoxelOf(XNeighbour[0, y], _gridSize);

    private Voxel? Above(int x) => YNeighbour is null ? null : _crossingDummy.BecomeYDummyVoxelOf(YNeighbour[x, 0], _gridSize);
}
