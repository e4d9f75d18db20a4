/*
 * Checks roads drawn by hand and the characters that walk them. One test hands a walker its route
 * directly and checks road, heading and end at set times; the others build a whole game with
 * Compose and drag on the screen or count the pickups laid out.
 */
using QuorvinBase.GameTemplates.EvadeAndCollectPathTracingGame.Scripts;
using QuorvinBase.GameTemplates.PathTracingGame.Scripts;

namespace SketchQuest.Tests;

public sealed class DrawnRoadTests
{
    private static readonly ObjectTemplate<LineRenderer> line = ObjectTemplate.Of("Line", self => self.Add<LineRenderer>());

    [Theory]
    [InlineData(RotationType.NoRotation, 0, 1), InlineData(RotationType.RotateWithPath, 180, 1)]
    [InlineData(RotationType.LimitedRotation, 0, -1)]
    public void A_walker_going_left_uses_up_its_road_and_goes_with_it(RotationType heading, float angle, float mirror)
    {
        using var app = TestApp.Bare();
        var road = line.Instantiate();
        var body = new SceneObject("Traveller").AddChild("Walker");
        var walker = body.Add(new TracingCharacterController { speed = 2, rotationType = heading });
        walker.Initialize([new(5, 0, 0), default, new(-5, 0, 0)], road);

        app.Wait(seconds: 2.5f);
        // Speed 2 for 2.5 seconds covers 5 of the route's 10 units, so half the road is used up,
        // which the material holds as -0.5.
        Assert.Equal(-0.5f, road.Material.GetFloat(LineMaterial.FillingValue), 0.01f);
        // DeltaAngle compares round the circle, so -180 passes for 180.
        Assert.Equal(0, Maths.DeltaAngle(angle, walker.Transform.Angle), 0.1f);
        Assert.Equal(mirror, walker.Transform.LocalScale.X, 0.01f);

        // The walk takes 5 seconds and 6.6 have now passed; both walker and road must be gone.
        app.Wait(seconds: 4.1f);
        Assert.False(walker.Exists() || road.Exists());
    }

    [Fact]
    public void Strays_taps_and_replaced_roads_leave_no_line_and_an_arrival_is_told_once()
    {
        using var app = TestApp.Bare(root => Compose(root, pickups: 0));
        var walker = app.Find<EvadeAndCollectTracingCharacterController>();
        var arrivals = 0;
        app.Find<EvadeAndCollectPathTracingGameHandler>().onCharacterEndReachedEvent += () => arrivals++;

        // This drag starts away from the walker, and the tap after it draws nothing.
        app.Drag(app.PlaceOf(new Vector2(4, 4)), app.PlaceOf(walker));
        app.Tap(walker);
        app.Frames();
        Assert.Empty(app.FindAll<LineRenderer>());

        app.Drag(app.PlaceOf(walker), app.PlaceOf(new Vector2(5, 0)));
        // The second road replaces the first, so only one arrival may be told.
        app.Drag(app.PlaceOf(walker), app.PlaceOf(new Vector2(0, 3)));
        app.WaitUntil(() => !walker.IsWalking);
        app.Frames();
        Assert.Empty(app.FindAll<LineRenderer>());
        Assert.Equal(1, arrivals);
    }

    [Fact]
    public void A_crowded_screen_is_filled_as_far_as_there_is_room()
    {
        using var app = TestApp.Bare(root => Compose(root, pickups: 80));
        app.Frames();

        var places = app.FindAll<CircleCollider2D>().ConvertAll(collider => collider.Transform.Position);
        // Fewer than the 80 asked for shows that the room ran out, while the lower bound catches
        // giving up too early. The hero's collider is counted too.
        Assert.InRange(places.Count, 15, 79);
        // Each place finds itself at distance 0, so a single match means that no other is nearer
        // than 2.
        Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 2));
    }

    private static void Compose(SceneObject root, int pickups)
    {
        root.AddCamera();
        root.AddCanvas().AddUI("Surface").Add(new Image());
        var hero = root.AddChild("Hero").Add(new EvadeAndCollectTracingCharacterController { speed = 2 }).Object;
        hero.Add(new CircleCollider2D { Radius = 0.5f });
        root.Add(new EvadeAndCollectDrawSwipeHandler { _lineRendererPrefab = line, _referenceMaterial = LineMaterial.Create() });
        root.Add(new EvadeAndCollectPathTracingGameHandler
        {
            tracingObject = hero,
            pickupPrefabs = [new("Pickup", self => self.Add(new CircleCollider2D { Radius = 0.5f }))],
            maxPickupsToSpawn = pickups,
        });
    }
}
