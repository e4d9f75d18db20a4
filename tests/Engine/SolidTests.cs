/*
 * Checks how solid meshes are drawn beside sprites, light and sky, largely by composing a small
 * scene and reading single pixels at projected world points. InPerspective builds the scene,
 * ColorOf reads it, and materials from Unshaded keep expected colours exact. The tests at rest
 * draw until a frame is confined to regions, then compare the window target with a whole capture.
 * They put the static IsAtRest back in a finally block, since other tests share it. The last test
 * feeds frame times straight to ViewResolution, without a scene.
 */
using SketchQuest.SceneKit;

namespace SketchQuest.Tests;

public sealed class SolidTests
{
    private static readonly Color32 red = new(255, 0, 0);
    private static readonly Color32 green = new(0, 255, 0);
    private static readonly Color32 black = new(0, 0, 0);

    /// <summary>
    /// The offset x is built into the vertices, so the square stands off centre while its object
    /// stays at the origin.
    /// </summary>
    private static Mesh Square(float size = 2, float x = 0) => Mesh.Quad(Rect.Around(new(x, 0), new(size)), Rect.Unit);

    /// <summary>
    /// With a glow of 1 the colour reaches the screen unchanged even where no light stands, so
    /// tests can compare exact values.
    /// </summary>
    private static Material Unshaded(Color color) => Lit.Of(color).Set(Lit.Glow, 1);

    private static AppDriver InPerspective(Action<SceneObject> compose)
    {
        var app = TestApp.Bare(compose);
        Camera.Main.FieldOfView = 40;
        return app;
    }

    private static Color32 ColorOf(AppDriver app, float x, float y = 0, float z = 0) =>
        app.ColorAt(app.PlaceOf(new Vector3(x, y, z)));

    [Theory]
    [InlineData(null), InlineData(40f)]
    public void The_ray_through_the_place_where_a_point_shows_meets_that_point(float? fieldOfView)
    {
        using var app = TestApp.Bare();
        Camera.Main.Object.At(3, 8, -9).Turned(35, -20, 0).Get<Camera>().FieldOfView = fieldOfView;
        // The point lies in the plane y = 0, so a ray sent back through the place where it shows
        // must meet that plane at the point itself.
        var point = new Vector3(2, 0, 1);

        var met = Camera.Main.ScreenToRay(app.PlaceOf(point)).MeetPlane(Vector3.Zero, Vector3.UnitY);

        Assert.True(Vector3.Distance(point, met!.Value) < 0.01f);
    }

    [Theory]
    [InlineData(-1, true), InlineData(1, false)]
    public void Depth_decides_between_a_solid_and_a_sprite_whatever_their_order(float z, bool spriteShows)
    {
        using var app = InPerspective(root =>
        {
            // At z = -1 the sprite stands nearer the camera than the solid at 0 and shows; at z =
            // 1 it is hidden in spite of its order of 5.
            root.AddSprite("Sprite", new Sprite(Texture.White).Sized(2), order: 5, color: green).At(0, 0, z);
            // Scaling x by -1 turns the triangles' winding round, and the solid must still be
            // drawn.
            root.AddChild("Mirrored solid").Scaled(-1, 1).Add(new MeshRenderer(Square(), Unshaded(red)));
        });

        Assert.Equal(spriteShows ? green : red, ColorOf(app, 0));
    }

    [Fact]
    public void Each_submesh_has_its_material_which_may_be_see_through()
    {
        // The boxes span x from -3.5 to -0.5 and from 0.5 to 3.5. Halving the triangle list makes
        // each box a submesh, which takes the material at the same position.
        var mesh = ToyMesh.Merge(new[] { -2, 2 }.Select(x => ToyShapes.Box(3, 2, 0.1f).AsPart().At(x, 0)));
        mesh.Submeshes = [.. mesh.Triangles.Chunk(mesh.Triangles.Length / 2)];
        using var app = InPerspective(root => root.Add(new MeshRenderer(mesh, Unshaded(red), Unshaded(new Color(0, 1, 0, 0.5f)))));

        // Half of green's 255 over black is 127.5, which rounds to 128.
        Assert.Equal([red, new(0, 128, 0)], new[] { -1, 2 }.Select(x => ColorOf(app, x)));
    }

