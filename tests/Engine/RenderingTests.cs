/*
 * Draws small scenes in a bare app and judges them by the pixels, regions and counts that come
 * out. A typical test builds its scene in the callback of TestApp.Bare, then asks ColorAt for a
 * colour, with PlaceOf turning world positions into screen ones. The tests of frames at rest call
 * Graphics.DrawScreen themselves and hold its regions against sprite bounds through PixelsOf and
 * Corners. Graphics, Screen and Camera.Main are static, so switches such as IsAtRest are put back
 * before a test ends.
 */
namespace SketchQuest.Tests;

public sealed class RenderingTests
{
    private static readonly Color32 red = new(255, 0, 0);
    private static readonly Color32 green = new(0, 255, 0);
    private static readonly Color32 black = new(0, 0, 0);

    /// <summary>
    /// Sized sets the width in world units, so a square of 2 at the origin spans -1 to 1. The white
    /// texture leaves the sprite's colour unaltered, which lets tests compare exact colours.
    /// </summary>
    private static Sprite Square(float units = 2) => new Sprite(Texture.White).Sized(units);

    /// <summary>
    /// The second sprite has order 0, z 0 and the default layer. With all equal the later one wins;
    /// z -1 is nearer and wins; order 1 outweighs z 5; Midground outweighs order -9; Background
    /// loses despite order 9 and z -5.
    /// </summary>
    [Theory]
    [InlineData(SortingLayer.Default, 0, 0, false)]
    [InlineData(SortingLayer.Default, 0, -1, true)]
    [InlineData(SortingLayer.Default, 1, 5, true)]
    [InlineData(SortingLayer.Midground, -9, 5, true)]
    [InlineData(SortingLayer.Background, 9, -5, false)]
    public void Layer_then_order_then_nearness_then_the_tree_decide_what_is_on_top(SortingLayer layer, int order, float z, bool onTop)
    {
        using var app = TestApp.Bare(root =>
        {
            root.AddSprite("First", Square(), order, layer, red).At(0, 0, z);
            root.AddSprite("Second", Square(), color: green);
        });

        Assert.Equal(onTop ? red : green, app.ColorAt(Screen.Size / 2));
    }

    [Fact]
    public void In_play_a_frame_is_drawn_whole_and_at_rest_only_where_something_moved_as_a_whole_frame_would_draw_it()
    {
        using var app = TestApp.Bare(root =>
        {
            root.AddSprite("Moving", Square(), color: red).At(-4, 0);
            root.AddSprite("Still", Square(), color: green).At(4, 0);
        });
        // The first call uses up the change that building the scene made, so that the second can
        // show that an unchanged scene is not drawn again.
        Graphics.DrawScreen();
        Assert.False(Graphics.DrawScreen());

        var moving = app.Find("Moving");
        moving.At(-4, 0.5f);
        Assert.True(Graphics.DrawScreen());
        Assert.Null(Graphics.LastDrawnRegions);

        // The frames before went straight into the window, so the first small change at rest brings the target up to date whole.
        Graphics.IsAtRest = true;
        moving.At(-4, 1);
        Assert.True(Graphics.DrawScreen());
        Assert.Null(Graphics.LastDrawnRegions);

        // Taken before the move, because the regions must cover the place left behind as well as
        // the new one, or the old picture would stay.
        var before = PixelsOf(app, moving);
        moving.At(-3, 1.5f);
        Assert.True(Graphics.DrawScreen());

        var drawn = Graphics.LastDrawnRegions;
        Assert.NotNull(drawn);
        Assert.All(new[] { before, PixelsOf(app, moving) }, place => Assert.All(Corners(place), corner => Assert.Contains(drawn, region => region.Contains(corner))));
        Assert.DoesNotContain(drawn, region => region.Overlaps(PixelsOf(app, app.Find("Still"))));
        Assert.Equal(Graphics.CaptureScreen().Pixels.ToArray(), Graphics.WindowTargetAsLeft!.GetPixels());

        // Back in play, the target gives its memory back.
        Graphics.IsAtRest = false;
        moving.At(-3, 2);
        Assert.True(Graphics.DrawScreen());
        Assert.Equal(0, Graphics.WindowTargetAsLeft!.Handle);
    }

