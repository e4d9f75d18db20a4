using SketchQuest.Engines.RegionColoring;
using SketchQuest.SceneKit;

namespace SketchQuest.Autoplay;

/// <summary>Fills with each kind of paint, takes a fill back, draws a stroke, and finds it all after turning the page.</summary>
public sealed class ColouringBookPlayer() : GamePlayer("colouring_book")
{
    public override void PlayRound(AppDriver app)
    {
        var page = OpenPage(app);
        var id = page.Object.Get<SpriteRenderer>().Sprite!.Name;
        Vector2[] spots = [.. ColouringPage.WithScenery(id).Spots().Select(spot => OnPage(spot.Place.X, spot.Place.Y))];
        var (sky, ground) = (OnPage(-1.5f, 4.6f), OnPage(0, -4.7f));

        Fill(ground);
        var green = app.ColorAt(ground);
        app.Expect(green == (Color32)Palette.Green, "the ground to take the chosen colour");
        Fill(sky);
        app.Tap("Undo button");
        app.Expect(app.ColorAt(sky) == (Color32)Color.White, "the wrong fill to be taken back");
        app.Tap("Redo button");
        app.Expect(app.ColorAt(sky) == green, "it to be brought back");

        Choose("Colours", 4);
        Fill(sky);
        app.Tap("Glitter tab");
        Choose("Glitters", 1);
        Fill(spots[0], spots[1]);
        app.Tap("Pattern tab");
        Fill(spots[2..]);
        app.Shot("filled");

        app.Tap("Colour tab");
        Choose("Colours", 2);
        app.Tap("Brush tool");
        var (from, to) = (OnPage(-2, -4.6f), OnPage(-1, -4.6f));
        app.Drag(from, to, seconds: 0.6f);
        app.Expect(!app.IsShowing("Tray"), "the paints to make way for the stroke");
        app.WaitUntil(() => app.IsShowing("Tray"));

        app.Tap("Next button");
        app.Expect(OpenPage(app).Object.Get<SpriteRenderer>().Sprite!.Name != id, "another page");
        app.Tap("Previous button");
        page = OpenPage(app);
        app.Expect(app.ColorAt(ground) == green && app.ColorAt(to) == (Color32)Palette.Yellow, "the page to come back painted");

        Vector2 OnPage(float x, float y) => app.PlaceOf(page.Transform.ToWorld(new(x, y, 0)));

        void Fill(params Vector2[] places)
        {
            foreach (var place in places) app.Tap(place);
            app.WaitUntil(() => page.ActiveFills == 0);
            app.Wait(seconds: 0.4f);
        }

        void Choose(string palette, int swatch)
        {
            app.Frames(2);
            app.Tap(app.Find(palette).Get<SnapList>().Panels[swatch]);
            app.Wait(seconds: 0.4f);
        }
    }

    private static ColoringMultipleSprites OpenPage(AppDriver app)
    {
        var page = app.Find<ColoringMultipleSprites>();
        app.WaitUntil(() => page.Loaded, within: 2);
        return page;
    }
}