    [Fact]
    public void Readying_a_material_for_solids_draws_nothing()
    {
        using var app = InPerspective(root => root.Add(new MeshRenderer(Square(), Unshaded(red))));
        var before = app.Screenshot().GetPixels();

        Graphics.WarmUpSolid(Unshaded(green));

        Assert.Equal(before, app.Screenshot().GetPixels());
    }

    [Fact]
    public void A_solid_shades_the_ground_even_from_outside_the_view()
    {
        using var app = InPerspective(root =>
        {
            root.AddChild("Sun").Turned(0, 60, 0).Add<Daylight>();
            root.AddScenery("Wall", Square(30), Palette.Grey);
            // Turned 60 degrees, the sun shines along (0.866, 0, 0.5), so eight units on from
            // (-6.93, 0, -4) the ball's shadow meets the wall at the origin.
            root.AddToy("Ball", ToyShapes.Ball(1)).At(-4 * MathF.Sqrt(3), 0, -4);
        });
        Assert.False(app.IsShowing("Ball"));

        Assert.True(ColorOf(app, 0).R < ColorOf(app, 0, 2.5f).R - 20);
    }

    [Fact]
    public void At_rest_a_3D_view_is_drawn_again_only_where_a_solid_and_its_shadow_moved_as_a_whole_frame_would_draw_it()
    {
        // The sun shines down and away, so each ball's shadow falls on the wall behind it, two units lower.
        using var app = InPerspective(root =>
        {
            root.AddChild("Sun").Turned(45, 0, 0).Add<Daylight>();
            root.AddScenery("Wall", Square(30), Palette.Grey).At(0, 0, 2);
            root.AddToy("Moving", ToyShapes.Ball(0.5f)).At(-4, 1, 0);
            root.AddToy("Still", ToyShapes.Ball(0.5f)).At(4, 1, 0);
        });
        try
        {
            Graphics.IsAtRest = true;
            var moving = app.Find("Moving");
            Graphics.DrawScreen();
            // The first changed frame at rest is drawn whole, which null regions tell. This small
            // move only brings that frame about, so that the next move can be drawn in part.
            moving.At(-4, 1.2f, 0);
            Assert.True(Graphics.DrawScreen());
            Assert.Null(Graphics.LastDrawnRegions);

            moving.At(-4, 1.5f, 0);
            Assert.True(Graphics.DrawScreen());

            var drawn = Graphics.LastDrawnRegions;
            Assert.NotNull(drawn);
            // The ball's near side and its shadow, each at the old and the new height: from y =
            // 1.5 the light falls two units to -0.5 on the wall at z = 2.
            var shown = new[] { new Vector3(-4, 1.2f, -0.5f), new(-4, 1.5f, -0.5f), new(-4, -0.8f, 2), new(-4, -0.5f, 2) };
            Assert.All(shown, place => Assert.Contains(drawn, region => region.Contains(Pixel(place))));
            Assert.DoesNotContain(drawn, region => region.Contains(Pixel(new(4, 1, -0.5f))) || region.Contains(Pixel(new(4, -1, 2))));
            Assert.Equal(Graphics.CaptureScreen().Pixels.ToArray(), Graphics.WindowTargetAsLeft!.GetPixels());
        }
        finally
        {
            Graphics.IsAtRest = false;
        }

        // Regions are counted in pixels of the window target, so a place on the screen is scaled
        // by the density and moved by the viewport's corner.
        Vector2 Pixel(Vector3 world) => Screen.Viewport.Min + app.PlaceOf(world) * Screen.Density;
    }

