/*
 * Checks the ground that is meshed from a grid of voxels, by comparing triangles and outlines with
 * the voxel states they come from. Ground builds a small map with an editor, the tests set voxels
 * by hand or dig with the stencils, and TrianglesOf and Covers tell which places the meshes cover.
 * Points are taken to world space and rounded to 1/4096, so that corners shared by neighbouring
 * triangles or chunks compare as equal.
 */
using QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Core;
using QuorvinBase.GameTemplates.DiggingGame.MarchingSquares.Scripts;
using SketchQuest.Autoplay;

namespace SketchQuest.Tests.Games;

public sealed class DiggingTests
{
    [Fact]
    public void Every_case_of_a_cell_covers_its_share_with_clockwise_triangles()
    {
        // The covered area for each of the 16 corner patterns, in eighths of a cell. Edges are cut
        // at their middle, so one corner is a triangle of 1/2 * 1/2 / 2 = 1/8, two side by side
        // are 4, two across a diagonal 2, three 7.
        int[] eighths = [0, 1, 1, 4, 1, 4, 2, 7, 1, 2, 4, 7, 4, 7, 7, 8];
        using var app = Ground(chunks: 1, voxels: 2);
        var chunk = app.Find<VoxelGrid>();

        foreach (var (corners, expected) in eighths.Index())
        {
            // Bit i of the pattern is the corner at (i % 2, i / 2). Pattern 6 sets bits 1 and 2,
            // the corners (1, 0) and (0, 1), which lie across a diagonal.
            for (var i = 0; i < 4; i++) chunk[i % 2, i / 2].State = (corners >> i & 1) == 1;
            chunk.Triangulate();

            // The areas are signed: a clockwise triangle adds and one wound the other way
            // subtracts, so a wrong winding spoils the sum.
            Assert.Equal(expected / 8f, TrianglesOf(chunk).Sum(it => Vector2.Cross(it[2] - it[0], it[1] - it[0]) / 2));
            Assert.Equal(corners != 0, chunk._meshCollider.Enabled);
        }
    }

    [Fact]
    public void Random_digging_with_both_stencils_leaves_whole_cells_covered_once_and_empty_ones_bare()
    {
        using var app = Ground(chunks: 4, voxels: 8);
        var (map, editor) = (app.Find<VoxelMap>(), app.Find<VoxelEditor>());

        // Untouched ground is one quad for each row of cells, the row that bridges to the chunk above included.
        Assert.All(map.Chunks, chunk => Assert.True(chunk.Mesh.Triangles.Length / 3 <= 2 * map.VoxelResolution));

        // A cell lies between neighbouring voxels, so there is one fewer than voxels along a side:
        // 4 * 8 - 1 = 31.
        var cells = map.ChunkResolution * map.VoxelResolution - 1;
        // Off the diagonals, on which two triangles of a cell meet.
        (float[] Across, float[] Up) samples = ([0.02f, 0.37f, 0.97f], [0.04f, 0.58f, 0.985f]);
        for (var dig = 0; dig < 25; dig++)
        {
            editor.SwitchStencil(dig % 2);
            var place = new Vector2(Rng.Value, Rng.Value) * map.Size;
            editor.EditVoxels(place);
            // Digging measures from the map's corner but IsGroundAt from its centre, hence the
            // shift by half the size.
            Assert.False(map.IsGroundAt(place - new Vector2(map.HalfSize)));

            // Sampled near its edges too, where it meets the cells of the next row or chunk.
            var triangles = map.Chunks.SelectMany(TrianglesOf).ToList();
            for (var y = 0; y < cells; y++)
            {
                for (var x = 0; x < cells; x++)
                {
                    var ground = new[] { (0, 0), (1, 0), (0, 1), (1, 1) }.Count(it => map.IsGroundAt(VoxelAt(x + it.Item1, y + it.Item2)));
                    // Cells with one to three ground corners are cut by an edge, so how much of
                    // them is covered can't be told from the corners alone.
                    if (ground is not (0 or 4)) continue;
                    foreach (var point in samples.Across.SelectMany(u => samples.Up.Select(v => VoxelAt(x + u, y + v))))
                    {
                        // Whole-number division gives 1 for four ground corners and 0 for none,
                        // which catches overlaps as well as gaps.
                        Assert.Equal(ground / 4, triangles.Count(it => Covers(it, point)));
                    }
                }
            }
        }

        Vector2 VoxelAt(float x, float y) => (new Vector2(x, y) + new Vector2(0.5f)) * map.VoxelSize - new Vector2(map.HalfSize);
    }

