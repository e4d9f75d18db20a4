/*
 * Checks the toy meshes by geometry and the toy scenes by what their camera sees. The shapes table
 * pairs a builder with its expected volume, and both mesh theories look names up in it and share
 * one assertion for closed surface, volume and normals. The remaining tests cover shared meshes,
 * the framing of a stage, the horizon under a moving camera and a character's return to rest.
 */
using SketchQuest.SceneKit;
using static SketchQuest.SceneKit.ToyShapes;

namespace SketchQuest.Tests;

public sealed class ToyTests
{
    /// <summary>
    /// Volumes follow from the usual formulas: the capsule's 4 is its whole length, so a cylinder
    /// of length 2 (6.28) and a ball (4.19) make 10.47. Rounding takes a little off the box's 6 and
    /// the cylinder's 6.28.
    /// </summary>
    private static readonly Dictionary<string, (Func<Mesh> Make, float Volume)> shapes = new()
    {
        ["ball"] = (() => Ball(1), 4.19f),
        ["capsule"] = (() => Capsule(1, 4), 10.47f),
        ["box"] = (() => Box(1, 2, 3, rounding: 0.1f), 5.95f),
        ["cylinder"] = (() => Cylinder(1, 2, rounding: 0.1f), 6.26f),
        ["torus"] = (() => Torus(2, 1), 39.48f),
        ["tube"] = (() => Tube(share => new(0, 2 * share, 0), 1), 10.47f),
        ["pillow"] = (() => Pillow(ToyOutlines.Circle(1, 40), 1), 2.09f),
        ["concave extrusion"] = (() => Extruded([new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)], 1, 0.01f), 3),
        ["mirrored pair"] = (() => ToyMesh.Merge(Ball(1).AsPart().Scaled(1, 2, 1).At(3, 0).Paired()), 16.76f),
    };

    public static TheoryData<string> ShapeNames => [.. shapes.Keys];

    /// <summary>
    /// Flat triangles cut inside a curved surface, so a mesh may hold up to 6% less than the exact
    /// shape, but hardly more.
    /// </summary>
    [Theory, MemberData(nameof(ShapeNames))]
    public void A_shape_is_closed_faces_outwards_and_holds_what_it_should(string name) =>
        AssertIsClosedOutwardsAndHolds(shapes[name].Make(), shapes[name].Volume, least: 0.94f);

    [Theory]
    [InlineData("ball"), InlineData("capsule"), InlineData("box"), InlineData("cylinder"), InlineData("torus")]
    public void The_simpler_form_of_a_shared_shape_is_as_sound_in_far_fewer_triangles(string name)
    {
        var mesh = shapes[name].Make();
        var simpler = mesh.Simpler!;

        Assert.InRange(simpler.Triangles.Length, 1, 0.6f * mesh.Triangles.Length);
        AssertIsClosedOutwardsAndHolds(simpler, shapes[name].Volume, least: 0.8f);
    }

    private static void AssertIsClosedOutwardsAndHolds(Mesh mesh, float expectedVolume, float least)
    {
        var corners = mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3).ToList();
        // Each cross product points out of its triangle's front and is twice its area long.
        var areas = corners.ConvertAll(triangle => Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]));
        // Adds up signed tetrahedra from the origin to each triangle, six times too large before
        // the division. Triangles wound inwards count as negative, so a mirrored half with
        // unturned triangles would cancel the other half.
        var volume = corners.Zip(areas, (triangle, area) => Vector3.Dot(triangle[0], area)).Sum() / 6;

        // The area vectors of a closed surface add up to zero; an open end would leave its own
        // area over.
        Assert.True(areas.Aggregate(Vector3.Add).Length() < 1e-3f);
        Assert.InRange(volume / expectedVolume, least, 1.01f);
        // Three indices in a row make a triangle, so corner 7 belongs to triangle 2. A triangle
        // without area fails too, as its product is zero.
        Assert.All(mesh.Triangles.Index(), corner =>
            Assert.True(Vector3.Dot(mesh.Normals[corner.Item], areas[corner.Index / 3]) > 0));
    }

    [Fact]
    public void Equal_toys_share_a_mesh_and_others_do_not()
    {
        Assert.Same(ToyNature.Flower(Palette.Red), ToyNature.Flower(Palette.Red));
        Assert.NotSame(ToyNature.Flower(Palette.Red), ToyNature.Flower(Palette.Blue));
        Assert.NotSame(Star(1), Heart(1));
    }

    [Theory]
    [InlineData(800, 600, 12, 1), InlineData(2100, 900, 12, 1), InlineData(2100, 900, 1, 9)]
    public void A_stage_shows_all_of_its_play_area_and_shows_it_large(int width, int height, float areaWidth, float areaHeight)
    {
        var area = new Bounds(new(5, 0, -2), new(5 + areaWidth, areaHeight, 2));
        using var app = TestApp.Bare(options: new RunOptions { Size = new(width, height) });
        app.Show("Stage", root => root.Add(ToyStage.Playroom(area)));

        // Maps the screen to -1..1 and drops the sign, so 0 is the centre and 1 an edge: x = 1995
        // of 2100 gives 0.9. The outermost corner must come near an edge without touching it.
        var places = ToyMesh.Merge(Box(areaWidth, areaHeight, 4, rounding: 0.01f).AsPart().At(area.Center)).Vertices
            .Select(corner => Vector2.Abs(2 * app.PlaceOf(corner) / Screen.Size - Vector2.One));

        Assert.InRange(places.Max(place => Math.Max(place.X, place.Y)), 0.75f, 0.95f);
    }

    [Theory]
    [InlineData(1440, 1080), InlineData(2520, 1080)]
    public void A_horizon_ends_the_ground_at_its_height_of_the_view_as_the_camera_moves(int width, int height)
    {
        using var app = TestApp.Bare(options: new RunOptions { Size = new(width, height) });
        app.Show("Horizon", root =>
        {
            var daylight = root.AddDaylight();
            var camera = root.AddToyCamera(new Bounds(new(-8, 0, -5), new(8, 1, 5)), pitch: 48);
            camera.Object.Add(new ToyHorizon(daylight) { Height = 0.8f });
        });
        var camera = Camera.Main;

        foreach (var backwards in new[] { 0f, 12 })
        {
            // Moving back changes where the far plane cuts the ground, so the horizon needs the
            // following frame to adjust before it is measured.
            camera.Transform.Position -= camera.Transform.Forward * backwards;
            app.Frames(1);

            // The sky is drawn at nine tenths of the far plane, and covers whatever ground lies beyond it.
            var sky = 0.9f * camera.Far;
            Assert.True(DepthOfGroundAt(0.78f) < sky);
            Assert.True(DepthOfGroundAt(0.82f) > sky);
        }

        // Share is measured up from the bottom of the view, along its middle column. The ray has
        // to meet the ground at height zero, or taking the value throws.
        float DepthOfGroundAt(float share) => camera.DistanceTo(
            camera.ScreenToRay(Screen.Size * new Vector2(0.5f, share)).MeetPlane(Vector3.Zero, Vector3.UnitY)!.Value);
    }

    [Fact]
    public void A_character_is_back_at_rest_after_all_its_moves()
    {
        using var app = TestApp.Bare(root => root.Add(ToyCharacter.Of(ToyKind.Bear)));
        var (bear, head) = (app.Find<ToyCharacter>(), app.Find("Skull").Transform);
        var rest = head.Position;

        // Going backwards makes the first move of the list the last one played, and the head must
        // be back within 0.1 just 0.3 s after that move starts.
        foreach (var move in ToyMoves.All.Reverse())
        {
            bear.Play(move);
            app.Wait(seconds: 0.3f);
            if (move == ToyMoves.Slide) Assert.True(head.Position.Y < rest.Y / 2);
        }

        Assert.True(Vector3.Distance(rest, head.Position) < 0.1f);
    }
}
