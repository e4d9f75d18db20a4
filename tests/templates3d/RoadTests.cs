/*
 * Checks two car games: one in which a car follows a road drawn by a stroke, and one in which a
 * stick steers a car around a walled town. Whole-game tests draw or steer through the app's
 * pointer and watch the car frame by frame, while the steering and boost tests use the bare car
 * from Garage, where nothing else acts on it. Places in the world are turned into screen points
 * with PlaceOf before they are touched.
 */
using PathFollower3D;
using SketchQuest.SceneKit;
using Segment = PathFollower3D.Segment;

namespace SketchQuest.Tests;

public sealed class RoadTests
{
    // Steered towards the middle of the town, the car gets this near it within eight seconds from anywhere.
    private const float Home = 4;

    // The town of the roaming car is a walled green of 36 by 26 around the middle of the world.
    private static readonly Vector2 town = new(36, 26);

    [Theory]
    [InlineData(1, 0), InlineData(-1, 0), InlineData(0, 1), InlineData(0, -1), InlineData(-1, 1)]
    public void A_car_drives_on_straight_past_its_road_and_out_of_sight_before_the_hedge(float x, float z)
    {
        using var app = TestApp.InGame("sketch_road");
        var hedge = HedgeAround(app);
        var way = Vector3.Normalize(new Vector3(x, 0, z));
        app.Stroke([app.PlaceOf(-way), app.PlaceOf(way), app.PlaceOf(3 * way)]);
        var line = app.FindAll<LineGenerator>().Single(line => line.IsActive);
        var car = line._objectToMove.Transform;
        var (headings, lastPlace) = (new List<Vector3>(), car.Position);

        for (var frames = 0; line.IsActive; frames++)
        {
            // The loop ends when the road is given up, so this limit keeps a car that never leaves
            // from hanging the test.
            Assert.True(frames < 600);
            Assert.True(hedge.Contains(new Vector2(car.Position.X, car.Position.Z)), $"{car.Position} is in the hedge");
            // Headings count only beyond the end of the road at 3 * way. The distance alone would
            // also admit the start of the drive, and the projection alone the last bend right at
            // the end.
            if (Vector3.Distance(car.Position, 3 * way) > 2 && Vector3.Dot(car.Position, way) > 3) headings.Add(car.Forward);
            // Taken before the frame runs, so after the loop it holds the last place seen while
            // the road was still in use.
            lastPlace = car.Position;
            app.Frames();
        }

        Assert.False(app.IsOnScreen(app.PlaceOf(lastPlace)));
        Assert.NotEmpty(headings);
        Assert.All(headings, heading => Assert.Equal(1, Vector3.Dot(heading, headings[0]), tolerance: 0.001f));
        Assert.Empty(app.FindAll<Segment>());
    }

    [Fact]
    public void A_tap_makes_no_road_and_a_long_stroke_stops_growing_at_its_most_points()
    {
        using var app = TestApp.InGame("sketch_road");
        app.Tap(app.PlaceOf(Vector3.Zero));
        app.Frames();
        Assert.DoesNotContain(app.FindAll<LineGenerator>(), line => line.IsActive);

        // Eleven legs of about 14 units make a stroke of some 154, enough to run into the limit on
        // points.
        var zigzag = Enumerable.Range(0, 12).Select(i => new Vector3(i % 2 == 0 ? -7 : 7, 0, -3 + 0.5f * i));
        app.Stroke([.. zigzag.Select(app.PlaceOf)]);
        var line = app.FindAll<LineGenerator>().Single(line => line.IsActive);

        Assert.Equal(line._maxLength + 1, line._spline.Count);
        Assert.True(line.LineInfo.Count > line._spline.Count);
    }

    [Fact]
    public void While_every_road_is_in_use_a_new_stroke_draws_nothing()
    {
        using var app = TestApp.InGame("sketch_road");
        var roads = app.Find<InputHandler>();
        var zigzag = Enumerable.Range(0, 8).Select(i => new Vector3(i % 2 == 0 ? -6 : 6, 0, -4 + i));
        // The strokes are drawn very fast so that the first road is still in use when the last one
        // is finished.
        for (var i = 0; i < roads._maxLines; i++) app.Stroke([.. zigzag.Select(app.PlaceOf)], pixelsPerSecond: 20000);
        Assert.All(roads.LineGenerators, line => Assert.True(line.IsActive && !line.GeneratingLine));
        var segments = app.FindAll<Segment>().Count;

        app.Press(app.PlaceOf(new Vector3(-3, 0, 3)));
        app.MoveTo(app.PlaceOf(new Vector3(3, 0, 3)), seconds: 0.3f);

        // Checked before the release, because a finished stroke is no longer generating and would
        // pass in any case.
        Assert.DoesNotContain(roads.LineGenerators, line => line.GeneratingLine);
        Assert.Equal(segments, app.FindAll<Segment>().Count);
        app.Release();
    }

