/*
 * Checks layout components by the rectangles and positions they give after a frame, on the bare
 * engine. The safe area is changed while the app runs, wrapped children are compared with sums
 * worked out by hand, and a backdrop is measured against the camera's view on several screen
 * sizes.
 */
using SketchQuest.GameUtils;
using SketchQuest.Utils;

namespace SketchQuest.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void Panels_follow_the_safe_area_there_and_back_again()
    {
        using var app = TestApp.Bare();
        var canvas = Stage.Root.AddChild("Canvas").Add(new Canvas { Scaler = new(new Vector2(960, 540), Match: 1) });
        UIRect Panel(Component fitter) => canvas.Object.AddUI("Panel").Add(fitter).Object.UIRect;
        // A value no margin can have, so the later 135 proves the callback ran.
        var margin = -1f;
        UIRect[] panels =
        [
            Panel(new SafeAreaSetter { canvas = canvas }),
            Panel(new ExtendedSafeArea()),
            Panel(new SafeWidthArea()),
            Panel(new SafeHeightArea { OnBottomMarginChanged = pixels => margin = pixels }),
            Panel(new DirectionalSafeArea { type = DirectionalSafeArea.Type.Top }),
        ];
        app.Frames();
        var (whole, notched) = (Screen.SafeArea, new Rect(240, 135, 1680, 675));

        Screen.SafeArea = notched;
        app.Frames();
        // The notched area spans 240 to 1920 across and 135 to 810 up. Width and height fitters
        // each take one axis of it; the last panel is 1350 high, the full 1080 plus the 270 lost
        // at the top, and stays centred on the screen.
        Rect[] expected = [notched, notched, new(240, 0, 1680, 1080), new(0, 135, 1920, 675), new(0, -135, 1920, 1350)];
        Assert.Equal(expected, panels.Select(panel => panel.ScreenRect));
        Assert.Equal(135, margin);

        Screen.SafeArea = whole;
        app.Frames();
        Assert.All(panels, panel => Assert.Equal(whole, panel.ScreenRect));
    }

    [Theory]
    [InlineData(40, 75, 105), InlineData(90, 125, 155)]
    public void Children_wrap_into_a_new_column_that_clears_a_wide_one(float firstWidth, float thirdX, float width)
    {
        using var app = TestApp.Bare();
        var panel = Stage.Root.AddCanvas().AddUI("Panel", Anchor.Center, size: new(10, 100));
        var children = Array.ConvertAll([firstWidth, 40, 40], w => panel.AddUI("Tile", Anchor.TopLeft, size: new(w, 40)).UIRect);
        panel.Add(new HorizontalSpanLayoutGroup { spacing = 5, padding = new Vector3(10) });

        app.Frames();

        // Positions are centres. The second tile sits at 10 + 40 + 5 + 20 = 75 down; a third below
        // it would need 140 of the 100 available, so it starts a column at x = 10 + firstWidth + 5
        // + 20, which is 75 or 125. The panel then grows to the tile's right edge plus the
        // padding, 105 or 155.
        Assert.Equal([new(30, -75), new(thirdX, -30)], children.Skip(1).Select(child => child.AnchoredPosition));
        Assert.Equal(width, panel.UIRect.Width);
    }

    [Theory]
    [InlineData(960, 720, false), InlineData(1440, 960, false), InlineData(1920, 1080, true)]
    public void A_backdrop_fills_every_shape_of_screen_and_what_needs_a_wide_one_is_left_out_of_the_rest(
        int width, int height, bool isWide)
    {
        using var app = TestApp.Bare(options: new() { Size = new(width, height) });
        var wideOnly = new SceneObject("Wide only");
        wideOnly.Add<DisableByScreenAspectRatio>();
        // At 3:1 the picture is wider than each screen tried, so filling the view exactly means
        // its own proportions are not kept.
        var backdrop = Stage.Root.AddSprite("Backdrop", new Sprite(new PixelTexture(300, 100)));
        backdrop.Add(new ScaleSpriteToScreen { spriteRenderer = backdrop.Get<SpriteRenderer>() });

        app.Frames();

        // The ratios are 1.33, 1.5 and 1.78, so the limit lies between the last two.
        Assert.Equal(isWide, wideOnly.IsActiveSelf);
        var (view, shown) = (Camera.Main.View.Size, backdrop.Get<SpriteRenderer>().Bounds.Size.XY);
        Assert.True(Vector2.Distance(view, shown) < 0.01f, $"{shown} is shown on {view}.");
    }
}
