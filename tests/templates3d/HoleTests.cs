/*
 * Checks the hole game, in which a hole moves over a ground and swallows the props of a chosen
 * tag. One test has an automatic player finish the real game and measures every frame; the others
 * open a small level from Garden, choose a tag or push the stick, and read the level, the hole and
 * the meshes. The hole's Position and Radius are static, so the tests read and set them without
 * holding the hole itself. A prop goes through two stages here: IsActive once it is let go, then
 * IsEaten.
 */
using HoleGame;
using SketchQuest.Autoplay;
using SketchQuest.SceneKit;
using Vexa.Gulpfield3D;

namespace SketchQuest.Tests;

public sealed class HoleTests
{
    // The stick's handle goes this far from where it is pressed at full deflection.
    private const float StickTravel = 135;

    private static readonly Vector2 grip = new(1400, 300);

    [Fact]
    public void Every_course_is_eaten_to_the_last_prop_and_each_drops_through_the_opening()
    {
        using var app = TestApp.InGame("hungry_hole");
        var (courses, falls, uncounted) = (new List<(int Props, int Eaten)>(), new List<float>(), new List<string>());
        var (watched, letGo, farthest, longest) = (new HashSet<object>(), new Dictionary<PropBehavior, float>(), 0f, 0f);
        app.FrameEnded += () =>
        {
            // Add returns true only for a newcomer, so a level gets a single subscription although
            // this runs every frame. The counts are read at the moment the event is raised.
            foreach (var level in app.FindAll<LevelBehavior>().Where(watched.Add))
            {
                level.OnLevelComplete += () => courses.Add((level.propCount, level.collectedCount));
            }

            var props = app.FindAll<PropBehavior>();
            // A prop this deep that is not yet eaten has gone through the ground without being
            // counted.
            var sunk = props.Where(prop => prop.Transform.Position.Y < -0.75f && !prop.IsEaten);
            uncounted.AddRange(sunk.Select(prop => prop.Object.Path));
            foreach (var prop in props.Where(prop => prop.IsActive))
            {
                var offset = ((prop.Transform.Position - PlayerBehavior.Position) with { Y = 0 }).Length();
                // From here the distance is a share of the radius, with 1 at the rim.
                offset /= PlayerBehavior.Radius;
                letGo.TryAdd(prop, Time.Game);
                if (!prop.IsEaten) farthest = Math.Max(farthest, offset);
                // The order of the two conditions matters. Add runs only for an eaten prop, so its
                // fall is recorded once; with the conditions swapped, a prop would be marked on
                // its first active frame and its fall never recorded.
                if (!prop.IsEaten || !watched.Add(prop)) continue;
                falls.Add(offset);
                longest = Math.Max(longest, Time.Game - letGo[prop]);
            }
        };

        new HungryHolePlayer().PlayRound(app);
        app.WaitUntil(() => app.IsShowing("Again button"));

        Assert.Equal([(300, 300), (300, 300), (300, 300)], courses);
        Assert.Equal(900, falls.Count);
        Assert.InRange(falls.Max(), 0, 1);
        // Let go at the edge of its reach, a prop may trail the hole by a little before it slides in.
        Assert.InRange(farthest, 0, 1.25f);
        Assert.InRange(longest, 0, 1);
        Assert.Empty(uncounted);
    }

    /// <summary>
    /// The apple stands at 5.2, outside the radius of 5 but inside the reach of about 5.24, so it
    /// has to slide in before it can drop. The pear lies over the opening itself and must not move,
    /// since its tag is not chosen.
    /// </summary>
    [Fact]
    public void Only_props_of_the_chosen_tag_fall_and_one_let_go_at_the_rim_slides_in()
    {
        using var app = Open(("Apple", new(5.2f, 0, 0)), ("Pear", new(-2, 0, 0)));
        var (apple, pear) = (Prop("Apple"), Prop("Pear"));
        var manager = app.Find<HoleGameManager>();
        app.Wait(seconds: 0.5f);
        Assert.False(apple.IsActive || pear.IsActive);

        manager.ChangePropTag("Apple");
        app.WaitUntil(() => apple.IsEaten, within: 1);

        Assert.False(pear.IsActive);
        Assert.Equal(new Vector3(-2, 0, 0), pear.Transform.Position);
        Assert.InRange(new Vector2(apple.Transform.Position.X, apple.Transform.Position.Z).Length(), 0, PlayerBehavior.Radius);
    }

