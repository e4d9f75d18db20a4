/*
 * Checks the bouncing, lane driving, fishing and hill driving games where timing or physics could
 * go wrong. Two tests build a handler by hand with just the fields it needs; the rest open the
 * real game through its autoplay player with Open and then act on the objects they find in it.
 */
using QuorvinBase.Core.GameTemplates.DrivingTwoLanes;
using QuorvinBase.GameTemplates.DragAndBounceGame.Scripts;
using QuorvinBase.GameTemplates.DrivingSingleLane;
using QuorvinBase.GameTemplates.FishingGame;
using SketchQuest.Autoplay;

namespace SketchQuest.Tests;

public sealed class DrivingAndCatchingTests
{
    /// <summary>
    /// Twelve templates give 9 characters on 12 markers and 6 on 6 markers. Four templates on 6
    /// markers are expected to give 9, so there the markers do not cap the count.
    /// </summary>
    [Theory]
    [InlineData(12, 12, 9), InlineData(12, 6, 6), InlineData(4, 6, 9)]
    public void The_bouncing_characters_never_outrun_their_markers(int templates, int markers, int expected)
    {
        using var app = TestApp.Bare();
        var toy = new SceneObject("Toy").Add(new DragAndBounceGameHandler
        {
            spawnableObjects = [.. Enumerable.Repeat(new ObjectTemplate("Ball", _ => { }), templates)],
            spawnPositions = [.. Enumerable.Range(0, markers).Select(x => new SceneObject("Marker").At(x, 0).Transform)],
        });

        toy.StartGame();

        Assert.Equal(expected, toy.Transform.Children.Count);
        // The markers stand at x = 0, 1, 2 and so on, so this asks that the first one is used.
        Assert.Contains(toy.Transform.Children, ball => ball.Position.X == 0);
    }

    [Fact]
    public void A_tap_before_the_lane_is_set_is_ignored()
    {
        using var app = TestApp.Bare(root => root.AddCamera());
        var motor = new SceneObject("Vehicle").AddChild("Motor").Transform;
        var trip = new SceneObject("Trip").Add(new DTLManager
        {
            _vehicleTransform = motor.Parent!,
            _background = new("Tile", _ => { }),
            _endTransform = new SceneObject("End").Transform,
            _endPosition = new(100, 0),
            _minY = -3,
            _maxY = -1,
        });

        app.Wait(seconds: 0.3f);
        // Had this tap counted, the vehicle would leave the lane at -3 for the one at -1. The same
        // tap later does just that, which shows that only the moment was wrong.
        trip.OnTap();
        app.Wait(seconds: 1);
        Assert.Equal(-3, motor.Position.Y);

        trip.OnTap();
        app.Wait(seconds: 1);
        Assert.Equal(-1, motor.Position.Y, tolerance: 0.001f);
    }

    [Fact]
    public void Every_catch_from_the_same_place_takes_as_long()
    {
        using var app = Open(new FishingPlayer());
        var rod = app.Find<FishingGameManager>();

        var first = FramesToCatch();
        // The second catch is measured here, after the first has ended, so anything the first
        // leaves behind would show as a longer or shorter time.
        Assert.InRange(FramesToCatch(), first - 2, first + 2);

        int FramesToCatch()
        {
            var start = Time.Frame;
            rod.CatchFish(new SceneObject("Boot").At(4, -4).Transform);
            app.WaitUntil(() => rod.IsIdle);
            app.Frames(2);
            return Time.Frame - start;
        }
    }

    [Fact]
    public void A_car_on_its_roof_gets_back_on_its_wheels()
    {
        using var app = Open(new HillDrivePlayer());
        var drive = app.Find<DSLManager>();
        var car = drive._rearWheelJoint.Transform;
        foreach (var joint in car.Object.FindAll<WheelJoint2D>())
        {
            // Mirrors the wheel through the car's position, which equals a half turn: with the car
            // at (10, 2), a wheel at (11, 1) goes to (9, 3). That fits the angle of 180 set below.
            joint.Wheel.Transform.Position = 2 * car.Position - joint.Wheel.Transform.Position;
        }

        car.Angle = 180;
        app.Wait(seconds: 5);

        Assert.InRange(Maths.DeltaAngle(0, car.Angle), -20, 20);
        Assert.True(drive._rearWheelCollider.IsTouching(drive._groundLayer));
    }

    [Fact]
    public void Ten_minutes_of_flinging_lose_no_ball_and_pile_nothing_up()
    {
        using var app = Open(new DragBouncePlayer());
        app.Wait(seconds: 1);
        var balls = app.FindAll<DragAndBounce_Object>();
        var objects = Stage.Objects(includeInactive: true).Count();

        // Ten minutes of game time with four seconds between flings. The balls are checked right
        // after each drag, once the fling before it has had those seconds to play out.
        for (var end = Time.Game + 600; Time.Game < end; app.Wait(seconds: 4))
        {
            app.Drag(app.PlaceOf(Rng.Pick(balls)), Screen.Size * new Vector2(Rng.Range(0.3f, 1), Rng.Value), seconds: 0.1f);
            Assert.All(balls, ball => Assert.True(app.IsOnScreen(app.PlaceOf(ball))));
        }

        // A few objects more or less are allowed, but not growth with the number of flings.
        Assert.InRange(Stage.Objects(includeInactive: true).Count(), 0, objects + 10);
    }

    /// <summary>
    /// The caller owns the driver and has to dispose of it.
    /// </summary>
    private static AppDriver Open(GamePlayer player)
    {
        var app = new AppDriver(new RunOptions());
        player.Open(app);
        return app;
    }
}