    [Fact]
    public void Where_the_window_keeps_its_picture_a_frame_at_rest_draws_its_regions_into_it_once_a_whole_one_was_kept()
    {
        using var app = TestApp.Bare(root =>
        {
            root.AddSprite("Moving", Square(), color: red).At(-4, 0);
            root.AddSprite("Still", Square(), color: green).At(4, 0);
        });
        var moving = app.Find("Moving");
        Graphics.KeepsWindowPicture = true;
        try
        {
            // A frame in play is swapped, after which the back buffer's picture is undefined: the first at rest is whole.
            Graphics.DrawScreen();
            Graphics.IsAtRest = true;
            moving.At(-4, 1);
            Assert.True(Graphics.DrawScreen());
            Assert.Null(Graphics.LastDrawnRegions);

            moving.At(-3, 1.5f);
            Assert.True(Graphics.DrawScreen());
            var drawn = Graphics.LastDrawnRegions;
            Assert.NotNull(drawn);
            Assert.All(Corners(PixelsOf(app, moving)), corner => Assert.Contains(drawn, region => region.Contains(corner)));
            Assert.DoesNotContain(drawn, region => region.Overlaps(PixelsOf(app, app.Find("Still"))));
            // A zero handle shows that the regions went into the window's own picture, with no
            // separate target holding memory.
            Assert.Equal(0, Graphics.WindowTargetAsLeft!.Handle);

            Graphics.IsAtRest = false;
            moving.At(-3, 2);
            Assert.True(Graphics.DrawScreen());
            Graphics.IsAtRest = true;
            moving.At(-3, 2.5f);
            Assert.True(Graphics.DrawScreen());
            Assert.Null(Graphics.LastDrawnRegions);
        }
        finally
        {
            (Graphics.KeepsWindowPicture, Graphics.IsAtRest) = (false, false);
        }
    }

    [Fact]
    public void At_rest_a_draw_call_that_comes_or_goes_is_drawn_again_only_where_it_lies()
    {
        // Textures of their own make each sprite a draw call of its own, so that the coming one comes between the others.
        SceneObject coming = null!;
        using var app = TestApp.Bare(root =>
        {
            root.AddSprite("Below", Square(), color: green).At(4, 0);
            coming = root.AddSprite("Coming", new Sprite(new PixelTexture(1, 1, [red])).Sized(2), order: 1).At(-4, 0);
            root.AddSprite("Above", new Sprite(new PixelTexture(1, 1, [green])).Sized(2), order: 2).At(0, 3);
        });
        Graphics.IsAtRest = true;
        try
        {
            // The first round brings the target up to date; the later ones remove and return the
            // draw call. Ending on true leaves the sprite shown, so its place must be among the
            // regions.
            foreach (var isShown in new[] { false, true, false, true })
            {
                coming.SetActive(isShown);
                Assert.True(Graphics.DrawScreen());
            }

            var drawn = Graphics.LastDrawnRegions;
            Assert.NotNull(drawn);
            Assert.All(Corners(PixelsOf(app, coming)), corner => Assert.Contains(drawn, region => region.Contains(corner)));
            Assert.DoesNotContain(drawn, region => region.Overlaps(PixelsOf(app, app.Find("Below")))
                || region.Overlaps(PixelsOf(app, app.Find("Above"))));
            Assert.Equal(Graphics.CaptureScreen().Pixels.ToArray(), Graphics.WindowTargetAsLeft!.GetPixels());
        }
        finally
        {
            Graphics.IsAtRest = false;
        }
    }

    private static Vector2[] Corners(Rect area) => [area.Min, area.Max, new(area.X, area.Top), new(area.Right, area.Y), area.Center];