    [Fact]
    public void At_rest_a_mesh_that_changes_its_shape_is_drawn_again_where_it_was_as_well_as_where_it_is()
    {
        var shrinking = Square(6, x: -3);
        using var app = InPerspective(root =>
        {
            root.AddChild("Sun").Turned(45, 0, 0).Add<Daylight>();
            root.AddScenery("Wall", Square(30), Palette.Grey).At(0, 0, 2);
            root.AddScenery("Shrinking", shrinking, Palette.Red).At(0, 0, 1);
            root.AddToy("Moving", ToyShapes.Ball(0.5f)).At(4, 1, 0);
        });
        try
        {
            Graphics.IsAtRest = true;
            Graphics.DrawScreen();
            app.Find("Moving").At(4, 1.5f, 0);
            Graphics.DrawScreen();

            // The window target shows what the frames drew in their regions, or all of it after a whole frame.
            shrinking.Vertices = Square(1, x: -3).Vertices;
            // The square shrinks from x between -6 and 0 to between -3.5 and -2.5, and the wall
            // has to show again where it was. Replacing the vertices alone must count as a change.
            Assert.True(Graphics.DrawScreen());
            app.Find("Moving").At(4, 1, 0);
            Assert.True(Graphics.DrawScreen());
            Assert.Equal(Graphics.CaptureScreen().Pixels.ToArray(), Graphics.WindowTargetAsLeft!.GetPixels());
        }
        finally
        {
            Graphics.IsAtRest = false;
        }
    }

    [Fact]
    public void At_rest_a_solid_that_comes_or_goes_is_drawn_again_only_where_it_and_its_shadow_lie()
    {
        using var app = InPerspective(root =>
        {
            root.AddChild("Sun").Turned(45, 0, 0).Add<Daylight>();
            root.AddScenery("Wall", Square(30), Palette.Grey).At(0, 0, 2);
            root.AddToy("Coming", ToyShapes.Cylinder(0.5f, 1), Palette.Red).At(-4, 1, 0);
            root.AddToy("Still", ToyShapes.Ball(0.5f)).At(4, 1, 0);
        });
        try
        {
            Graphics.IsAtRest = true;
            var coming = app.Find("Coming");
            coming.SetActive(false);
            Graphics.DrawScreen();

            // The first frame at rest draws the window target whole; after it, the cylinder comes, goes and comes again.
            foreach (var (isThere, isWhole) in new[] { (true, true), (false, false), (true, false) })
            {
                coming.SetActive(isThere);
                Assert.True(Graphics.DrawScreen());
                if (isWhole) continue;
                var drawn = Graphics.LastDrawnRegions;
                Assert.NotNull(drawn);
                // Going and coming touch the same two places: the cylinder's near side and its
                // shadow, two units lower on the wall.
                Assert.All(new[] { new Vector3(-4, 1, -0.5f), new(-4, -1, 2) }, place => Assert.Contains(drawn, region => region.Contains(Pixel(place))));
                Assert.DoesNotContain(drawn, region => region.Contains(Pixel(new(4, 1, -0.5f))) || region.Contains(Pixel(new(4, -1, 2))));
                Assert.Equal(Graphics.CaptureScreen().Pixels.ToArray(), Graphics.WindowTargetAsLeft!.GetPixels());
            }
        }
        finally
        {
            Graphics.IsAtRest = false;
        }

        Vector2 Pixel(Vector3 world) => Screen.Viewport.Min + app.PlaceOf(world) * Screen.Density;
    }

    [Fact]
    public void The_sky_runs_from_the_horizon_to_the_zenith_behind_the_solids()
    {
        using var app = InPerspective(root =>
        {
            root.AddChild("Sun").Add(new Daylight { Horizon = black, Zenith = green });
            root.AddToy("Solid", Square(), material: Unshaded(red));
        });

        Assert.Equal((black, red), (ColorOf(app, 0, -2), ColorOf(app, 0)));
        Assert.True(app.ColorAt(Screen.Size - new Vector2(5)).G > 240);
    }

