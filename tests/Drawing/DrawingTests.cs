/*
 * Drives the painting screen from the outside, through taps, strokes and waits, and checks steps,
 * buttons, saved paint and framing. Most tests call Launch, which starts an app on this test's own
 * folder, runs any preparation and opens a picture. Tests about saving dispose one app and launch
 * another on the same folder, so that what the second shows must have come from disk. Two groups
 * skip the painting screen: one computes the framing of each picture directly, the other checks
 * the zoom factor as a plain function. Dispose deletes the folder, after the apps declared inside
 * the tests have been disposed.
 */
using SketchQuest.App;
using SketchQuest.Engines;
using SketchQuest.Services;
using SketchQuest.Shell;
using SketchQuest.Workbench.Tools;
using SpriteColoring;

namespace SketchQuest.Tests;

public sealed class DrawingTests : IDisposable
{
    private const string Id = "alpha_a";

    private readonly string folder = Directory.CreateTempSubdirectory("drawing-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Paint_shows_in_the_frame_of_the_move_and_stays_inside_its_part()
    {
        using var app = Launch("dino_rex");
        var part = app.WaitForPart();
        app.Tap("Purple");
        // The outside point lies 20 pixels in from the corner of the part's bounds, so it is
        // within the bounding box and tests the part's shape rather than its rectangle.
        var (inside, outside) = (app.PlaceOf(part) + new Vector2(-150, -30), app.PlaceOf(part.Renderer.Bounds.Max) - new Vector2(20));
        var before = app.ColorAt(outside);

        app.Press(outside);
        // The stroke is not released, so the colour is read while the pointer is still down. It
        // starts outside the part to show that passing in paints and starting out does not.
        app.MoveTo(inside);

        // The colours are compared as vectors with a tolerance of 0.15, since the screen need not
        // give back the crayon's exact value.
        Assert.InRange(Vector4.Distance(Palette.Purple.ToVector(), ((Color)app.ColorAt(inside)).ToVector()), 0, 0.15);
        Assert.Equal(before, app.ColorAt(outside));
    }

    [Theory]
    [InlineData(1024, 768), InlineData(1280, 720), InlineData(2520, 1080)]
    public void Every_step_frames_its_part_whole_where_no_control_covers_it(int width, int height)
    {
        using var app = new AppDriver(new RunOptions { DataFolder = folder, Size = new(width, height) });
        app.OpenPicture("underwater_shark");

        // PaintPart at the end of the body moves the app on to the next step, which keeps it level
        // with the loop counter.
        for (var step = 0; step < app.Steps.m_states.Count; step++)
        {
            var part = app.WaitForPart();
            Assert.True(app.IsPartFramed(), $"{part.part_name} at {width}x{height}");
            string[] controls = ["Back button", "Previous button", "Next button", "Dustbin button", "Palette"];
            // Controls that are not showing are left out, so a hidden button may lie over the
            // stage.
            Assert.DoesNotContain(controls.Where(app.IsShowing), name => app.Find(name).UIRect.ScreenRect.Overlaps(PaintingStage.Area));
            app.PaintPart();
        }
    }

    [Fact]
    public void Every_crayon_has_room_for_a_small_finger_even_below_the_banner_of_an_offline_device()
    {
        const float SmallestTouch = 120;
        using var app = new AppDriver(new RunOptions { DataFolder = folder, Reachability = Reachability.None });
        app.OpenPicture(Id);
        app.WaitForPart();
        app.Wait(seconds: 2);

        var cells = app.Find<ToggleGroup>().Toggles.Select(toggle => toggle.Object.UIRect.ScreenRect).ToList();
        Assert.All(cells, cell => Assert.True(cell.Width >= SmallestTouch && cell.Height >= SmallestTouch, $"{cell}"));
        // Cells must end at the right edge of the screen or before it, and at least 162 below its
        // top.
        Assert.All(cells, cell => Assert.True(cell.Max.X <= Screen.Width && cell.Max.Y <= Screen.Height - 162, $"{cell}"));
    }

    [Fact]
    public void A_short_stroke_only_opens_the_next_button_and_the_eraser_undoes_a_covered_part()
    {
        using var app = Launch("dino_rex");
        var part = app.WaitForPart();
        var next = app.Find("Next button").Get<Button>();
        Assert.False(next.Interactable || app.IsShowing("Previous button"));

        // A single stroke 300 pixels wide opens the next button, yet the step does not change by
        // itself.
        app.Drag(app.PlaceOf(part) - new Vector2(150, 0), app.PlaceOf(part) + new Vector2(150, 0));
        app.Wait(seconds: 3);
        Assert.True(next.Interactable);

        // The scribble covers the part, and the eraser's tap follows at once, before the part is
        // judged. Had the covering still counted, the three seconds would have moved the step to
        // 1.
        app.Scribble(part);
        app.Tap("Eraser");
        app.Tap(part);
        app.Wait(seconds: 3);
        Assert.Equal(0, app.Steps.currentStateIndex);
    }

    [Fact]
    public void Going_back_a_part_leaves_the_next_button_open_to_where_the_child_had_reached()
    {
        using var app = Launch();
        // Painting the first part moves the app to index 1, the furthest step reached in this
        // test.
        app.PaintPart();
        app.WaitForPart();
        var next = app.Find("Next button").Get<Button>();
        Assert.False(next.Interactable);

        app.Tap("Previous button");
        app.WaitForPart();
        Assert.Equal(0, app.Steps.currentStateIndex);
        // Index 1 had been reached, so the way forward from 0 is open although nothing was painted
        // on this visit.
        Assert.True(next.Interactable);

        app.Wait(seconds: 3);
        app.Tap("Next button");
        app.WaitForPart();
        Assert.Equal(1, app.Steps.currentStateIndex);
        // Nothing on this part has been painted yet, so the button is shut again at the furthest
        // step.
        Assert.False(next.Interactable);
    }

    [Fact]
    public void A_part_left_before_its_judgement_does_not_complete_the_one_gone_back_to()
    {
        using var app = Launch();
        app.PaintPart();
        var second = app.WaitForPart();
        app.Wait(seconds: 3);

        // The second part is covered but left at once. If its pending judgement were credited to
        // the part now showing, the index would go from 0 back to 1 during the four seconds.
        app.Scribble(second);
        app.Tap("Previous button");
        app.Wait(seconds: 4);

        Assert.Equal(0, app.Steps.currentStateIndex);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Half_a_part_survives_leaving_and_quitting(bool leavesFirst)
    {
        Color32[] paint;
        using (var app = Launch())
        {
            app.PaintPart();
            var part = app.WaitForPart();
            app.Tap(part);
            paint = part.Buffer.GetPixels();
            // Guards the comparison below, which two blank buffers would also pass.
            Assert.Contains(paint, pixel => pixel.A == 255);
            // One case goes back to the menu before the app ends, the other disposes the app with
            // the picture still open.
            if (leavesFirst)
            {
                app.PressBack();
                app.Tap("Exit button");
                app.WaitFor(GameScenes.SelectionScene);
            }
        }

        using var again = Launch();
        // Alpha alone is compared, so this proves where the paint lies and not which colour it
        // has.
        Assert.Equal(paint.Select(pixel => pixel.A), again.WaitForPart().Buffer.GetPixels().Select(pixel => pixel.A));
        Assert.Equal(1, again.Steps.currentStateIndex);
    }

    [Fact]
    public void A_part_judged_painted_as_the_app_quits_keeps_its_paint_and_its_step()
    {
        Color32[] paint;
        string name;
        using (var app = Launch())
        {
            var part = app.WaitForPart();
            app.Tap(part);
            (paint, name) = (part.Buffer.GetPixels(), part.part_name);

            // Its paint is still on the way to disk when the app quits.
            app.Steps.ChangeState();
        }

        using var again = Launch();
        again.WaitForPart();
        Assert.Equal(1, again.Steps.currentStateIndex);
        // The painted part is fetched by name, because the app resumes on the part after it.
        Assert.Equal(paint.Select(pixel => pixel.A), again.Steps.GetPaintable(name)!.Buffer.GetPixels().Select(pixel => pixel.A));
    }

    [Theory]
    [InlineData(-1), InlineData(99)]
    public void A_resume_value_out_of_range_and_a_cut_part_file_start_afresh(int stored)
    {
        // The app has not run yet, so the picture's folder must be created here before the file is
        // written.
        var file = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, Id)).FullName, $"{Pictures.Get(Id).Steps[0]}.png");
        // A PNG spends 8 bytes on its signature and 25 on its header, so 60 bytes leave a valid
        // beginning with 27 bytes after it and no complete picture.
        File.WriteAllBytes(file, Png.Encode(new PixelTexture(64, 64))[..60]);