    /// <summary>Where a sprite lies in the window's pixels.</summary>
    private static Rect PixelsOf(AppDriver app, SceneObject sprite)
    {
        // PlaceOf answers in screen units; Density scales them to window pixels and the viewport's
        // corner shifts them to where the scene starts. Two corners are enough only while the
        // sprite is seen unturned.
        var bounds = sprite.Get<SpriteRenderer>().Bounds;
        return Rect.FromCorners(Pixel(bounds.Min), Pixel(bounds.Max));

        Vector2 Pixel(Vector3 world) => Screen.Viewport.Min + app.PlaceOf(world) * Screen.Density;
    }

    [Fact]
    public void A_group_is_sorted_as_one_and_keeps_its_masks_to_itself()
    {
        using var app = TestApp.Bare(root =>
        {
            var group = root.AddChild("Group").Add(new SortingGroup { Order = 1 }).Object;
            group.AddSprite("Masked", Square(8), order: 99, color: red).Get<SpriteRenderer>().Masking = Masking.ShowInside;
            group.AddChild("Mask").Add(new SpriteMask(Square(4)));
            root.AddSprite("Above", Square(1), order: 2, color: green).Get<SpriteRenderer>().Masking = Masking.ShowOutside;
        });

        // At 0 the green square is on top: the group counts as order 1 against 2, whatever the 99
        // inside it, and its mask does not hide a sprite outside the group. At 1.5 red lies within
        // the mask's half width of 2, at 3 beyond it.
        Assert.Equal([green, red, black], new[] { 0f, 1.5f, 3f }.Select(x => app.ColorAt(app.PlaceOf(new Vector2(x, 0)))));
    }

    [Theory]
    [InlineData(0, 255), InlineData(45, 0)]
    public void A_rectangle_mask_shows_just_what_it_covers_upright_or_turned(float degrees, byte nearItsCorner)
    {
        using var app = TestApp.Bare(root =>
        {
            root.AddSprite("Masked", Square(8), color: red).Get<SpriteRenderer>().Masking = Masking.ShowInside;
            root.AddChild("Mask").At(1, 0).Turned(0, 0, degrees).Add(new SpriteMask(Square(4)));
        });

        // The mask spans x -1 to 3 and y -2 to 2. The point (2.8, 1.8) is 1.8 from its centre both
        // ways, so inside when upright; at 45 degrees it lies 1.8 * 1.41 = 2.55 along one mask
        // axis, past the half side of 2. The last two are 3 away, beyond even a turned corner at
        // 2.83.
        Assert.Equal([255, nearItsCorner, 0, 0], new[] { new Vector2(1, 0), new(2.8f, 1.8f), new(-2, 0), new(1, 3) }
            .Select(place => app.ColorAt(app.PlaceOf(place)).R));
    }

    [Theory]
    [InlineData(Masking.ShowInside, 255), InlineData(Masking.ShowOutside, 0)]
    public void A_mask_holds_under_a_perspective_camera_also_where_it_reaches_behind_it(Masking masking, byte red)
    {
        using var app = TestApp.Bare(root =>
        {
            var eye = root.FindBelow<Camera>()!;
            eye.FieldOfView = 60;
            // The floor lies one unit below the eye and reaches 100 units each way, so half of it
            // is behind the camera. Sprite and mask cover the same area, so ShowInside gives red
            // at each sampled point and ShowOutside none.
            var floor = root.AddChild("Floor").At(eye.Transform.Position - Vector3.UnitY).Turned(90, 0, 0);
            floor.AddSprite("Masked", Square(200), color: RenderingTests.red).Get<SpriteRenderer>().Masking = masking;
            floor.AddChild("Mask").Add(new SpriteMask(Square(200)));
        });

        Assert.All(new[] { 0.05f, 0.2f, 0.4f }, y => Assert.Equal(red, app.ColorAt(Screen.Size * new Vector2(0.5f, y)).R));
    }

