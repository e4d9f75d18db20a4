/*
 * Checks how strokes mark, paint and complete a part, on a bare app holding just an easel and one
 * square part of 800 by 800 pixels. The constructor builds this scene and finds its input
 * controller and part, which the tests then share with the app. Most tests replace the part's
 * border points with a single one, so that IsCovered tells whether that point was marked. xUnit
 * makes a new instance for each case, so no paint carries over.
 */
using SketchQuest.App;
using SpriteColoring;

namespace SketchQuest.Tests;

public sealed class StrokeTests : IDisposable
{
    private readonly AppDriver app;
    private readonly InputController input;
    private readonly Paintable part;

    public StrokeTests()
    {
        app = TestApp.Bare(root =>
        {
            root.Add(Easel.Template());
            root.AddSprite("Part", new Sprite(new PixelTexture(800, 800))).Add<Paintable>();
        });
        (input, part) = (app.Find<InputController>(), app.Find<Paintable>());
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Reach ends just below half a unit: 0.49 is marked and 0.5 is not. A finger leaves even a
    /// point at distance 0 unmarked.
    /// </summary>
    [Theory]
    [InlineData(0.49f, false, true), InlineData(0.5f, false, false), InlineData(0, true, false)]
    public void A_click_marks_what_is_within_reach_but_a_resting_finger_marks_nothing(float distance, bool isFinger, bool marks)
    {
        part.borderPoints = [new(new(distance, 0, 0))];
        app.UsesFinger = isFinger;

        app.Tap(Screen.Size / 2);

        Assert.Equal(marks, part.IsCovered);
        // The buffer is stored row by row, so this is the pixel at column 400 of row 400. It is
        // painted in all cases, also where nothing is marked.
        Assert.Equal(255, part.Buffer.GetPixels()[400 + 400 * 800].A);
    }

    [Theory]
    [InlineData(0, 3, true), InlineData(0.45f, 3, true), InlineData(0.6f, 3, false), InlineData(0, 1.2f, false)]
    public void A_quick_stroke_marks_what_it_passes_over_in_one_frame(float aside, float strokeEnd, bool marks)
    {
        // The point at x = 2 is a whole unit from a stroke end at 3, so just the path between the
        // two positions can mark it. A stroke ending at 1.2 stops 0.8 short.
        part.borderPoints = [new(new(2, aside, 0))];
        var camera = Camera.Main;

        app.Press(camera.WorldToScreen(new Vector2(0, 0)));
        app.MoveTo(camera.WorldToScreen(new Vector2(strokeEnd, 0)));
        app.Release();

        Assert.Equal(marks, part.IsCovered);
    }

    [Theory]
    [InlineData(50, false), InlineData(51, true)]
    public void A_gradient_flows_only_away_from_where_its_step_began(float pixels, bool flows)
    {
        app.Press(Screen.Size / 2);
        app.MoveTo(Screen.Size / 2 + new Vector2(pixels, 0));
        app.Wait(seconds: 1);

        // A move of 50 pixels keeps the first mixed colour, and 51 brings the second.
        Assert.Equal(input.m_MixedColor[flows ? 1 : 0], input.BrushController.BrushColor);
    }

    [Fact]
    public void A_part_is_not_judged_while_a_new_stroke_is_on_it()
    {
        var completions = 0;
        part.borderPoints = [new(default)];
        Paintable.PaintingCompleted += () => completions++;

        app.Tap(Screen.Size / 2);
        // The tap has already covered the single point. Pressing again at once must hold the
        // judgement back until the release.
        app.Press(Screen.Size / 2);
        app.Wait(seconds: 3);
        Assert.Equal(0, completions);

        app.Release();
        app.Wait(seconds: 3);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void The_estimate_of_the_painted_area_marks_the_cells_within_half_a_brush_and_rounds_halves_to_even()
    {
        var estimate = part.Progress;
        estimate.GenerateGrid();
        Assert.Equal((new Vector3(-4, -4, 0), new Vector3(4, -4, 0)), (estimate.bl, estimate.br));
        Assert.Equal((new Vector3(-4, 4, 0), new Vector3(4, 4, 0)), (estimate.tl, estimate.tr));

        for (var x = 0; x < 8; x++) estimate.grid[new(x, 0, 0)] = false;
        // The brush at 0.2 reaches the cell at 0 but not the one at 1, which is 0.8 away, and its
        // depth of 5 does not count. One cell in eight is 0.125, which rounds to the even 0.12.
        estimate.CheckProgress(new(0.2f, 0, 5), brushScale: 1);

        Assert.Equal(0.12f, estimate.GetProgress());
    }
}
