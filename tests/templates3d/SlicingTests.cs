/*
 * Checks mesh cutting, polygon triangulation, throwing angles and vertex merging against results
 * that geometry fixes beforehand. The random test cuts a mesh again and again, handing the larger
 * half on to the next cut, while the smaller tests use a unit cube or a few points whose answers
 * can be worked out by hand. The helpers at the end turn a mesh into one number each: its signed
 * volume, the size of its gaps, or the area of cap triangles that face the wrong way.
 */
using CuttingGame.Extensions;
using static CuttingGame.Extensions.MathExtensions;

namespace SketchQuest.Tests;

public sealed class SlicingTests
{
    /// <summary>
    /// This is the plane x = 0. The left piece of a cut is the one behind the normal, here the half
    /// with negative x.
    /// </summary>
    private static readonly Plane middle = new(Vector3.UnitX, 0);

    [Fact]
    public void A_thousand_random_cuts_leave_closed_halves_that_add_up_to_the_whole()
    {
        using var app = TestApp.Bare();
        Vector2[] cup = [new(0, -1), new(1, -1), new(1, 1), new(0.7f, 1), new(0.7f, -0.6f), new(0, -0.6f)];
        // Eleven points at steps of 36 degrees make the last land on the first, which closes the
        // outline. The circle has radius 0.3 and its centre is one unit from the axis, so spinning
        // it gives a ring with a hole, and one cut can leave two separate caps.
        Vector2[] ring = [.. Enumerable.Range(0, 11).Select(i => new Vector2(0.3f, 0).Rotated(i * 36) + Vector2.UnitX)];
        Mesh[] wholes = [TestMeshes.Cube(), Fruit(10), TestMeshes.Spun(12, cup), TestMeshes.Spun(16, ring), Fruit(20, 0.5f)];
        var mesh = wholes[0];
        for (var cut = 0; cut < 1000; cut++)
        {
            // A fresh shape is taken at each fourth cut, five shapes in turn, so cut 20 is back at
            // the cube. The three cuts in between work on a piece that already has caps.
            if (cut % 4 == 0) mesh = wholes[cut / 4 % wholes.Length];

            // Some cuts go along an axis through a vertex, where the blade grazes whole edges and faces.
            var isGrazing = cut % 7 == 0;
            var normal = isGrazing ? Rng.Pick(Vector3.UnitX, -Vector3.UnitY, Vector3.UnitZ) : Anywhere().Normalized;
            var through = isGrazing ? Rng.Pick(mesh.Vertices) : mesh.Bounds.Center + Anywhere() * mesh.Bounds.Extents / 2;
            // A plane holds the points where the dot product with the normal plus the offset is
            // zero, so the offset is minus the dot product for the chosen point.
            var (left, right) = mesh.Cut(new Plane(normal, -Vector3.Dot(normal, through)), capSubMeshIndex: 1);

            Assert.True(Leak(left) < 1e-3f && Leak(right) < 1e-3f, $"Cut {cut} leaks: {Leak(left)}, {Leak(right)}.");
            Assert.Equal(Volume(mesh), Volume(left) + Volume(right), Volume(mesh) / 100);
            // A piece whose triangles wind inwards has a negative volume. The small allowance is
            // for grazing cuts, where one piece may be empty or flat and rounding can push its
            // volume just below zero.
            Assert.True(Math.Min(Volume(left), Volume(right)) > -1e-4f, $"Cut {cut} is inside out.");
            // Cap triangles are recognised by their normal, which on the left piece equals that of
            // the cut. If the mesh already had that normal, old faces could not be told from the
            // cap, so Backwards then returns 0 and checks nothing.
            Assert.True(Backwards(left, mesh, normal) < 1e-4f, $"The cap of cut {cut} folds over.");
            mesh = Volume(left) > Volume(right) ? left : right;
        }

        static Vector3 Anywhere() => new(Rng.Range(-1f, 1), Rng.Range(-1f, 1), Rng.Range(-1f, 1));
    }

    [Fact]
    public void Caps_go_in_their_own_submesh_and_face_each_other()
    {
        using var app = TestApp.Bare();
        // The cube fills only submesh 0, so asking for index 2 also shows that the skipped submesh
        // 1 is created and left empty.
        var (left, right) = TestMeshes.Cube().Cut(middle, capSubMeshIndex: 2);

        Assert.Equal(("Split Mesh Left", "Split Mesh Right"), (left.Name, right.Name));
        Assert.Equal((-0.5f, 0.5f), (left.Bounds.Min.X, right.Bounds.Max.X));
        Assert.Equal(0.5f, Volume(left), 1e-5f);
        Assert.Empty(left.Submeshes[1]);
        Assert.All(left.Submeshes[2], index => Assert.Equal(Vector3.UnitX, left.Normals[index]));
        Assert.All(right.Submeshes[2], index => Assert.Equal(-Vector3.UnitX, right.Normals[index]));
        // The cap is centred on the origin and its texture on (0.5, 0.5), at the same scale. A
        // corner at (0, 0.5, 0.5) is about 0.707 from both centres.
        Assert.All(left.Submeshes[2], index =>
            Assert.Equal(left.Vertices[index].Length(), Vector2.Distance(left.Uv[index], new Vector2(0.5f)), 1e-5f));
        // This plane is x = 3, beyond the cube, so the whole mesh goes to the left and the right
        // piece has no vertices.
        Assert.Empty(TestMeshes.Cube().Cut(new Plane(Vector3.UnitX, -3), 1).Right.Vertices);
    }