    [Theory]
    [InlineData(255, 255, 0), InlineData(255, 128, 127), InlineData(128, 255, 127), InlineData(0, 255, 255)]
    public void A_sprite_hides_what_lies_behind_it_as_far_as_both_its_picture_and_its_colour_are_opaque(
        byte pictureAlpha, byte colourAlpha, byte redBehind)
    {
        using var app = TestApp.Bare(root =>
        {
            root.AddSprite("Behind", Square(4), color: red);
            var picture = new PixelTexture(1, 1, [new Color32(0, 255, 0, pictureAlpha)]);
            root.AddSprite("Over", new Sprite(picture).Sized(2), order: 1, color: new Color32(255, 255, 255, colourAlpha));
        });

        // The picture has no red, so what is read comes from behind: 255 less the product of both
        // alphas. With one at 128 and the other at 255 that is 255 - 128 = 127; the margin of 2
        // allows for rounding.
        Assert.InRange(app.ColorAt(app.PlaceOf(Vector2.Zero)).R, redBehind - 2, redBehind + 2);
        Assert.Equal(red, app.ColorAt(app.PlaceOf(new Vector2(1.5f, 0))));
    }

    [Fact]
    public void A_camera_draws_only_its_layers_into_its_target_upright()
    {
        using var app = TestApp.Bare(root =>
        {
            root.AddSprite("Top", Square(4), color: red).At(0, 4);
            root.AddSprite("Unseen", Square(4), color: green).At(0, -4).OnLayer(Layer.UI);
        });
        using var target = new RenderTexture(8, 8);
        (Camera.Main.Target, Camera.Main.CullingMask, Camera.Main.Background) = (target, Layer.Default, Color.Clear);

        Camera.Main.Render();

        // Rows run from the bottom up: index 4 + 7 * 8 is column 4 of the top row, and 4 the same
        // column at the bottom, where the sprite on the UI layer must leave no green.
        Assert.Equal((red, default), (target.GetPixels()[4 + 7 * 8], target.GetPixels()[4]));
    }

    [Fact]
    public void A_cropped_sprite_draws_and_claims_only_its_part_in_place()
    {
        var halves = new PixelTexture(2, 1, [red, green]) { Filter = TextureFilter.Point };
        SpriteRenderer sprite = null!;
        using var app = TestApp.Bare(root =>
        {
            sprite = root.AddSprite("Half", new Sprite(halves).Sized(4)).Get<SpriteRenderer>();
            // The crop is in fractions of the sprite: the right half of a width of 4 spans 0 to 2,
            // so the bounds centre on 1 and the place at -1 stays black.
            sprite.Crop = new Rect(0.5f, 0, 0.5f, 1);
        });

        Assert.Equal([black, green], new[] { -1f, 1f }.Select(x => app.ColorAt(app.PlaceOf(new Vector2(x, 0)))));
        Assert.Equal(new Vector3(1, 0, 0), sprite.Bounds.Center);
    }

    [Fact]
    public void Pixels_survive_the_device_and_a_file_and_a_cut_file_is_no_picture()
    {
        using var app = TestApp.Bare();
        Color32[] pixels = [red, green, new(255, 0, 255, 128), default];
        using var target = new RenderTexture(2, 2);

        Graphics.Copy(new PixelTexture(2, 2, pixels), target);
        var file = Png.Encode(target);

        Assert.Equal(pixels, Png.Decode(file)!.GetPixels());
        Assert.Null(Png.Decode(file[..^32]));
    }

    [Fact]
    public void Preparing_a_material_for_a_target_leaves_the_target_as_it_was()
    {
        using var app = TestApp.Bare();
        using var target = new RenderTexture(4, 4);
        Graphics.Clear(target, new Color(0, 1, 0));

        // Blend.Replace with a white texture would leave white pixels if the warming up really
        // drew into the target.
        Graphics.WarmUp(target, Texture.White, new Material(Shader.Plain) { Blend = Blend.Replace });

        Assert.All(target.GetPixels(), pixel => Assert.Equal(green, pixel));
    }

