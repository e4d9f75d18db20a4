/*
 * Exercises the canvas interface from layout to input: rectangles, clipping, pointer hits,
 * scrolling, snapping and a joystick. A test starts a bare app, builds a small tree under a
 * canvas, drives it with simulated taps, drags, wheel turns or waiting, and then reads rectangles,
 * colours or recorded events. The expected numbers rest on a screen of 1920 by 1080 with y
 * pointing up, so its middle is (960, 540). Stage.Root belongs to the running app, which is why
 * the app is started before the tree is built.
 */
namespace SketchQuest.Tests;

public sealed class InterfaceTests
{
    private static readonly Color32 red = new(255, 0, 0);
    private static readonly Color32 black = new(0, 0, 0);

    /// <summary>
    /// The image is what gives the box a colour to sample and an area to hit. The object is
    /// returned instead of the image so that callers can chain further components or children.
    /// </summary>
    private static SceneObject Box(SceneObject parent, string name, float x = 0, float side = 200) =>
        parent.AddUI(name, Anchor.Center, new(x, 0), new(side)).Add(new Image { Color = red }).Object;

    [Fact]
    public void Rectangles_follow_their_parent_at_once_and_survive_being_moved_or_reparented()
    {
        using var app = TestApp.Bare();
        var canvas = Stage.Root.AddCanvas();
        var panel = Box(canvas, "Panel", x: 100).UIRect;
        var bar = panel.Object.AddUI("Bar", Anchor.TopEdge, size: new(-20, 30), pivot: new(0.5f, 1)).UIRect;

        // The panel is centred on (1060, 540), so at 400 by 100 it spans x 860 to 1260 and y 490
        // to 590. The bar is 20 narrower than its parent and hangs by its top edge: x 870, width
        // 380, y 560 to 590. No frame runs before the reading.
        panel.Size = new Vector2(400, 100);
        Assert.Equal(new Rect(870, 560, 380, 30), bar.ScreenRect);

        bar.Transform.Position2D += new Vector2(5, 0);
        Assert.Equal(new Vector2(5, 0), bar.AnchoredPosition);

        // Without keepWorldPlace the anchored offset of 5 is carried over to the new parent: x =
        // 10 + 5, width = 1920 - 20, and y = 1080 - 30.
        bar.Transform.SetParent(canvas.Transform, keepWorldPlace: false);
        Assert.Equal(new Rect(15, 1050, 1900, 30), bar.ScreenRect);
    }

    [Theory]
    [InlineData(CanvasMode.Overlay), InlineData(CanvasMode.Camera)]
    public void What_is_clipped_can_be_neither_seen_nor_hit_wherever_the_camera_goes(CanvasMode mode)
    {
        using var app = TestApp.Bare(root =>
        {
            // The window is centred on (200, 880) and spans x 150 to 250, while the box inside is
            // 200 wide and spans x 100 to 300. The probe at x 240 is therefore in both, and the
            // one at x 260 lies over the box but beyond the clip.
            var window = root.AddCanvas(mode: mode).AddUI("Window", Anchor.TopLeft, new(200, -200), new(100)).Add<Clip>();
            Box(window.Object, "Box");
        });
        (Camera.Main.Transform.Position2D, Camera.Main.Size) = (new Vector2(7, -3), 2);
        app.Frames();

        var (inside, outside) = (new Vector2(240, 880), new Vector2(260, 880));
        Assert.Equal((red, black), (app.ColorAt(inside), app.ColorAt(outside)));
        Assert.Equal(("Box", null), (PointerEvents.HitTest(inside)?.Object.Name, PointerEvents.HitTest(outside)));
    }