    [Fact]
    public void A_cancelled_or_failed_cut_leaves_the_mesh_whole_and_hands_nothing_over()
    {
        using var app = TestApp.Bare();
        var (cube, cancelled, handedOver) = (TestMeshes.Cube(), new CancellationToken(canceled: true), new List<string>());
        // Index 99 points past the eight vertices, which makes the cut fail part of the way
        // through its work.
        var broken = new Mesh { Vertices = cube.Vertices, Triangles = [0, 1, 99] };

        Assert.ThrowsAny<OperationCanceledException>(() => cube.Cut(middle, 1, cancelled));
        Assert.ThrowsAny<SystemException>(() => broken.Cut(middle, 1));
        Camera.Main.StartRoutine(cube.CutAcrossFrames(middle, _ => handedOver.Add("cancelled"), 1, cancelled));
        Camera.Main.StartRoutine(broken.CutAcrossFrames(middle, _ => handedOver.Add("failed"), 1));
        // This third routine proves that two frames are enough for a cut to be handed over, so the
        // silence of the other two means they gave up and were not just late.
        Camera.Main.StartRoutine(cube.CutAcrossFrames(middle, pieces => handedOver.Add(pieces.Left.Name), 1));
        app.Frames(2);

        Assert.Equal(["Split Mesh Left"], handedOver);
        Assert.Equal((8, 36), (cube.Vertices.Length, cube.Triangles.Length));
    }

    /// <summary>
    /// Each pair of digits is a point, x then y, and each group of three in the expected text is a
    /// triangle of point indexes. The first two cases are one square wound both ways, and the
    /// triangles come out clockwise for both. Null leaves the split open and checks only the area,
    /// as for the outline that passes (1, 1) twice or the four points in a line, whose area is 0.
    /// </summary>
    [Theory]
    [InlineData("00 01 11 10", "012 023"), InlineData("10 11 01 00", "321 310")]
    [InlineData("00 02 12 11 21 20", "012 023 034 045")]
    [InlineData("00 00 02 02 22 22 20 20", null), InlineData("00 01 02 12 22 21 20 10", null)]
    [InlineData("00 02 11 22 20 11", null), InlineData("00 11 22 33", null)]
    public async Task Triangles_cover_the_whole_polygon_even_with_points_repeated_or_in_line(string digits, string? expected)
    {
        var polygon = digits.Split(' ').Select(pair => new Vector2(pair[0] - '0', pair[1] - '0')).ToList();

        var triangles = (await Geometry.TriangulateNonConvexPolygonAsync(polygon, default)).Chunk(3).ToList();

        var covered = triangles.Sum(corners => Geometry.GetPolygonArea([.. corners.Select(index => polygon[index])]));
        // In the second case outline and triangles wind in opposite ways, so this comparison
        // relies on an area that ignores winding. A gap would make the sum too small and an
        // overlap too large.
        Assert.Equal(Geometry.GetPolygonArea(polygon), covered);
        if (expected is not null) Assert.Equal(expected, string.Join(' ', triangles.Select(corners => string.Concat(corners))));
    }