    [Theory]
    [InlineData(8, 8)]
    [InlineData(8.3f, 7.6f)]
    [InlineData(7.35f, 8.45f)]
    [InlineData(3.1f, 8.2f)]
    [InlineData(8.1f, 12.7f)]
    public void Round_holes_across_the_chunk_borders_are_outlined_by_closed_lines_on_their_circles(float x, float y)
    {
        using var app = Ground(chunks: 2, voxels: 8);
        var (map, editor) = (app.Find<VoxelMap>(), app.Find<VoxelEditor>());
        Assert.All(map.Chunks, chunk => Assert.Empty(chunk.Outline));

        // A hole in voxels from the map's corner, and a second one that overlaps it, so that the edge is where both meet.
        editor.SwitchStencil(1);
        // The centres lie about 2.1 voxels apart, less than the two radii of 2.5 together, so the
        // holes overlap.
        Vector2[] centres = [new Vector2(x, y) * map.VoxelSize, new Vector2(x + 1.7f, y - 1.3f) * map.VoxelSize];
        foreach (var centre in centres) editor.EditVoxels(centre);

        var lines = map.Chunks
            .SelectMany(chunk => chunk.Outline.Select(line => (From: At(chunk, line.From), To: At(chunk, line.To))))
            .ToList();
        var ends = lines.SelectMany(line => (Vector2[])[line.From, line.To]).ToList();
        Assert.True(lines.Count >= 12);
        // Closed lines: two holes that just touch may meet at a point that four lines share.
        Assert.All(ends.GroupBy(end => end), end => Assert.True(end.Count() is 2 or 4));

        // Every end lies on the edge of the dug ground, across a chunk's border as well as inside it.
        var radius = (2 + 0.5f) * map.VoxelSize;
        var places = centres.Select(centre => centre - new Vector2(map.HalfSize)).ToList();
        Assert.All(ends, end =>
        {
            // The nearer centre counts, because the part of one circle that runs inside the other
            // hole is dug away. A line left there would come out below the radius.
            var nearest = places.Min(place => Vector2.Distance(end, place));
            Assert.InRange(nearest, radius - 0.002f, radius + 0.002f);
        });

        // Ends are grouped by exact equality, so tiny differences between chunks must be rounded
        // off first. A step of 1/4096 is well below the tolerance of 0.002.
        static Vector2 At(VoxelGrid chunk, Vector2 point) =>
            Vector2.Round(chunk.Transform.ToWorld(point.WithZ(0)).XY * 4096) / 4096;
    }

    /// <summary>
    /// The point is inside if it lies on the same side of all three edges, whichever way the
    /// triangle winds. A point right on an edge counts as inside, so two triangles would both claim
    /// it.
    /// </summary>
    private static bool Covers(Vector2[] triangle, Vector2 point)
    {
        var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
        float[] sides = [Vector2.Cross(b - a, point - a), Vector2.Cross(c - b, point - b), Vector2.Cross(a - c, point - c)];
        return sides.All(side => side >= 0) || sides.All(side => side <= 0);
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
        // One visual for each stencil, which the tests pick by the indices 0 and 1.
        SceneObject[] visuals = [root.AddChild("Square"), root.AddChild("Disc")];
        root.Add(new VoxelEditor { _voxelMap = map, _radius = 2, _stencilVisuals = visuals });
    });
}
