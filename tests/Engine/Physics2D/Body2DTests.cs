/*
 * Runs the 2D physics through whole scenes: triggers, contacts, resting, forces, joints and
 * changes made while bodies are live. Tests place objects, usually through Ball, let the app run
 * for some seconds and compare positions, velocities or what an Ear component wrote down. Speeds
 * and distances follow from gravity of about 9.81, balls of radius 0.5 and physics steps of 0.02
 * seconds. Physics2D holds static state such as gravity and layer rules, so it is changed only
 * after the app has started.
 */
namespace SketchQuest.Tests;

public sealed class Body2DTests
{
    [Fact]
    public void Triggers_report_start_stay_and_end_to_both_sides_without_any_body()
    {
        using var app = TestApp.Bare();
        var gate = new SceneObject("Gate").Add(new BoxCollider2D { IsTrigger = true }).Object.Add<Ear>();
        var walker = new SceneObject("Walker").Add<CircleCollider2D>().Object.Add<Ear>();
        new SceneObject("Ghost").OnLayer(Layer.Named("Ghosts")).Add<CircleCollider2D>();
        // The ghost sits on the gate the whole time, yet ignoring its layer keeps it out of both
        // lists.
        Physics2D.Layers.Ignore(Layer.Named("Ghosts"), Layer.Default);

        app.Wait(0.1f);
        walker.Object.At(3, 0);
        app.Wait(0.1f);
        walker.Object.At(0, 0);
        app.Wait(0.1f);
        // Destroying the walker ends the overlap for the gate only, so the walker's own list has
        // no second "out".
        walker.Object.Destroy();
        app.Wait(0.1f);

        Assert.Equal(["in Walker", "out Walker", "in Walker", "out Walker"], gate.Heard);
        Assert.Equal(["in Gate", "out Gate", "in Gate"], walker.Heard);
        // The two overlaps last 0.1 seconds each, about five steps apiece, which bounds the count
        // at ten.
        Assert.InRange(gate.Stays, 6, 10);
    }

    [Fact]
    public void A_ball_settles_in_a_mirrored_cup_with_one_contact_and_falls_when_the_cup_is_moved()
    {
        using var app = TestApp.Bare();
        // The negative scale reverses the winding of the points, and the shape is hollow. The ball
        // must still land on the inner floor at y = 0, and be told of one contact however the cup
        // is divided.
        var cup = new SceneObject("Cup").Scaled(-2, 2).Add(new PolygonCollider2D
        {
            Points = [new(-2, 2), new(-1, 2), new(-1, 0), new(1, 0), new(1, 2), new(2, 2), new(2, -1), new(-2, -1)],
        });
        var ball = Ball(0.3f, 3);
        var ear = ball.Object.Add<Ear>();

        app.Wait(3);
        Assert.Equal(0.5, ball.Transform.Position.Y, 0.03);
        Assert.Equal(["hit Cup"], ear.Heard);
        // From y = 3 to rest at 0.5 the ball falls 2.5, so it lands at √(2 × 9.81 × 2.5) ≈ 7.
        Assert.Equal(7, ear.First.ImpactSpeed, 0.3);
        Assert.Equal(1, ear.First.Normal.Y, 0.01);
        Assert.True(cup.IsTouching(Layer.Default));

        // The cup is moved through its transform while the ball rests on it, so the ball has to
        // notice that its support is gone.
        cup.Object.At(20, 0);
        app.Wait(1);
        Assert.Equal(["hit Cup", "left Cup"], ear.Heard);
        Assert.True(ball.Transform.Position.Y < -3);
    }

    [Fact]
    public void A_ball_lands_once_and_rests_while_rehearsals_run_beside_the_scene()
    {
        using var app = TestApp.Bare();
        new SceneObject("Floor").Add(new BoxCollider2D { Size = new(20, 1) });
        var ball = Ball(0, 3);
        var ear = ball.Object.Add<Ear>();
        // The rehearsals use the physics from another thread while the scene steps on this one.
        // Neither may disturb the other: the ball hears a single hit and rests on the floor's top,
        // 0.5 + 0.5 = 1.
        var rehearsals = new Thread(() =>
        {
            for (var i = 0; i < 20; i++) Physics2D.Rehearse();
        });
        rehearsals.Start();
        app.Wait(2);
        rehearsals.Join();

        Assert.Equal(["hit Floor"], ear.Heard);
        Assert.Equal(1, ball.Transform.Position.Y, 0.03);
    }