    [Fact]
    public async Task Plane_geometry_follows_its_conventions()
    {
        Vector2[] counterClockwise = [new(0, 0), new(1, 0), new(0, 1)];
        Vector2[] clockwise = [new(0, 1), new(1, 0), new(0, 0)];
        Vector2[] probes = [new(0.2f, 0.2f), new(0.5f, 0), new(2, 2), new(0, 0)];
        Vector2[] pentagon = [.. Enumerable.Range(0, 5).Select(i => Geometry.AngleToDir2D(i * 72))];

        // The probes are a point inside, one on the bottom edge, one outside and a corner. The
        // edge point counts as inside only for the counterclockwise outline, the corner for both.
        Assert.Equal([true, true, false, true], probes.Select(point => Geometry.IsPointInPolygon(counterClockwise, point)));
        Assert.Equal([true, false, false, true], probes.Select(point => Geometry.IsPointInPolygon(clockwise, point)));
        // The split clips every other corner: 012 and 234 come off first, and 402 is what remains
        // in the middle.
        Assert.Equal("012234402", string.Concat(await Geometry.TriangulatePolygonAsync(pentagon, default)));
        // The lines cross at (2, 2), past the end of the first segment at (1, 1), so a crossing is
        // found although the segments do not meet.
        Assert.True(Geometry.TryGetIntersection(default, new(1, 1), new(4, 0), new(0, 4), out var point, out var segmentsMeet));
        Assert.Equal((new Vector2(2, 2), false), (point, segmentsMeet));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_throw_at_the_angle_found_hits_its_target(bool isSteep)
    {
        var atTarget = Trajectory.GetAngle(new Vector2(6, 2), 12, 10, isSteep);
        // With speed 12 and gravity 10, a distance of 6 is reached at about 12.3 or 77.7 degrees.
        // The two add up to 90, which is why 45 tells the steep one from the flat one.
        var atDistance = Trajectory.GetAngle(6, 12, 10, isSteep);

        Assert.Equal(2, Trajectory.GetHeightAtDistance(6, 12, atTarget, 10), 1e-3f);
        Assert.Equal(6, Trajectory.GetMaxDistance(12, atDistance, 10), 1e-3f);
        Assert.Equal(isSteep, atDistance > 45);
    }

    [Fact]
    public async Task A_mesh_maker_merges_only_vertices_that_agree_in_everything()
    {
        var maker = TestMeshes.Cube().ToMeshMaker();
        var flipped = TestMeshes.Cube().ToMeshMaker();
        await flipped.FlipTrianglesAsync();
        await maker.AddAsync(flipped);
        await maker.AddAsync(TestMeshes.Cube().ToMeshMaker());

        // The third cube matches the first in everything, so its eight vertices merge. The flipped
        // cube shares only their places and keeps its own.
        Assert.Equal(8, await maker.RemoveDoublesAsync());
        // Each cube has 36 indexes, so these ranges are the first and the third cube, which now
        // use the same vertices.
        Assert.Equal(maker.Submeshes[0][..36], maker.Submeshes[0][72..]);
        // Extracted vertices are renumbered from zero, so 4, 5, 6 become 0, 1, 2, and an empty
        // submesh keeps its position.
        Assert.Equal([[], [0, 1, 2]], (await maker.ExtractSubmeshesAsync([[], [4, 5, 6]])).Submeshes);
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => maker.RemoveDoublesAsync(new CancellationToken(true)));
    }

    /// <summary>
    /// The outline is a half circle from (0, -1) to (0, 1), with both ends on the axis so that the
    /// spun shape is closed.
    /// </summary>
    private static Mesh Fruit(int sides, float ribbing = 0) => TestMeshes.Spun(
        sides, [.. Enumerable.Range(0, sides + 1).Select(i => (-Vector2.UnitY).Rotated(180f * i / sides))], ribbing);

    private static IEnumerable<Vector3[]> Faces(Mesh mesh) => mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3);

    /// <summary>
    /// Each face forms a tetrahedron with the origin, and six times its signed volume is this
    /// triple product. Parts outside the mesh cancel out, but only if the mesh is closed and its
    /// faces wind outwards.
    /// </summary>
    private static float Volume(Mesh mesh) => Faces(mesh).Sum(face => Vector3.Dot(face[0], Vector3.Cross(face[1], face[2]))) / 6;

    /// <summary>The area of the triangles that a cut added to a left piece and that face into it.</summary>
    private static float Backwards(Mesh left, Mesh whole, Vector3 normal) => whole.Normals.Contains(normal) ? 0 : left.Triangles
        .Chunk(3).Where(face => face.All(index => left.Normals[index] == normal))
        .Select(face => Array.ConvertAll(face, index => left.Vertices[index]))
        .Sum(face => Math.Max(0, -Vector3.Dot(normal, Vector3.Cross(face[1] - face[0], face[2] - face[0]))));

    /// <summary>
    /// Zero when every edge has a partner that runs back along it. Each edge adds a term that changes sign with its direction
    /// and varies wildly with its place, so a gap cannot cancel out, while vertices that differ by rounding do no harm.
    /// </summary>
    private static float Leak(Mesh mesh) => Faces(mesh)
        .SelectMany(face => face.Select((from, i) => (face[(i + 1) % 3] - from) * Ripple(face[(i + 1) % 3] + from)))
        .Aggregate(Vector3.Zero, Vector3.Add).Length();

    /// <summary>
    /// The argument is the sum of both ends of an edge, so the factor is the same in either
    /// direction. The added 1 keeps an edge centred on the origin from getting a factor of zero and
    /// going unnoticed.
    /// </summary>
    private static float Ripple(Vector3 place) => MathF.Sin(Vector3.Dot(place, new Vector3(3.1f, 4.7f, 5.3f)) + 1);
}
