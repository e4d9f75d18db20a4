using SketchQuest.Engines.RegionColoring;
using SketchQuest.SceneKit;

namespace SketchQuest.Autoplay;

/// <summary>Taps beside the board, draws grass, runs four fills at once, colours the rest and calls it finished.</summary>
public sealed class ColouringBoardPlayer() : GamePlayer("colouring_board")
{
    private const int GrassBlades = 8;

    // Slow enough that even at 30 frames a second every blade is drawn in many steps.
    private const float StrokeSpeed = 500;

    // The drops that a bucket splashes fly over the page for a little longer than its fill takes.
    private const float SplashSeconds = 0.6f;

    public override void PlayRound(AppDriver app)
    {
        var board = app.Find<ColoringManager>();
        var page = ColouringPage.WithScenery(board.Object.Get<SpriteRenderer>().Sprite!.Name);
        Vector2[] spots = [.. page.Spots().Select(spot => OnBoard(spot.Place.X, spot.Place.Y))];
        Vector2[] ground = [.. page.GroundSpots().Select(spot => OnBoard(spot.X, spot.Y))];

        app.Tap(OnBoard(0, -5.4f));
        app.Expect(board.ActiveFills == 0 && !app.IsShowing("Yes button"), "a tap on the ledge to do nothing");

        // Blades of grass along the foot of the hill, below the character, as a child would draw them.
        app.Tap("Brush tool");
        app.Tap("Pot 3");
        var tips = Enumerable.Range(0, GrassBlades * 2 + 1);
        app.Stroke(tips.Select(i => OnBoard(i * 0.5f - GrassBlades / 2f, -4.8f + i % 2 * 0.24f)), pixelsPerSecond: StrokeSpeed);
        app.Expect(app.ColorAt(OnBoard(-3.75f, -4.68f)) == (Color32)Palette.Green, "the stroke to stay");

        app.Tap("Bucket tool");
        app.Tap("Pot 4");
        foreach (var place in spots[..3].Prepend(OnBoard(-1.5f, 4.6f))) app.Tap(place);
        app.Expect(board.ActiveFills > 1, "fills to run side by side");
        app.WaitUntil(() => board.ActiveFills == 0);
        app.Expect(app.ColorAt(OnBoard(1, 4.7f)) == (Color32)Palette.Blue, "the whole sky to be filled");

        foreach (var (index, spot) in spots.Index())
        {
            app.Tap($"Pot {index % 3}");
            app.Tap(spot);
        }

        // Only so many fills run at once, and a quick hand can outrun them: the hill waits for the others.
        app.WaitUntil(() => board.ActiveFills == 0);
        app.Tap("Pot 3");
        app.Tap(ground[0]);
        app.WaitUntil(() => board.ActiveFills == 0);
        app.Wait(SplashSeconds);
        app.Expect(app.ColorsAt(ground).All(shown => shown == (Color32)Palette.Green), "the whole hill to be green");
        app.Shot("painted");
        app.Tap("Yes button");

        Vector2 OnBoard(float x, float y) => app.PlaceOf(board.Transform.ToWorld(new(x, y, 0)));
    }
}
