/*
 * Runs the 3D physics through rays, penetration, falling bodies, triggers, a mesh that changes
 * while things stand on it, a walking character and a car. Shape, Add, Drop and Floor build the
 * scenes, with the floor's surface at y = 0 and shapes that reach 0.5 from their centre, so a body
 * at rest sits at y = 0.5. Direct queries are checked without running a frame; the rest let the
 * app play for some seconds and compare places or what Ear wrote down. Gravity and layer rules are
 * static on Physics3D and are set once the app is running.
 */
namespace SketchQuest.Tests;

public sealed class Physics3DTests
{
    private static readonly Vector3 down = -Vector3.UnitY;

    /// <summary>
    /// Pairs four shapes with both kinds of floor, eight cases in all. The "concave" shape is left
    /// out because it serves only the ray test.
    /// </summary>
    public static TheoryData<string, string> ShapesOnFloors()
    {
        var cases = new TheoryData<string, string>();
        foreach (var shape in (string[])["box", "sphere", "capsule", "hull"])
        {
            cases.Add(shape, "box");
            cases.Add(shape, "mesh");
        }

        return cases;
    }

    [Theory]
    [InlineData("box"), InlineData("sphere"), InlineData("capsule"), InlineData("hull"), InlineData("concave")]
    public void A_ray_meets_a_collider_where_it_is_this_very_moment(string shape)
    {
        using var app = TestApp.Bare();
        var collider = Add(Shape(shape), default);
        // Doubled in size and centred at y = 1, the shape has its top at 2, so a ray from 10
        // travels 8. No frame runs in between, and a ray through the old place at x = 0 must
        // already miss.
        collider.Object.At(4, 1, 0).Scaled(2).Turned(0, 30, 0);

        var hit = Physics3D.CastRay(new Ray(new Vector3(4, 10, 0), down))!.Value;

        Assert.Equal(8, hit.Distance, 0.01f);
        Assert.Equal(1, hit.Normal.Y, 0.01f);
        Assert.Null(Physics3D.CastRay(new Ray(new Vector3(0, 10, 0), down)));
        Assert.Null(Physics3D.CastRay(new Ray(new Vector3(4, 10, 0), down), reach: 7));
        Assert.Null(Physics3D.CastRay(new Ray(new Vector3(4, 10, 0), down), filter: Layer.UI));
    }

    [Fact]
    public void A_sheet_and_a_flat_mesh_that_is_dug_away_answer_rays()
    {
        using var app = TestApp.Bare();
        // A box with no depth still has to stop a ray. It stands behind the quad and is reached
        // only once the quad is gone.
        var sheet = Add(new BoxCollider3D { Size = new Vector3(4, 4, 0) }, Vector3.UnitZ);
        var chunk = Add(new MeshCollider3D { Mesh = Mesh.Quad(new Rect(-1, -1, 2, 2), Rect.Unit) }, default);
        var ray = new Ray(new Vector3(0.5f, 0.5f, -5), Vector3.UnitZ);
        Assert.Same(chunk, Physics3D.CastRay(ray)?.Collider);

        // The triangles of the mesh in use are replaced, not the mesh itself, so the collider has
        // to notice the change within its mesh before the next ray.
        chunk.Mesh!.Triangles = [];

        Assert.Same(sheet, Physics3D.CastRay(ray)?.Collider);
    }

    [Theory]
    [InlineData("box"), InlineData("sphere"), InlineData("hull")]
    public void Penetration_gives_the_shortest_way_out(string shape)
    {
        using var app = TestApp.Bare();
        var (box, visitor) = (Add(new BoxCollider3D(), default), Add(Shape(shape), new Vector3(0.8f, 0, 0)));

        // Centres 0.8 apart with half widths of 0.5 overlap by 0.2, and the shortest way out is
        // along +x. At 1.05 there is a gap, which gives null and not a depth of zero.
        var stuck = visitor.Penetrate(box)!.Value;
        visitor.Object.At(1.05f, 0);

        Assert.Equal(0.2f, stuck.Depth, 0.01f);
        Assert.Equal(1, stuck.Direction.X, 0.01f);
        Assert.Null(visitor.Penetrate(box));
    }