    /// <summary>
    /// The steering grows with the angle, 0.6 at 3 degrees, and is capped at 1, as at 30. At 175
    /// the stick points behind, so the motor reverses. The car's turn rate is 0, which keeps the
    /// angle from changing while it is read.
    /// </summary>
    [Theory]
    [InlineData(3, 0.6f, 1), InlineData(-3, -0.6f, 1), InlineData(30, 1, 1), InlineData(175, 1, -1), InlineData(0, 0, 1)]
    public void The_car_steers_to_where_the_stick_points_and_backs_up_when_it_points_behind(
        float degrees, float steering, float motor)
    {
        using var app = TestApp.Bare(Garage);
        var car = app.Find<ArcadeCar>();

        app.Press(Screen.Size / 2);
        app.MoveTo(Screen.Size / 2 + new Vector2(0, 100).Rotated(-degrees));
        app.Frames();

        Assert.Equal(steering, car.Steering, tolerance: 0.01f);
        Assert.Equal(motor, car.Motor);
        app.Release();
        app.Frames();
        Assert.Equal((0, 0), (car.Steering, car.Motor));
    }

    [Fact]
    public void A_held_stick_boosts_for_a_second_at_a_time_and_the_timer_runs_down_after_a_release()
    {
        using var app = TestApp.Bare(Garage);
        var (car, input) = (app.Find<ArcadeCar>(), app.Find<RoamAroundGame.InputHandler>());
        var boosts = new List<float>();

        app.Press(Screen.Size / 2);
        app.MoveTo(Screen.Size / 2 + new Vector2(0, 100));
        for (var i = 0; i < 130; i++, app.Frames()) boosts.Add(car.Boost);
        app.Release();
        var timer = input._boostTimer;
        app.Wait(seconds: 0.2f);

        // The frame that starts a boost leaves it as it was.
        Assert.Equal(1, boosts[0]);
        // The samples become a string, and splitting it at the 2s leaves the pauses between
        // boosts: "2221122" gives "11". Each pause must last exactly two frames. The first sample
        // is skipped because it would count as a pause of its own.
        var gaps = string.Concat(boosts.Skip(1).Select(boost => boost == 2 ? '2' : '1'))
            .Split('2', StringSplitOptions.RemoveEmptyEntries);
        Assert.NotEmpty(gaps);
        Assert.All(gaps, gap => Assert.Equal("11", gap));
        Assert.InRange(input._boostTimer, timer - 0.21f, timer - 0.19f);
    }

    [Fact]
    public void The_roaming_car_never_leaves_the_town_and_always_gets_back_to_its_middle()
    {
        using var app = TestApp.InGame("roam_car");
        var car = app.Find<ArcadeCar>().Transform;
        var grip = Screen.Size * new Vector2(0.75f, 0.3f);
        var (outside, stuck) = (new List<Vector3>(), new List<Vector3>());
        app.FrameEnded += () =>
        {
            var place = new Vector2(car.Position.X, car.Position.Z);
            // The second coordinate of the place is the world's z, so the limits are 18 along x
            // and 13 along z.
            var isInside = Math.Abs(place.X) < town.X / 2 && Math.Abs(place.Y) < town.Y / 2 && car.Position.Y > -0.5f;
            if (!isInside) outside.Add(car.Position);
        };

        for (var round = 0; round < 12; round++)
        {
            app.Press(grip);
            app.MoveTo(grip + new Vector2(150, 0).Rotated(Rng.Range(0, 360f)), seconds: 0.1f);
            app.Wait(seconds: Rng.Range(1, 4f));
            var from = car.Position;
            // Eighty steps of 0.1 seconds are the eight seconds that Home allows. The stick is
            // aimed anew at each step from where the car is now, and stays pressed from the random
            // drive before.
            for (var step = 0; step < 80 && car.Position.Length() > Home; step++)
            {
                app.MoveTo(grip + new Vector2(-car.Position.X, -car.Position.Z).Normalized * 150, seconds: 0.1f);
            }

            // Keeps the place where the way home began, so a failure shows from where the car
            // could not get back.
            if (car.Position.Length() > Home) stuck.Add(from);
            app.Release();
        }

        Assert.Empty(outside);
        Assert.Empty(stuck);
    }

    /// <summary>The rectangle on the ground inside the hedge of the road game.</summary>
    private static Rect HedgeAround(AppDriver app)
    {
        var rows = app.Find("Hedge").Transform.Children.Select(row => row.Position).ToList();
        // Min and Max work on each coordinate separately, so the rectangle spans the outermost
        // rows even if no single row lies at its corner.
        var (least, most) = (rows.Aggregate(Vector3.Min), rows.Aggregate(Vector3.Max));
        return new Rect(least.X, least.Z, most.X - least.X, most.Z - least.Z);
    }

    /// <summary>A car that faces along z, does not turn or fall, and is steered by a stick over the whole screen.</summary>
    private static void Garage(SceneObject root)
    {
        var stick = root.Add(Stick.OverView());
        var car = root.AddChild("Car");
        car.Add(new Body3D { UsesGravity = false });
        root.Add(new RoamAroundGame.InputHandler
        {
            _joystick = stick,
            _joystickCenter = stick.Center.Transform,
            _joystickHandle = stick.Handle.Transform,
            _carController = car.Add(new ArcadeCar { TurnRate = 0 }),
        });
    }
}