    [Theory]
    [InlineData("nothing", "down up click"), InlineData("label", "down up click"), InlineData("ghost", "down up click")]
    [InlineData("shade", ""), InlineData("switch", ""), InlineData("group", ""), InlineData("shrunk", "")]
    public void A_button_answers_unless_it_is_covered_or_locked(string obstacle, string expected)
    {
        using var app = TestApp.Bare();
        var canvas = Stage.Root.AddCanvas();
        var button = Box(canvas, "Button").Scaled(obstacle == "shrunk" ? 0 : 1).Add<Button>();
        button.Interactable = obstacle != "switch";
        // The group is present in all cases and locks the button only in the "group" case, so its
        // mere presence is shown to be harmless.
        canvas.Add(new UIGroup { Interactable = obstacle != "group" });
        if (obstacle == "label") canvas.AddUI("Label").Add(new Label("Hello"));
        // Both obstacles are fully transparent and lie over the button. Only TakesHits differs, so
        // it is the flag and not visibility that decides whether the press is swallowed.
        if (obstacle is "shade" or "ghost") Box(canvas, "Shade").Add(new UIGroup { Alpha = 0, TakesHits = obstacle == "shade" });
        List<string> heard = [];
        button.Pressed += () => heard.Add("down");
        button.Released += () => heard.Add("up");
        button.Clicked += () => heard.Add("click");

        app.Tap(button);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void A_scroll_view_coasts_after_a_fling_without_clicking_and_springs_back_from_its_end()
    {
        using var app = TestApp.Bare();
        var window = Stage.Root.AddCanvas().AddUI("View");
        var content = window.AddUI("Content", Anchor.LeftEdge, pivot: new(0, 0.5f));
        content.Add(new RowLayout { FitsWidth = true });
        // The tiles are buttons that fail the test when clicked, so a drag that starts on one must
        // not end as a click on it.
        for (var i = 0; i < 20; i++) Box(content, "Tile", side: 400).Add<Button>().Clicked += () => Assert.Fail("Clicked.");
        var view = window.Add(new ScrollView { Content = content.UIRect });
        app.Frames();

        app.Drag(new Vector2(1000, 540), new Vector2(700, 540), seconds: 0.2f);
        app.Wait(3);
        // The finger moved 300 to the left, so anything beyond -450 can only come from coasting
        // after the release.
        Assert.InRange(content.UIRect.AnchoredPosition.X, -900, -450);

        // This jumps to the far end, where the right edge of the content meets the view's at 1920.
        // Dragging 300 further pulls that edge only 20 to 170 past it, and two seconds later it is
        // back.
        view.NormalizedPosition = Vector2.UnitX;
        app.Drag(new Vector2(1000, 540), new Vector2(700, 540));
        Assert.InRange(content.UIRect.ScreenRect.Right, 1750, 1900);
        app.Wait(2);
        Assert.Equal(1920, content.UIRect.ScreenRect.Right, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(false, 0), InlineData(true, 110)]
    public void A_grid_may_put_a_lone_last_cell_in_the_middle_of_its_column(bool centres, float belowTheFirst)
    {
        using var app = TestApp.Bare();
        var grid = Stage.Root.AddCanvas().AddUI("Grid");
        grid.Add(new GridLayout { Fills = Axis.Vertical, CellsPerLine = 2, Spacing = 20, CentresLastLine = centres });
        // Columns fill first, two cells each: boxes 0 and 1, then 2 and 3, then 4 alone. Centring
        // moves box 4 by half a pitch, (200 + 20) / 2 = 110.
        var boxes = Enumerable.Range(0, 5).Select(i => Box(grid, $"Box {i}")).ToArray();
        app.Frames();

        float CentreY(int box) => boxes[box].UIRect.ScreenRect.Center.Y;
        Assert.Equal(belowTheFirst, MathF.Abs(CentreY(4) - CentreY(0)), tolerance: 0.01f);
        Assert.Equal(CentreY(0), CentreY(2), tolerance: 0.01f);
    }

    [Theory]
    [InlineData(Axis.Horizontal, -330, 0), InlineData(Axis.Vertical, 0, 330)]
    public void A_snapping_list_centres_a_panel_after_a_drag_the_wheel_or_a_call(Axis axis, float dragX, float dragY)
    {
        using var app = TestApp.Bare();
        var window = Stage.Root.AddCanvas().AddUI("List");
        var content = window.AddUI("Content");
        for (var i = 0; i < 126; i++) Box(content, $"Panel {i}");
        var list = window.Add(new SnapList { Content = content.UIRect, Axis = axis, Pitch = 200, OffCenterScale = 0.5f });
        List<(int, int)> centred = [];
        list.PanelCentered += (panel, former) => centred.Add((panel, former));

        // A drag of 330 is 1.65 pitches and settles on panel 2. It is reported as one change from
        // 0 to 2, with nothing heard about panel 1.
        app.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(dragX, dragY), rest: 0.3f);
        app.TurnWheel(-1);
        list.GoToPanel(3);
        // An index past the end is clamped to the last panel, 125. The preceding call for panel 3
        // adds no second report, since the wheel has already led there.
        list.GoToPanel(999);
        app.Wait(2);

        Assert.Equal([(2, 0), (3, 2), (125, 3)], centred);
        Assert.Equal(Screen.Size / 2, app.PlaceOf(list.Panels[125]));
        Assert.Equal([.. Enumerable.Repeat(0.5f, 125), 1], list.Panels.Select(panel => panel.Transform.LocalScale.X));
    }

    [Fact]
    public void A_floating_joystick_measures_from_the_press_and_goes_home_afterwards()
    {
        using var app = TestApp.Bare();
        var area = Stage.Root.AddCanvas().AddUI("Area").Add(new Image()).Object;
        var center = Box(area, "Base");
        var stick = area.Add(new Joystick { Center = center.UIRect, Handle = Box(center, "Knob", side: 50).UIRect });

        // The press becomes the stick's centre, although the base rests in the middle of the
        // screen. With a base 200 wide, full deflection is 100: moving 50 gives 0.5, and moving
        // 600 up is cut to length 1.
        app.Press(new Vector2(300, 300));
        app.MoveTo(new Vector2(350, 300));
        Assert.Equal(new Vector2(0.5f, 0), stick.Input);
        app.MoveTo(new Vector2(300, 900));
        Assert.Equal(Vector2.UnitY, stick.Input);
        app.Release();
        Assert.Equal((Vector2.Zero, Screen.Size / 2), (stick.Input, app.PlaceOf(stick.Handle)));
    }
}