    [Fact]
    public void A_blend_shape_changes_only_the_renderer_that_asks_for_it()
    {
        var mesh = Square(1);
        mesh.BlendShapes = [Square(1, x: 4)];
        using var app = InPerspective(root =>
        {
            // A weight of 50 carries the square's centre half way from 0 to 4, so it shows at 2,
            // while the renderer without a weight leaves the shared mesh at 0.
            root.AddToy("Blended", mesh, material: Unshaded(red)).Get<MeshRenderer>().SetBlendWeight(0, 50);
            root.AddToy("Resting", mesh, material: Unshaded(green));
        });

        Assert.Equal([green, red, black], new[] { 0, 2, 4 }.Select(x => ColorOf(app, x)));
    }

    [Fact]
    public void Equal_solids_share_a_call_and_only_a_change_draws_the_frame_again()
    {
        var mesh = Square();
        using var app = InPerspective(root => root.AddToy("First", mesh));
        Graphics.DrawScreen();
        var calls = Graphics.DrawCalls;

        // The props share one mesh and differ in colour and place, so they must join the first
        // toy's call. The toy out of sight has its own mesh and would cost another call if it were
        // drawn.
        for (var i = 0; i < 300; i++) Stage.Root.AddToy("Prop", mesh, Rng.Pick(Palette.Bright)).At(Rng.InsideUnitCircle);
        Stage.Root.AddToy("Out of sight", Square()).At(500, 0);
        Assert.True(Graphics.DrawScreen());
        Assert.Equal(calls, Graphics.DrawCalls);

        Action[] changes = [() => app.Find("First").At(1, 0), mesh.Changed, () => Stage.Root.AddDaylight().ShowsSky = false];
        Assert.All(changes, change =>
        {
            // Shows that no change is pending, so the redraw below comes from this change alone.
            Assert.False(Graphics.DrawScreen());
            change();
            Assert.True(Graphics.DrawScreen());
        });
    }

    [Fact]
    public void A_mesh_leaves_the_device_when_it_is_no_longer_drawn()
    {
        using var app = InPerspective(root => root.AddToy("Solid", Square()));
        app.Screenshot();
        Assert.Equal(1, GpuMeshes.Count);

        // The solid is neither removed nor hidden; its mesh goes because five seconds pass without
        // a screenshot.
        app.Wait(seconds: 5);

        Assert.Equal(0, GpuMeshes.Count);
    }

    [Fact]
    public void A_slow_machine_draws_3D_more_coarsely_until_it_keeps_up_and_finer_again_once_it_has_time_to_spare()
    {
        var resolution = new ViewResolution();
        var frame = 0;
        // Frame numbers run on across calls, because a gap in them tells Observe that a time does
        // not follow a 3D frame; seconds gets the index within this run.
        float Run(int frames, Func<int, float> seconds)
        {
            var share = 0f;
            for (var i = 0; i < frames; i++) share = resolution.Observe(++frame, seconds(i));
            return share;
        }

        Run(1, _ => 5);
        Assert.Equal(1, Run(60, _ => 0.025f));
        Assert.Equal(0.9f, Run(15, _ => 0.045f), 1e-4);
        Assert.Equal(ViewResolution.Coarsest, Run(60, _ => 0.045f));

        // Hitches in a third of the frames are not the machine's pace, and neither is a frame that follows no 3D frame.
        Assert.Equal(ViewResolution.Coarsest, Run(15, i => i % 3 == 0 ? 0.2f : 0.025f));
        // The gap voids the first of the next fifteen times, so only fourteen count and the share
        // stays; the single frame after them makes fifteen and brings one step finer.
        frame += 2;
        Assert.Equal(ViewResolution.Coarsest, Run(15, _ => 0.015f));
        Assert.Equal(ViewResolution.Coarsest / 0.9f, Run(1, _ => 0.015f), 1e-4);
        Assert.Equal(1, Run(60, _ => 0.015f));
    }
}
