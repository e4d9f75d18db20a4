namespace QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Core;

/// <summary>A square of ground around its object, made of linked chunks.</summary>
public sealed class VoxelMap : Component
{
    public required ObjectTemplate<VoxelGrid> _voxelGridPrefab;
    public float Size = 2;

    /// <summary>Chunks to a side of the map.</summary>
    public int ChunkResolution = 2;

    /// <summary>Voxels to a side of a chunk.</summary>
    public int VoxelResolution = 8;

    public float ChunkSize => Size / ChunkResolution;
    public float VoxelSize => ChunkSize / VoxelResolution;
    public float HalfSize => Size / 2;

    /// <summary>Row by row from the bottom.</summary>
    public VoxelGrid[] Chunks { get; private set; } = [];

    /// <summary>Whether the voxel at a place in the world, which must be on the map, is ground.</summary>
    public bool IsGroundAt(Vector2 world)
    {
        var place = (Transform.ToLocal(world.WithZ(0)).XY + new Vector2(HalfSize)) / VoxelSize;
        var (chunkX, x) = Math.DivRem((int)place.X, VoxelResolution);
        var (chunkY, y) = Math.DivRem((int)place.Y, VoxelResolution);
        return Chunks[chunkY * ChunkResolution + chunkX][x, y].State;
    }

    protected override void OnCreate()
    {
        Chunks = new VoxelGrid[ChunkResolution * ChunkResolution];
        for (var i = 0; i < Chunks.Length; i++) CreateChunk(i, i % ChunkResolution, i / ChunkResolution);
        foreach (var chunk in Chunks) chunk.Triangulate();
        Object.Add(new BoxCollider3D { Size = new(Size, Size, 0) });
    }

    private void CreateChunk(int index, int x, int y)
    {
        var chunk = Chunks[index] = Object.Add(_voxelGridPrefab);
        chunk.Initialize(VoxelResolution, this, ChunkSize);
        chunk.Object.At(x * ChunkSize - HalfSize, y * ChunkSize - HalfSize);
        if (x > 0) Chunks[index - 1].XNeighbour = chunk;
        if (y > 0) Chunks[index - ChunkResolution].YNeighbour = chunk;
        if (x > 0 && y > 0) Chunks[index - ChunkResolution - 1].XYNeighbour = chunk;
    }
}