    [Fact]
    public void Readying_a_scene_records_once_all_it_may_show_but_a_long_list_and_draws_none_of_it()
    {
        using var target = new RenderTexture(32, 32);
        using var app = TestApp.Bare(root =>
        {
            root.AddSprite("Shown", Square(4), color: red);
            root.AddSprite("Coming", new Sprite(Picture()).Sized(4)).Hidden();
            root.AddChild("Sparks").Add(new ParticleEmitter { Sprites = [new Sprite(Picture())] });
            var canvas = root.AddCanvas();
            canvas.AddUI("Panel", size: new(100)).Hidden().Add(new Image(new Sprite(Picture())) { Alpha = 0 });
            var list = canvas.AddUI("List", size: new(100));
            list.Add(new ScrollView { Content = list.AddUI("Content", size: new(100)).UIRect });
            list.Transform.Children[0].Object.AddUI("Card", size: new(50)).Add(new Image(new Sprite(Picture())));
        });
        Camera.Main.Target = target;
        app.Frames();
        var before = target.GetPixels();
        var readying = new DrawList { IsWarmUp = true };

        // Shown, Coming and Panel account for one record each and the sparks for two; the card in
        // the scroll view adds none. Each Picture call makes a separate texture, so one cannot
        // warm up another's.
        Graphics.RecordWarmUp(readying);
        var recorded = readying.Count;
        readying.Submit();
        readying.Reset();
        Graphics.RecordWarmUp(readying);

        // The sparks, which nothing draws yet, warm up both the clear and the opaque state of their picture.
        Assert.Equal((5, 0), (recorded, readying.Count));
        Assert.Equal(before, target.GetPixels());

        static PixelTexture Picture() => new(1, 1, [green]);
    }

    [Fact]
    public void A_much_reduced_picture_shows_the_mean_of_its_pixels()
    {
        // Pixel-sized red and black squares: any one pixel or pair of them is far from the mean.
        var checks = Enumerable.Range(0, 64 * 64).Select(i => (i % 64 + i / 64) % 2 == 0 ? red : black).ToArray();
        using var app = TestApp.Bare(root =>
        {
            var sprite = new Sprite(new PixelTexture(64, 64, checks) { Mipmaps = true });
            // 2 * StandardSize / Screen.Height is the world length of one screen unit, so the
            // picture is 8 units wide and shrinks eightfold. The mean of 255 and 0 is 127.5, and
            // the range allows 16 around 128.
            root.AddSprite("Far away", sprite.Sized(8 * 2 * Camera.StandardSize / Screen.Height));
        });

        Assert.InRange(app.ColorAt(Screen.Size / 2).R, 112, 144);
    }

    [Fact]
    public void A_picture_made_ready_on_a_worker_shows_the_pixels_it_has_when_it_is_first_drawn()
    {
        var picture = new PixelTexture(64, 64, Enumerable.Repeat(red, 64 * 64).ToArray()) { Mipmaps = true };
        var inRealTime = new RunOptions { Adjust = host => host with { IsSimulated = false } };
        using var app = TestApp.Bare(root =>
        {
            // It is made ready, then painted over before it is first drawn.
            picture.Prepare();
            // Waiting lets the red version be finished before the green goes on, so that a stale
            // prepared copy would show as red.
            SpinWait.SpinUntil(() => picture.IsReady, TimeSpan.FromSeconds(10));
            picture.Edit().Fill(green);
            root.AddSprite("Painted over", new Sprite(picture).Sized(4));
        }, inRealTime);

        Assert.Equal(green, app.ColorAt(Screen.Size / 2));
    }

