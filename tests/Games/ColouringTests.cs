/*
 * Checks the drawn colouring pages and the engine that fills them. The page tests read raw pixels:
 * a region texture, white where paint may go and black on the parting lines, is held against the
 * ink laid over it. They gather one line of text for each faulty page and compare the lot with an
 * empty string, so one failure names all the bad pages. The other tests tap a running page and
 * read the colours on the screen.
 */
using QuorvinBase.GameTemplates.ColorByNumber;
using SketchQuest.Engines.RegionColoring;
using SketchQuest.SceneKit;

namespace SketchQuest.Tests.Games;

public sealed class ColouringTests
{
    // A region takes one frame to find and one to build, and a page has a second at 60 frames to be ready.
    private const int MostFills = 29;

    [Fact]
    public void Every_page_splits_in_few_fills_and_its_parting_lines_lie_under_the_ink()
    {
        using var app = TestApp.Bare();
        // ToList makes the pages one after another on the test's own thread; only the pixel work
        // after it runs in parallel.
        var faults = Pictures.Ids.Select(ColouringPage.WithScenery).ToList().AsParallel().Select(page =>
        {
            var fills = 0;
            var splitter = new SplitTexture(new FilterTexture(page.Regions.Texture, Color.White, 200).GetTexture(), 254);
            // The scan does one fill for each step, so counting the steps counts the fills. At two
            // frames a fill, 29 fills take 58 of the 60 frames.
            for (var scan = splitter.AutoSplitAsync([]); scan.MoveNext();) fills++;
            // A black line pixel under ink less than half opaque would show on the page, so it
            // counts as bare.
            var bare = page.Regions.Texture.GetPixels().Zip(page.Ink.GetPixels())
                .Count(pixel => pixel.First == (Color32)Color.Black && pixel.Second.A < 128);
            return fills <= MostFills && bare == 0 ? null : $"{page.Regions.Name}: {fills} fills, {bare} bare pixels";
        });

        Assert.Equal("", string.Join("\n", faults.OfType<string>()));
    }

    [Fact]
    public void The_ground_of_every_sheet_is_one_region_and_the_bare_spots_of_its_ground_and_parts_lie_clear_of_the_ink()
    {
        using var app = TestApp.Bare();
        // A page without scenery has no ground spots, so the walk below, which starts at the first
        // spot, is made on sheets with scenery.
        Assert.Empty(ColouringPage.Bare("dino_rex").GroundSpots());
        var faults = Pictures.Ids.Select(ColouringPage.WithScenery).ToList().AsParallel().Select(page =>
        {
            var (side, regions, ink) = (page.Ink.Width, page.Regions.Texture.GetPixels(), page.Ink.GetPixels());
            int[] spots = [.. page.GroundSpots().Select(Pixel)];
            var reached = new bool[regions.Length];
            // A flood fill with its own stack, so that a large ground can't overflow the call
            // stack. A pixel may be pushed several times; the check after the pop skips it if it
            // is dark or already reached.
            var next = new Stack<int>([spots[0]]);
            while (next.TryPop(out var pixel))
            {
                if (reached[pixel] || regions[pixel].R < 128) continue;
                reached[pixel] = true;
                foreach (var beside in (int[])[pixel - 1, pixel + 1, pixel - side, pixel + side]) next.Push(beside);
            }

            // A spot is astray if the walk from the first spot did not get to it or if ink covers
            // it.
            var stray = spots.Count(spot => !reached[spot] || ink[spot].A >= 128);
            string[] inked = [.. page.Spots().Select(spot => spot.Part).Distinct()
                .Where(part => page.BareSpotsOn(part).Select(Pixel).Any(spot => ink[spot].A >= 128))];
            return spots.Length >= 3 && stray == 0 && inked.Length == 0
                ? null
                : $"{page.Regions.Name}: {stray} of {spots.Length} spots astray, ink on {string.Join(", ", inked)}";

            int Pixel(Vector2 spot)
            {
                // Turns scene units from the page's centre into an index. The page is taken as
                // square: with a side of 1000, the spot (0, 0) becomes pixel (500, 500) and index
                // 500 * 1000 + 500.
                var pixel = spot * Sprite.DefaultPixelsPerUnit + new Vector2(side / 2);
                return (int)pixel.Y * side + (int)pixel.X;
            }
        });

        Assert.Equal("", string.Join("\n", faults.OfType<string>()));
    }