        // With one saved part file and a resume value of -1 or 99, neither may take the app past
        // index 0.
        using var app = Launch(prepare: () => Preferences.SetInt($"{Id}Resume", stored));
        app.WaitForPart();

        Assert.Equal(0, app.Steps.currentStateIndex);
        Assert.True(app.HasLogged("is damaged"));
    }

    [Fact]
    public void An_unknown_picture_leads_back_to_the_menu()
    {
        using var app = TestApp.OnShell();
        app.Open(GameScenes.SelectionScene);
        AllInOnHomeScene.SelectionSceneName = "dino_dragon";
        Core.SubSelectionScenePreference.GameIndex = Core.SubSelectionScenePreference.NotFromAList;

        // The name and index set above are read when the scene loads again, so they must be in
        // place before this call.
        PluginManager.Instance.ReloadCurrentScene();
        // The selection scene was opened earlier, so waiting for it alone could succeed before the
        // unknown name had been tried. The log entry proves the attempt.
        app.WaitUntil(() => app.HasLogged("no picture called"));

        app.WaitFor(GameScenes.SelectionScene);
    }

    /// <summary>
    /// Three launches share one folder: the first finishes and photographs the picture, the second
    /// replays it, and the third throws it away. Each later launch relies on the finished state
    /// that the one before left on disk.
    /// </summary>
    [Fact]
    public void A_finished_picture_can_be_photographed_replayed_and_thrown_away()
    {
        using (var app = Launch())
        {
            app.FinishPicture();
            app.Tap("Camera button");
            app.WaitUntil(() => app.IsShowing("Toast"));
            Assert.Single(app.Albums.Saved);
            app.Tap("Next character button");
            app.WaitUntil(() => app.IsShowing("alpha_b"));
        }

        using (var app = Launch())
        {
            app.Tap("Replay button");
            app.Wait(seconds: 4);
            // Both the picture and the camera button must be showing four seconds after the replay
            // was started.
            Assert.True(app.IsShowing(Id) && app.IsShowing("Camera button"));
        }

        using var last = Launch();
        last.Wait(seconds: 1);
        last.Tap("Dustbin button");
        last.PressBack();
        // Going back closes the question without throwing anything away.
        Assert.True(last.Steps.IsFinished && !last.IsShowing("Dustbin question"));

        last.Tap("Dustbin button");
        last.Tap("Yes button");
        // After the answer yes the first part is blank, with no pixel of any alpha. The checks
        // below cover the part files and the thumbnail, which are stored in separate places.
        Assert.DoesNotContain(last.WaitForPart().Buffer.GetPixels(), pixel => pixel.A > 0);
        Assert.Empty(Directory.GetFiles(Path.Combine(folder, Id)));
        Assert.Null(new ArtworkFile(PaintableScreenshot.ThumbnailFolder, Id).Read());
    }

    [Theory]
    [InlineData(3, true, false), InlineData(4, true, true), InlineData(4, false, false)]
    public void Leaving_offers_a_rating_after_the_fifth_opening_where_there_is_a_store(
        int earlierOpenings, bool hasStore, bool offers)
    {
        var settings = hasStore ? TestPanel.SampleSettings : new AppSettings();
        // The counter is set after the app starts and before the picture opens. Opening counts as
        // one more, so 4 becomes the fifth opening and offers a rating, while 3 becomes the fourth
        // and does not.
        using var app = Launch(prepare: () => LoadSingleGame.rateUsCounter = earlierOpenings, settings: settings);

        app.Tap("Back button");
        app.Tap("Exit button");
        app.Wait(seconds: 3);

        Assert.Equal(offers, app.HasLogged("Rateus Called"));
    }

    [Theory]
    [InlineData(1440), InlineData(1520), InlineData(1920), InlineData(2520)]
    public void Every_part_of_every_picture_lies_in_the_stage_when_its_step_is_framed(int screenWidth)
    {
        using var app = TestApp.Bare();
        var stage = PaintingStage.AreaAt(screenWidth);
        Assert.All(Pictures.Ids, id =>
        {
            // The drawing is instantiated straight from its template, so no painting screen is
            // needed to go through all steps.
            var drawing = DrawingTemplate.Of(id).Instantiate();
            var steps = drawing.Get<Step_by_Step_Coloring>();
            foreach (var state in steps.m_states)
            {
                // The cast keeps the aspect ratio fractional; dividing two integers would cut it
                // down to a whole number.
                var zoom = state.cameraZoom * Step_by_Step_Coloring.ZoomFactor((float)screenWidth / Screen.Height);
                var (camera, framed) = PaintingStage.Frame(state.Frame, zoom, steps.WholeFrame, screenWidth);
                var screenCentre = new Vector2(screenWidth, Screen.Height) / 2;
                // This projects a border point to the screen by hand. The view is twice framed
                // high, so at a height of 1080 and a framed of 5 one unit is 108 pixels, and a
                // point 2 units right of the camera lands 216 pixels right of the centre.
                Assert.All(state.base_image.Get<Paintable>().borderPoints, point => Assert.True(
                    stage.Contains(screenCentre + (point.point.XY - camera) * Screen.Height / (2 * framed)), $"{id}: {state.stateName}"));
            }

            // Drawings are removed one by one, so that they do not pile up in the bare app.
            drawing.DestroyNow();
        });
    }

    /// <summary>
    /// The cases sit at the edges of the ranges: 1.19 still gives 1.67 but 1.2 gives 1, 1.4 still
    /// gives 1.2 but 1.41 gives 1. An aspect of 0.75, taller than wide, gives 1 as well.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 1.67f), InlineData(1.19f, 1.67f), InlineData(1.2f, 1f), InlineData(1.25f, 1.2f)]
    [InlineData(1.4f, 1.2f), InlineData(1.41f, 1f), InlineData(0.75f, 1f)]
    public void A_squarish_screen_keeps_the_camera_farther_out(float aspect, float factor) =>
        Assert.Equal(factor, Step_by_Step_Coloring.ZoomFactor(aspect));

    [Fact]
    public void A_random_colour_of_the_brush_panel_ends_the_mirror_colours()
    {
        using var app = Launch();
        var (panel, brush) = (app.Find<DemoUI>(), app.Find<BrushController>());

        panel.Mirror();
        Assert.True(brush.useMultipleColors);
        // Mirror has switched the brush to several colours, and choosing a random one has to
        // switch that off.
        panel.Color();

        Assert.False(brush.useMultipleColors);
    }

    /// <summary>
    /// The preparation runs between start and opening, because it changes preferences or counters
    /// that need a running app and must be set before the picture reads them.
    /// </summary>
    private AppDriver Launch(string id = Id, Action? prepare = null, AppSettings? settings = null)
    {
        var app = new AppDriver(new RunOptions { DataFolder = folder, Settings = settings ?? new() });
        prepare?.Invoke();
        app.OpenPicture(id);
        return app;
    }
}