    [Theory]
    [InlineData(5, 3, new[] { 15, 2, 1 }, 150)]
    [InlineData(1, 4, new[] { 4, 2, 1 }, 100)]
    [InlineData(1, 1, new[] { 1 }, 0)]
    public void The_smaller_copies_halve_down_to_one_pixel_and_average_premultiplied(
        int width, int height, int[] levelPixels, byte firstOfSecond)
    {
        var chain = new Color32[MipChain.Length(width, height)];
        chain.AsSpan(0, width * height).Fill(new Color32(200, 0, 0, 200));
        // One clear pixel among the rest makes the average visible. For 5 by 3 the next level is 2
        // by 1, its first pixel the mean of four: 3 * 200 / 4 = 150. For 1 by 4 only two pixels
        // meet: 200 / 2 = 100.
        chain[0] = default;

        MipChain.Fill(chain, width, height);

        Assert.Equal(levelPixels, MipChain.Levels(width, height).Select(level => level.Width * level.Height));
        Assert.Equal(levelPixels.Sum(), chain.Length);
        // A single pixel has no second level; Math.Min then points back to the clear pixel at
        // index 0, hence the 0 in its row.
        Assert.Equal(new Color32(firstOfSecond, 0, 0, firstOfSecond), chain[Math.Min(width * height, chain.Length - 1)]);
    }

    /// <summary>
    /// 1000 by 600 gives a width of 1800, as for a height of 1080. Likewise 1280 by 720 gives 1920,
    /// but 400 by 900 would give 480 and 3000 by 600 would give 5400; there the width stops at 1440
    /// and 2520.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920), InlineData(400, 900, 1440), InlineData(3000, 600, 2520)]
    public void A_scene_keeps_its_shape_through_a_resize_and_the_next_takes_the_new_one(int width, int height, int screenWidth)
    {
        using var app = TestApp.Bare(options: new RunOptions { Size = new(1000, 600) });

        Screen.Resize(width, height);
        Assert.Equal(1800, Screen.Width);
        Assert.True(Vector2.Distance(Screen.Size / 2, Screen.FromWindow(new Vector2(width, height) / 2)) < 3);

        app.Show("Next", _ => { });
        Assert.Equal(screenWidth, Screen.Width);
    }

    [Fact]
    public void A_frame_in_real_time_goes_on_without_a_drawing_in_the_making_and_shows_it_once_it_is_made()
    {
        using var drawn = new ManualResetEventSlim();
        var slow = new VectorTexture(8, 8, canvas =>
        {
            drawn.Wait(TimeSpan.FromSeconds(10));
            canvas.Clear(SkiaSharp.SKColors.Red);
        });
        var inRealTime = new RunOptions { Adjust = host => host with { IsSimulated = false } };
        using var app = TestApp.Bare(root => root.AddSprite("Slow", new Sprite(slow).Sized(4)), inRealTime);

        // Had the frame waited for the drawing, nothing would be left out and this would be true.
        // The event is set before the assertions, so a failing one does not keep the drawing
        // blocked.
        var waited = Graphics.DrawScreen() && !Graphics.IsLeavingOut;
        drawn.Set();
        SpinWait.SpinUntil(() => slow.IsReady, TimeSpan.FromSeconds(10));

        Assert.False(waited);
        Assert.True(Graphics.DrawScreen());
        Assert.False(Graphics.IsLeavingOut);
        Assert.NotEqual(0, slow.Handle);
    }

    [Fact]
    public void A_drawing_with_odd_sides_shows_its_colour_when_shown_far_smaller_than_it_is_drawn()
    {
        var drawing = new VectorTexture(100, 60, canvas => canvas.Clear(SkiaSharp.SKColors.Red));
        // Halving 100 by 60 soon meets odd sides: 50 by 30, 25 by 15, 12 by 7. Exact red at this
        // size means that no other colour is mixed in where a row or column has no partner.
        using var app = TestApp.Bare(root => root.AddSprite("Far", new Sprite(drawing).Sized(0.1f)));

        Assert.Equal(red, app.ColorAt(Screen.Size / 2));
    }
}