    [Fact]
    public void A_roomy_patch_can_be_painted_on_a_sheet_but_stays_white_on_a_numbered_page()
    {
        using var app = TestApp.Bare();
        var starOnTheBox = new Vector2(500, 850);

        // The scenery page holds the drawing at 0.8 of its size, moved by (100, 150), so the star
        // at (500, 850) is looked up at (500, 830).
        Assert.True(InkAt(ColouringPage.WithScenery("toy_jack_in_box"), new Vector2(100, 150) + 0.8f * starOnTheBox).A < 128);
        Assert.Equal((Color32)Color.White, InkAt(ColouringPage.Bare("toy_jack_in_box"), starOnTheBox));

        // A texture starts with its bottom row.
        static Color32 InkAt(ColouringPage page, Vector2 place) =>
            page.Ink.GetPixels()[(page.Ink.Height - 1 - (int)place.Y) * page.Ink.Width + (int)place.X];
    }

    [Fact]
    public void A_white_area_is_done_only_when_tapped_and_a_right_tap_overtakes_a_wrong_one()
    {
        using var app = TestApp.Bare();
        var page = ColouringPage.Bare("dino_rex");
        var picture = Stage.Root.AddChild("Picture");
        var engine = picture.AddSprite("Page", page.Regions)
            .Add(new ColoringMultipleSprites { IsBucketColoring = true, FillDuration = 2 });
        SceneObject[] markers = [.. page.Spots().Take(2).Select(spot => picture.AddChild("Marker").At(spot.Place))];
        var palette = Stage.Root.AddCanvas().AddUI("Palette");
        var manager = picture.Add(new ColorByNumberManager
        {
            _colorData = [new(Color.White, "1", [markers[0]]), new(Palette.Red, "2", [markers[1]])],
            _buttonParent = palette,
            _button = ObjectTemplate.Of("Button", self =>
            {
                self.AsUI(Anchor.TopLeft).AddBlob(Color.White).AddUI("Number").Add(new Label());
                return self.Add<Button>();
            }),
        });
        var endings = 0;
        manager.OnGameComplete += () => endings++;
        app.WaitUntil(() => engine.Loaded);
        var buttons = palette.FindAllBelow<Button>();

        // This tap comes before the marker's own button is pressed. With a FillDuration of 2 its
        // fill can still be running when the right one starts, and red must be what is left once
        // no fill is active.
        app.Tap(markers[1]);
        buttons[1].Click();
        app.Tap(markers[1]);
        app.WaitUntil(() => engine.ActiveFills == 0);
        Assert.Equal((Color32)Palette.Red, app.ColorAt(app.PlaceOf(markers[1])));
        // The other area is white and so already looks finished, yet the game must not end before
        // it is tapped.
        Assert.Equal(0, endings);

        buttons[0].Click();
        app.Tap(markers[0]);
        // A second tap on the finished area must not raise the ending again.
        app.Tap(markers[0]);
        Assert.Equal(1, endings);
        Assert.Empty(palette.FindAllBelow<Button>());
    }

    [Fact]
    public void The_undo_button_takes_back_the_last_nine_presses_and_no_more()
    {
        using var app = TestApp.InGame("colouring_book");
        var page = app.Find<ColoringMultipleSprites>();
        app.WaitUntil(() => page.Loaded, within: 2);
        var ground = app.PlaceOf(page.Transform.ToWorld(new(0, -4.7f, 0)));

        for (var fill = 0; fill < 10; fill++)
        {
            app.Tap(ground);
            app.WaitUntil(() => page.ActiveFills == 0);
        }

        var painted = app.ColorAt(ground);
        // Ten fills and ten undos: nine are taken back and the first fill stays. Had the tenth
        // undo worked, the ground would be white again.
        for (var undo = 0; undo < 10; undo++) app.Tap("Undo button");

        Assert.NotEqual((Color32)Color.White, painted);
        Assert.Equal(painted, app.ColorAt(ground));
    }
}