    [Theory]
    [InlineData(0.999f, true), InlineData(1.001f, false)]
    public void A_prop_is_let_go_only_inside_the_reach_of_the_hole(float shareOfReach, bool isLetGo)
    {
        // The reach is the root of 1.1 times the squared radius: the root of 27.5, about 5.244.
        // The direction (3, 0, 4) / 5 has length 1 and lies off both axes, so a check made axis by
        // axis would not pass for a true distance.
        var reach = MathF.Sqrt(25 * 1.1f) * shareOfReach;
        using var app = Open(("Apple", new Vector3(3, 0, 4) / 5 * reach));
        app.Find<HoleGameManager>().ChangePropTag("Apple");

        app.Frames(2);

        Assert.Equal(isLetGo, Prop("Apple").IsActive);
    }

    [Fact]
    public void A_level_is_complete_once_when_its_last_prop_of_any_tag_is_eaten_however_often_it_is_filled()
    {
        using var app = Open(("Apple", new(1, 0, 0)), ("Pear", new(0, 0, 1)));
        var (level, manager, endings) = (app.Find<LevelBehavior>(), app.Find<HoleGameManager>(), 0);
        level.OnLevelComplete += () => endings++;
        // Open has already filled the level once. Filling it again must not double the props to
        // collect, or two eaten props would not complete it.
        level.InitProp();

        manager.ChangePropTag("Apple");
        app.Wait(seconds: 1);
        Assert.Equal((1, 0), (level.collectedCount, endings));
        manager.ChangePropTag("Pear");
        app.Wait(seconds: 1);
        Assert.Equal((2, 1), (level.collectedCount, endings));

        // No prop has this tag. Were Pear still chosen, the refilled pear would be let go at once,
        // as it stands one unit from the middle of the hole.
        manager.ChangePropTag("Plum");
        level.InitProp();
        app.Frames();
        Assert.All(app.FindAll<PropBehavior>(), prop => Assert.False(prop.IsEaten || prop.IsActive));
        manager.ChangePropTag("Apple");
        app.Wait(seconds: 1);
        Assert.Equal((1, 1), (level.collectedCount, endings));
        Assert.True(Prop("Pear").Object.IsActive);
    }

    [Fact]
    public void The_stick_speeds_the_hole_up_within_a_fifth_of_a_second_and_the_level_holds_it()
    {
        using var app = Open();
        var hole = app.Find<PlayerBehavior>();

        app.Press(grip);
        app.MoveTo(grip + new Vector2(StickTravel, 0));
        app.Wait(seconds: 0.2f);
        // At 97.5 units per second squared, 0.2 seconds give 19.5.
        Assert.Equal(19.5f, hole.speed, tolerance: 0.01f);
        app.Wait(seconds: 3);
        // Three seconds at that speed would cover more than 58 units, so the hole is stopped by
        // the level's limit at 25.
        Assert.Equal(new Vector3(25, 0, 0), PlayerBehavior.Position);

        app.MoveTo(grip + new Vector2(0, StickTravel / 4));
        var from = PlayerBehavior.Position;
        app.Wait(seconds: 1);
        // A quarter of the full push still moves the hole, yet does not count as moving.
        Assert.False(PlayerBehavior.IsMoving);
        Assert.True(PlayerBehavior.Position.Z > from.Z);

        app.MoveTo(grip + new Vector2(StickTravel, 0));
        app.Wait(seconds: 0.5f);
        app.Release();
        app.Wait(seconds: 0.05f);
        Assert.True(hole.speed > 10);
        app.Press(grip);
        app.MoveTo(grip - new Vector2(StickTravel, 0));
        // The hole was still coasting at more than 10. A new press must not inherit that speed, so
        // one frame later it has at most one frame's gain, with one percent to spare.
        Assert.InRange(hole.speed, 0, 97.5f * Time.Delta * 1.01f);
    }

    [Fact]
    public void The_ground_leaves_the_same_opening_wherever_the_hole_goes_and_grows_with_it()
    {
        using var app = Open();
        var ground = app.Find<GroundBehavior>();
        // The opening is a regular polygon of 20 corners on a circle of radius 5. Its area is half
        // of 20 times 25 times the sine of 18 degrees, about 77.25, a little less than the
        // circle's 78.54.
        var opening = 0.5f * 20 * 25 * MathF.Sin(MathF.Tau / 20);
        Assert.Equal(275 * 275 - opening, Area(ground), tolerance: 0.5f);
        Assert.All(Rim(ground), distance => Assert.Equal(5, distance, tolerance: 0.001f));

        app.Press(grip);
        app.MoveTo(grip + new Vector2(StickTravel, StickTravel) / 2);
        app.Wait(seconds: 1);
        app.Release();
        app.Frames();
        Assert.NotEqual(Vector3.Zero, PlayerBehavior.Position);
        Assert.Equal(275 * 275 - opening, Area(ground), tolerance: 0.5f);
        Assert.All(Rim(ground), distance => Assert.Equal(5, distance, tolerance: 0.001f));

        PlayerBehavior.Radius = 8;
        // No frame has run since the radius was set, so the shaft has to follow at once, while the
        // ground is given a frame. The shaft's corners are measured from the hole, the ground's
        // from the world's origin, which is why Rim subtracts the position.
        Assert.All(ground.voidMesh.mesh.Vertices, vertex => Assert.Equal(8, (vertex with { Y = 0 }).Length(), tolerance: 0.001f));
        app.Frames();
        Assert.All(Rim(ground), distance => Assert.Equal(8, distance, tolerance: 0.001f));
    }