    [Theory, MemberData(nameof(ShapesOnFloors))]
    public void A_body_lands_from_a_great_height_and_stays_put(string shape, string floor)
    {
        using var app = TestApp.Bare();
        var ear = Floor(floor).Object.Add<Ear>();
        var body = Drop(Shape(shape), new Vector3(0, 60, 0));

        // The fall of 59.5 takes about 3.5 seconds and ends at some 34 units a second, fast enough
        // to pass through a thin floor. The remaining time shows whether the body stays.
        app.Wait(7);

        Assert.Equal(0, Vector3.Distance(new Vector3(0, 0.5f, 0), body.Transform.Position), 0.3f);
        Assert.Equal(0.5f, body.Transform.Position.Y, 0.03f);
        Assert.Equal("contact", ear.Heard[0]);
        // The last word must be "contact": a body that was still hopping or had sunk through would
        // leave "parted" at the end.
        Assert.Equal("contact", ear.Heard[^1]);
    }

    [Theory]
    [InlineData("box", 0f, 0f, 10f, 0f), InlineData("mesh", 0f, 0f, 10f, 0f)]
    [InlineData("box", 1f, 0f, 2f, 0f), InlineData("mesh", 1f, 0f, 2f, 0f)]
    [InlineData("box", 0f, 0.8f, 10f, 1.3f), InlineData("mesh", 0f, 0.8f, 10f, 1.3f)]
    public void Surfaces_decide_how_far_things_slide_and_bounce(
        string floor, float grip, float bounce, float slide, float rebound)
    {
        using var app = TestApp.Bare();
        Floor(floor);
        // The bouncing box starts with its underside 2 above the floor, the others directly on it.
        var body = Drop(new BoxCollider3D(), new Vector3(-3, bounce > 0 ? 2.5f : 0.5f, 0));
        (body.Surface, body.Constraints) = (new Surface(grip, bounce), Constraints3D.FixedRotation);
        // Without grip the box keeps 5 units a second and covers 10 in the two seconds. A bounce
        // of 0.8 returns 0.8² = 0.64 of the height, 1.28 out of 2.
        body.AddImpulse(new Vector3(5, 0, 0));
        var highest = 0f;
        app.Wait(0.8f);
        // Listening starts only after the first landing, at about 0.64 seconds. Otherwise the
        // starting height of 2 would be taken for the rebound.
        app.FrameEnded += () => highest = Math.Max(highest, body.Transform.Position.Y - 0.5f);
        app.Wait(1.2f);

        Assert.Equal(slide, body.Transform.Position.X + 3, 0.3f);
        Assert.Equal(rebound, highest, 0.25f);
    }

    [Fact]
    public void The_floor_catches_one_body_after_another_while_a_rehearsal_runs_beside_the_scene()
    {
        using var app = TestApp.Bare();
        Floor("box");
        var rehearsal = new Thread(Physics3D.Rehearse);
        rehearsal.Start();
        var first = Drop(Shape("box"), new Vector3(0, 3, 0));
        app.Wait(2);
        // The first body is removed at once while it rests on the floor. What the floor kept of
        // that contact must not stop it from catching the next one.
        first.Object.DestroyNow();
        app.Wait(0.5f);

        var second = Drop(Shape("sphere"), new Vector3(1, 3, 0));
        app.Wait(2);
        rehearsal.Join();

        Assert.Equal(0, Vector3.Distance(new Vector3(1, 0.5f, 0), second.Transform.Position), 0.03f);
    }

