using QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Core;
using QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Scripts;
using SketchQuest.Autoplay;

namespace SketchQuest.Tests.Games;

public sealed class DiggingTests
{
    [Fact]
    public void Every_case_of_a_cell_covers_its_share_with_clockwise_triangles()
    {
        int[] eighths = [0, 1, 1, 4, 1, 4, 2, 7, 1, 2, 4, 7, 4, 7, 7, 8];
        using var app = Ground(chunks: 1, voxels: 2);
        var chunk = app.Find<VoxelGrid>();

        foreach (var (corners, expected) in eighths.Index())
        {
            for (var i = 0; i < 4; i++) chunk[i % 2, i / 2].State = (corners >> i & 1) == 1;
            chunk.Triangulate();

            Assert.Equal(expected / 8f, TrianglesOf(chunk).Sum(it => Vector2.Cross(it[2] - it[0], it[1] - it[0]) / 2));
            Assert.Equal(corners != 0, chunk._meshCollider.Enabled);
        }
    }

    [Fact]
    public void Random_digging_with_both_stencils_opens_no_gap_at_the_seams()
    {
        using var app = Ground(chunks: 4, voxels: 8);
        var (map, editor) = (app.Find<VoxelMap>(), app.Find<VoxelEditor>());
        for (var dig = 0; dig < 25; dig++)
        {
            editor.SwitchStencil(dig % 2);
            var place = new Vector2(Rng.Value, Rng.Value) * map.Size;
            editor.EditVoxels(place);
            Assert.False(map.IsGroundAt(place - new Vector2(map.HalfSize)));

            // Meshes meet along the first voxels of a chunk, where each edge must have its twin on the other side.
            var edges = map.Chunks.SelectMany(TrianglesOf).SelectMany(it => it.Zip([it[1], it[2], it[0]])).ToHashSet();
            var onSeams = edges.Where(it => IsSeam(it.First.X, it.Second.X) || IsSeam(it.First.Y, it.Second.Y)).ToList();
            Assert.NotEmpty(onSeams);
            Assert.All(onSeams, edge => Assert.Contains((edge.Second, edge.First), edges));
        }

        bool IsSeam(float from, float to) => from == to && from - map.VoxelSize / 2 is -0.5f or 0 or 0.5f;
    }

    private static IEnumerable<Vector2[]> TrianglesOf(VoxelGrid chunk) => chunk.Mesh.Triangles
        .Select(index => Vector2.Round(chunk.Transform.ToWorld(chunk.Mesh.Vertices[index]).XY * 4096) / 4096)
        .Chunk(3);

    private static AppDriver Ground(int chunks, int voxels) => TestApp.Bare(root =>
    {
        root.AddCamera();
        var chunk = ObjectTemplate.Of("Chunk", self =>
            self.Add(new VoxelGrid { _meshFilter = self.Add<FlatMeshRenderer>(), _meshCollider = self.Add<MeshCollider3D>() }));
        var map = root.Add(new VoxelMap { _voxelGridPrefab = chunk, ChunkResolution = chunks, VoxelResolution = voxels });
        SceneObject[] visuals = [root.AddChild("Square"), root.AddChild("Disc")];
        root.Add(new VoxelEditor { _voxelMap = map, _radius = 2, _stencilVisuals = visuals });
    });
}