    [Fact]
    public void Leaving_the_level_puts_gravity_back_and_leaves_nothing_listening_to_the_hole()
    {
        using var app = Open();
        Assert.Equal(-100, Physics3D.Gravity.Y);
        var shaft = app.Find<VoidMesh>();

        // The shaft is fetched beforehand because it is gone from the scene after this. Its points
        // must stay at 5 when the radius becomes 3, which shows that it no longer listens.
        app.Find<LevelBehavior>().Object.DestroyNow();
        PlayerBehavior.Radius = 3;
        app.Frames();

        Assert.Equal(Physics3D.StandardGravity, Physics3D.Gravity);
        Assert.Null(VoidMesh.instance);
        Assert.Equal(5, shaft.refPoints[0].Length(), tolerance: 0.001f);
    }

    /// <summary>A level filled on its first frame, as the game fills it.</summary>
    private static AppDriver Open(params (string Tag, Vector3 Place)[] props)
    {
        var app = TestApp.Bare(root => Garden(root, props));
        app.Find<HoleGameManager>().Init();
        app.Frames();
        return app;
    }

    /// <summary>
    /// Single throws for two matches as well as for none, so a refill that left a second copy
    /// behind would fail here.
    /// </summary>
    private static PropBehavior Prop(string tag) => Stage.FindAll<PropBehavior>().Single(prop => prop._propTag == tag);

    /// <summary>A level of the default size, with a hole at its middle and a stick, and one box of each tag at a place.</summary>
    private static void Garden(SceneObject root, params (string Tag, Vector3 Place)[] props)
    {
        root.Add(Stick.OverView());
        var hole = root.AddChild("Hole");
        hole.Add(new PlayerBehavior { _gameCamera = root.AddChild("Rig").Add(new FollowRig { Target = hole.Transform }) });
        var self = root.AddChild("Level");
        var level = self.Add(new LevelBehavior { groundMaterial = Lit.Of(Color.White), voidMaterial = Lit.Of(Color.White) });
        var spawns = props.Select(prop => new PropSpawnData(Box(prop.Tag), [self.AddChild("Place").At(prop.Place).Transform]));
        self.Add(new HoleGameManager { _levelBehavior = level, _propSpawnData = [.. spawns] });
    }

    private static ObjectTemplate<PropBehavior> Box(string tag) => ObjectTemplate.Of("Prop", self =>
    {
        // Look and collider are both raised by half their height, so the prop's own position is at
        // its base and a height of 0 means standing on the ground.
        var look = self.AddToy("Box", ToyShapes.Box(1, 1, 1)).At(0, 0.5f).Get<MeshRenderer>();
        self.Add(new BoxCollider3D { Offset = new(0, 0.5f, 0) });
        self.Add<Body3D>();
        return self.Add(new PropBehavior { meshRenderer = look, _propTag = tag });
    });

    private static float Area(GroundBehavior ground) => Pieces(ground).Sum(piece =>
    {
        var (corners, triangles) = (piece.mesh.Vertices, piece.mesh.Triangles);
        return Enumerable.Range(0, triangles.Length / 3).Sum(i =>
        {
            var (a, b, c) = (corners[triangles[3 * i]], corners[triangles[3 * i + 1]], corners[triangles[3 * i + 2]]);
            // The area is signed: a triangle facing down would subtract. For corners (0,0,0),
            // (0,0,1) and (1,0,0) the cross product has Y = 1, which gives 0.5.
            return Vector3.Cross(b - a, c - a).Y / 2;
        });
    });

    /// <summary>The distances from the hole of the corners of the opening.</summary>
    private static IEnumerable<float> Rim(GroundBehavior ground) =>
        new[] { ground.topLeftGround, ground.topRightGround, ground.bottomRightGround, ground.bottomLeftGround }
            .SelectMany(quadrant => quadrant.mesh.Vertices.Skip(3))
            .Select(corner => ((corner - PlayerBehavior.Position) with { Y = 0 }).Length());

    private static GroundMesh[] Pieces(GroundBehavior ground) =>
    [
        ground.topGround, ground.bottomGround, ground.leftGround, ground.rightGround, ground.topLeftGround,
        ground.topRightGround, ground.bottomLeftGround, ground.bottomRightGround,
    ];
}