    [Fact]
    public void A_warm_step_with_contacts_and_triggers_allocates_nothing()
    {
        using var app = TestApp.Bare();
        new SceneObject("Floor").Add(new BoxCollider2D { Size = new(20, 1) });
        new SceneObject("Zone").Add(new BoxCollider2D { Size = new(20, 9), IsTrigger = true });
        for (var x = 0; x < 5; x++) Ball(2 * x, 2).Object.Add<Ear>();
        // The balls have to be at rest before measuring. Ear builds a string when a contact or
        // overlap starts or ends, which would count as an allocation, whereas a continuing overlap
        // only raises a number.
        app.Wait(2);

        // The counter covers this thread alone, so work done on other threads would not show up in
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < 100; step++) Physics2D.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Neither rate matches the 50 physics steps a second, so the shown position has to be smoothed
    /// between steps. A frame must advance by 3 / fps: 0.1 at 30 and about 0.021 at 144.
    /// </summary>
    [Theory]
    [InlineData(30), InlineData(144)]
    public void A_body_moves_evenly_at_any_frame_rate(int fps)
    {
        using var app = TestApp.Bare(options: new RunOptions { Fps = fps });
        var ball = Ball(0, 0, new Body2D { GravityScale = 0, Velocity = new(3, 0) });
        app.Wait(0.1f);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = ball.Transform.Position.X;
            app.Frames();
            Assert.Equal(3f / fps, ball.Transform.Position.X - before, 1e-4);
        }
    }

    [Fact]
    public void Pushes_go_by_mass_and_constraints_hold()
    {
        using var app = TestApp.Bare();
        var heavy = Ball(0, 0, new Body2D { Mass = 4, GravityScale = 0, AngularDamping = 0 });
        var railed = Ball(0, 5, new Body2D { Constraints = Constraints2D.FixedY | Constraints2D.FixedAngle });
        foreach (var body in new[] { heavy, railed })
        {
            // An impulse acts in full and a force for one step of 0.02 seconds. With mass 4 that
            // gives 4 / 4 + 200 × 0.02 / 4 = 2, and with mass 1 it gives 4 + 4 = 8. The disc's
            // inertia is 4 × 0.5² / 2 = 0.5, so π / 2 turns it at π radians, or 180 degrees, a
            // second.
            body.AddImpulse(new(4, 0));
            body.AddForce(new(200, 0));
            body.AddAngularImpulse(MathF.PI / 2);
        }

        app.Wait(0.5f);

        Assert.Equal(2, heavy.Velocity.X, 0.01);
        Assert.Equal(180, heavy.AngularVelocity, 0.5);
        Assert.Equal((new Vector2(8, 0), 5f, 0f), (railed.Velocity, railed.Transform.Position.Y, railed.Transform.Angle));
    }

    [Fact]
    public void A_bouncy_ball_still_bounces_after_being_switched_off_moved_and_scaled_to_nothing_and_back()
    {
        using var app = TestApp.Bare();
        new SceneObject("Floor").Add(new EdgeCollider2D { Points = [new(-9, 0), new(9, 0)] });
        var ball = Ball(0, 5, new Body2D { GravityScale = 0, Surface = new Surface(Bounciness: 1) });
        ball.Object.AddChild("Hat").Add<BoxCollider2D>().Size = new Vector2(0.2f);
        // At scale zero the shapes have no area to take a mass from. The body must survive that
        // and have its shapes, child collider included, rebuilt on return.
        ball.Object.Scaled(0);
        app.Wait(0.1f);

        ball.Object.Hidden().At(4, 2).Scaled(1).SetActive(true);
        // The ball starts 1.5 above contact and reaches the floor after a quarter of a second, so
        // by the check it is on its way back up at the same speed.
        ball.Velocity = new Vector2(0, -6);
        app.Wait(0.5f);

        Assert.Equal(6, ball.Velocity.Y, 0.1);
        Assert.Equal(4, ball.Transform.Position.X, 0.01);
    }

    [Fact]
    public void A_fast_ball_does_not_jump_a_thin_wall()
    {
        using var app = TestApp.Bare();
        new SceneObject("Wall").Add(new EdgeCollider2D { Points = [new(0, -9), new(0, 9)] });
        // At 80 units a second the ball moves 1.6 per step, more than its diameter of 1, and the
        // wall has no thickness. Testing only the positions at the steps could miss it.
        var ball = Ball(-4, 0, new Body2D { Velocity = new(80, 0) });

        app.Wait(0.3f);

        Assert.True(ball.Transform.Position.X < 0);
    }

    [Fact]
    public void A_kinematic_body_goes_where_it_is_sent_and_falls_once_it_is_made_dynamic()
    {
        using var app = TestApp.Bare();
        var blade = Ball(0, 0, new Body2D { Kind = BodyKind.Kinematic });

        blade.MoveTo(new(7, 3));
        app.Wait(0.5f);
        Assert.Equal(new Vector2(7, 3), blade.Transform.Position2D);

        blade.Kind = BodyKind.Dynamic;
        Physics2D.Gravity = new Vector2(-10, 0);
        app.Wait(1);
        Assert.Equal(-10, blade.Velocity.X, 0.3);
    }

    [Fact]
    public void A_target_joint_holds_a_body_by_its_anchor_until_it_is_removed()
    {
        using var app = TestApp.Bare();
        var ball = Ball(0, 0);
        var grip = ball.Object.Add(new TargetJoint2D { Anchor = new(0, 0.4f), Target = new(3, 2) });

        app.Wait(1);
        // The anchor, 0.4 above the ball's middle, is what is held at the target, so the ball
        // hangs below it. The tolerance leaves room for the sag under gravity.
        Assert.InRange(Vector2.Distance(grip.WorldAnchor, grip.Target), 0, 0.1f);

        grip.Remove();
        app.Wait(1);
        Assert.True(ball.Transform.Position.Y < -1);
    }

    [Fact]
    public void A_car_drives_right_on_a_negative_motor_speed()
    {
        using var app = TestApp.Bare();
        var road = Enumerable.Range(-5, 60).Select(x => new Vector2(x, 0));
        new SceneObject("Road").Add(new EdgeCollider2D { Points = [.. road] });
        var car = new SceneObject("Car").At(0, 1);
        car.Add(new CapsuleCollider2D { Size = new(3, 0.6f) });
        car.Add(new Body2D { Mass = 3 });
        foreach (var x in new[] { -1, 1 })
        {
            var wheel = Ball(x, 0.5f);
            // The wheel is placed in world coordinates first and keeps that place when it joins
            // the car.
            wheel.Transform.SetParent(car.Transform);
            car.Add(new WheelJoint2D { Wheel = wheel, MotorSpeed = -360, MotorTorque = 20 });
        }

        app.Wait(4);

        // A wheel of radius 0.5 turning at 360 degrees a second rolls at 2π × 0.5 = π. Negative
        // means clockwise, which drives to the right.
        Assert.Equal(MathF.PI, car.Get<Body2D>().Velocity.X, 0.1);
        Assert.Equal(1, car.Transform.Position.Y, 0.1);
    }

    /// <summary>
    /// The collider is added before the body. A caller that needs special settings passes its own
    /// body, which is then attached to the new object.
    /// </summary>
    private static Body2D Ball(float x, float y, Body2D? body = null) =>
        new SceneObject("Ball").At(x, y).Add<CircleCollider2D>().Object.Add(body ?? new Body2D());

    private sealed class Ear : Component, IOverlapHandler2D, IContactHandler2D
    {
        public List<string> Heard { get; } = [];
        public int Stays { get; private set; }
        public Contact2D First { get; private set; }

        public void OnOverlapStart(Collider2D other) => Heard.Add($"in {other.Object}");

        public void OnOverlapStay(Collider2D other) => Stays++;

        public void OnOverlapEnd(Collider2D other) => Heard.Add($"out {other.Object}");

        public void OnContactStart(Contact2D contact)
        {
            // Only a contact that comes before anything else was heard is kept, so later bounces
            // cannot overwrite the impact being measured.
            if (Heard.Count == 0) First = contact;
            Heard.Add($"hit {contact.Other.Object}");
        }

        public void OnContactEnd(Contact2D contact) => Heard.Add($"left {contact.Other.Object}");
    }
}