    [Fact]
    public void A_compound_body_waits_while_kinematic_and_falls_when_its_support_goes()
    {
        using var app = TestApp.Bare();
        var floor = Floor("box");
        var table = new SceneObject("Table").At(0, 3).Add(new Body3D { Kind = BodyKind.Kinematic });
        // The legs have colliders but no bodies, so they belong to the table's. Both are on one
        // side, at x 2 and 4, so the table lands level only if its centre of mass is taken from
        // them and not from its own origin.
        foreach (var x in (float[])[2, 4]) table.Object.AddChild("Leg").At(x, -1).Add<BoxCollider3D>();
        app.Wait(1);
        Assert.Equal(3, table.Transform.Position.Y);

        table.Kind = BodyKind.Dynamic;
        app.Wait(4);
        // The legs' centres are 1 below the table and rest at 0.5, which puts the table at 1.5.
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 1.5f, 0), table.Transform.Position), 0.05f);

        floor.Enabled = false;
        app.Wait(1);
        Assert.True(table.Transform.Position.Y < -2);
    }

    [Fact]
    public void A_body_glides_between_steps_and_obeys_its_transform_and_its_parent()
    {
        using var app = TestApp.Bare(options: new RunOptions { Fps = 144 });
        var belt = new SceneObject("Belt");
        var body = belt.AddChild("Ball").Add(new Body3D { UsesGravity = false, Velocity = Vector3.UnitX });
        app.Wait(0.1f);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = body.Transform.Position;
            // The parent is moved by hand in each frame while the body moves itself. Both must add
            // up: 1/144 along x from the velocity and 0.1 along z from the belt, though frames and
            // physics steps do not coincide.
            belt.Transform.Position += new Vector3(0, 0, 0.1f);
            app.Frames();
            Assert.Equal(0, Vector3.Distance(before + new Vector3(1 / 144f, 0, 0.1f), body.Transform.Position), 0.001f);
        }

        // Setting the position of a moving body takes effect and leaves its velocity alone, so a
        // second later it is one unit further on.
        body.Transform.Position = new Vector3(0, 7, 0);
        app.Wait(1);

        Assert.Equal(0, Vector3.Distance(new Vector3(1, 7, 0), body.Transform.Position), 0.03f);
    }

    [Fact]
    public void Triggers_hear_objects_moved_by_their_transform_and_layers_can_ignore_each_other()
    {
        using var app = TestApp.Bare();
        var ear = Add(new BoxCollider3D { IsTrigger = true }, default).Object.Add<Ear>();
        // The bounds of sphere and box overlap here, but the box's nearest corner is 0.57 away and
        // the radius is 0.5. Only a test of the true shapes keeps the trigger silent.
        var walker = Add(new SphereCollider3D(), new Vector3(0.9f, 0.9f, 0));
        // The trigger reaches below y = 0 into the floor, so the empty list also depends on the
        // two layers ignoring each other, as does the ghost's fall.
        Floor("box").Object.OnLayer(Layer.Named("Scenery"));
        Physics3D.Layers.Ignore(Layer.Default, Layer.Named("Scenery"));
        var ghost = Drop(new BoxCollider3D(), new Vector3(5, 1, 0));
        app.Wait(1);
        Assert.Empty(ear.Heard);
        Assert.True(ghost.Transform.Position.Y < -2);

        walker.Object.At(0.9f, 0);
        app.Wait(0.1f);
        walker.Object.Destroy();
        app.Wait(0.1f);

        Assert.Equal(["in", "out"], ear.Heard);
    }

    [Fact]
    public void Only_the_props_that_a_moving_hole_passes_under_fall_or_stir()
    {
        using var app = TestApp.Bare();
        // Strong gravity makes a prop drop clear of the hole before the far rim arrives.
        Physics3D.Gravity = new Vector3(0, -100, 0);
        var ground = Add(new MeshCollider3D { Mesh = new Mesh() }, default).Mesh!;
        OpenHole(ground, -30);
        // Twenty columns, x from -19 to 19, by fifteen rows, z from -21 to 21. Rows at -3, 0 and 3
        // lie in the path of the hole. Those at -6 and 6 begin 5.5 from the middle, just outside
        // its radius of 5, and must not stir although the mesh under them is rebuilt in each
        // frame.
        var places = Enumerable.Range(0, 300).Select(i => new Vector3(i % 20 * 2 - 19, 0.5f, i / 20 * 3 - 21)).ToList();
        var props = places.ConvertAll(place => Drop(new BoxCollider3D(), place));

        for (var x = -30f; x < 30; x += 0.2f)
        {
            OpenHole(ground, x);
            app.Frames();
        }

        foreach (var (place, prop) in places.Zip(props))
        {
            if (Math.Abs(place.Z) < 4) Assert.True(prop.Transform.Position.Y < -1, $"The prop at {place} did not fall.");
            else Assert.Equal(0, Vector3.Distance(place, prop.Transform.Position), 0.05f);
        }
    }

    [Theory, InlineData("box"), InlineData("mesh")]
    public void A_character_stands_climbs_a_ramp_and_slides_along_a_wall(string floor)
    {
        using var app = TestApp.Bare();
        Floor(floor);
        // The ramp's lower end dips beneath the floor, so the character meets a slope and not a
        // step.
        Add(new BoxCollider3D { Size = new Vector3(4, 0.1f, 8) }, new Vector3(0, 1, 6)).Object.Turned(-20, 0, 0);
        // The wall's face is at x = 1.5, so a capsule of radius 0.5 gets no further than x = 1.
        Add(new BoxCollider3D { Size = new Vector3(0.1f, 9, 40) }, new Vector3(1.55f, 0, 0));
        // The capsule is raised by 1, which puts the object's origin at its feet; the heights
        // below are those of the soles.
        var mover = Add(new CapsuleCollider3D { Offset = Vector3.UnitY }, new Vector3(0, 5, 0)).Object.Add<CharacterMover>();
        mover.Move(down);
        Assert.False(mover.IsGrounded);

        mover.Move(50 * down);
        Assert.Equal(0, mover.Transform.Position.Length(), 0.01f);
        for (var i = 0; i < 80; i++)
        {
            mover.Move(new Vector3(0.1f, 0, 0.1f));
            // The tiny downward move asks for the ground under the character: IsGrounded speaks
            // for the latest move, and it has to hold on the floor and on the slope alike.
            mover.Move(0.0002f * down);
            Assert.True(mover.IsGrounded);
        }

        // Eighty moves of 0.1 reach z = 8 unhindered, while x stops at 1. The ramp's centre is 1
        // high at z = 6, and two units further at 20 degrees add 0.73; its thickness and the
        // capsule's round foot account for the rest.
        Assert.Equal(0, Vector3.Distance(new Vector3(1, 1.8f, 8), mover.Transform.Position), 0.05f);
    }

    [Fact]
    public void A_car_rights_itself_jumps_a_ramp_stops_at_a_wall_and_steers_away()
    {
        using var app = TestApp.Bare();
        Floor("box");
        Add(new BoxCollider3D { Size = new Vector3(6, 0.1f, 8) }, new Vector3(0, 0.9f, 12)).Object.Turned(-15, 0, 0);
        Add(new BoxCollider3D { Size = new Vector3(80, 4, 1) }, new Vector3(0, 2, 35));
        // The box is shifted up by 0.7, so its underside is 0.3 above the origin, which is the
        // level of the ground. The car starts 2 up and upside down.
        var shell = Add(new BoxCollider3D { Size = new Vector3(1.4f, 0.8f, 2.2f), Offset = -0.7f * down }, -2 * down);
        var car = shell.Object.Turned(0, 0, 180).Add<ArcadeCar>();
        app.Wait(4);
        Assert.Equal(1, car.Transform.Up.Y, 0.01f);
        Assert.Equal(0, car.Transform.Position.Y, 0.03f);

        car.Object.At(0, 0).Turned(0, 0, 0);
        car.Motor = 1;
        // The ramp's upper edge is almost 2 high, so this waits for the moment the car leaves it,
        // still near its top speed.
        app.WaitUntil(() => !car.IsGrounded && car.Transform.Position.Y > 1.8f);
        Assert.Equal(car.TopSpeed, car.Speed, 1f);
        app.Wait(5);
        // The wall's face is at 34.5 and the car reaches 1.1 forward of its middle, which leaves
        // 33.4.
        Assert.Equal(33.4f, car.Transform.Position.Z, 0.2f);

        (car.Steering, car.Boost) = (1, 2);
        // The motor is still on, so the car turns away while pressed against the wall. The boost
        // of 2 doubles the speed it reaches once it drives straight.
        app.WaitUntil(() => car.Transform.Forward.X > 0.99f, within: 3);
        car.Steering = 0;
        app.Wait(1);
        Assert.Equal(2 * car.TopSpeed, car.Speed, 0.5f);
    }

    private static Collider3D Shape(string name) => name switch
    {
        "box" => new BoxCollider3D(),
        "sphere" => new SphereCollider3D(),
        "capsule" => new CapsuleCollider3D { Axis = Vector3.UnitX },
        _ => new MeshCollider3D { Mesh = TestMeshes.Cube(), IsConvex = name == "hull" },
    };

    private static T Add<T>(T collider, Vector3 place) where T : Collider3D => new SceneObject("Thing").At(place).Add(collider);

    /// <summary>
    /// The body is added after its collider and keeps its default mass, which the impulse figures
    /// take to be 1.
    /// </summary>
    private static Body3D Drop(Collider3D collider, Vector3 place) => Add(collider, place).Object.Add<Body3D>();

    private static Collider3D Floor(string kind)
    {
        // The box is 1 thick and centred half a unit down, so its top is at y = 0. The mesh has no
        // thickness, which makes it the harder floor for fast bodies.
        if (kind == "box") return Add(new BoxCollider3D { Size = new Vector3(100, 1, 100) }, down / 2);
        var floor = Add(new MeshCollider3D { Mesh = Mesh.Quad(new Rect(-50, -50, 100, 100), Rect.Unit) }, default);
        // The quad is built upright in the x-y plane, so it has to be turned to lie flat.
        floor.Object.Turned(90, 0, 0);
        return floor;
    }

    /// <summary>Slabs that fan out from a hole of radius 5 to the edge of the ground, each with walls all round.</summary>
    private static void OpenHole(Mesh ground, float x)
    {
        var corners = new List<Vector3>();
        for (var degrees = 0; degrees < 360; degrees += 18)
        {
            // The inner rim is centred on x and the outer one stays around the origin, so moving
            // the hole stretches the slabs without shifting the edge of the ground. There are 360
            // / 18 = 20 of them.
            Vector3[] top = [Rim(degrees, x, 5), Rim(degrees, 0, 60), Rim(degrees + 18, 0, 60), Rim(degrees + 18, x, 5)];
            corners.AddRange(top[0], top[1], top[2], top[0], top[2], top[3]);
            // A slab builds the wall along its first side and the one at the hole, both 10 deep.
            // Its other side is covered by the first wall of the next slab.
            foreach (var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)[(top[0], top[1]), (top[3], top[0])])
            {
                corners.AddRange(from, to, to + 10 * down, from, to + 10 * down, from + 10 * down);
            }
        }

        (ground.Vertices, ground.Triangles) = ([.. corners], [.. Enumerable.Range(0, corners.Count)]);

        static Vector3 Rim(float degrees, float x, float radius) =>
            new Vector3(x, 0, 0) + Vector3.Transform(Vector3.UnitZ * radius, Rotations.Euler(0, degrees, 0));
    }

    private sealed class Ear : Component, IOverlapHandler3D, IContactHandler3D
    {
        public List<string> Heard { get; } = [];

        public void OnOverlapStart(Collider3D other) => Heard.Add("in");

        public void OnOverlapEnd(Collider3D other) => Heard.Add("out");

        /// <summary>
        /// On the floor's side the normal of a body resting on it points down. Any other direction
        /// is written as "odd contact", which makes the landing test fail.
        /// </summary>
        public void OnContactStart(Contact3D contact) => Heard.Add(contact.Normal.Y < -0.9f ? "contact" : "odd contact");

        public void OnContactEnd(Contact3D contact) => Heard.Add("parted");
    }
}
