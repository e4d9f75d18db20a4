using SketchQuest.Engines.RegionColoring;
using SketchQuest.SceneKit;

namespace SketchQuest.Autoplay;

/// <summary>Fills with every kind of paint, undoes a fill, brushes a part in, and finds it all after turning the page.</summary>
public sealed class ColouringBookPlayer() : GamePlayer("colouring_book")
{
    // A scribble back and forth over a part, wider and taller than most, in units of the page; the part's mask trims it.
    private const float ScribbleHalfWidth = 0.9f;
    private const float ScribbleRowPitch = 0.18f;
    private const int ScribbleRows = 9;

    // Slow enough that even at 30 frames a second every sweep is drawn in many steps.
    private const float StrokeSpeed = 900;

    // Veins, stitches and stripes lie above a part's paint, and a patch such as a flower's heart hides it, so its colour is
    // judged over a disc, in units of the page, about a spot where the part is bare: wherever the ink leaves it so, it shows
    // the paint.
    private const float JudgedRadius = 0.24f;
    private const float JudgedPitch = 0.06f;
    private const float LeastShareBare = 0.25f;
    private const float LeastShareInkOrPaint = 0.9f;
    private const float BlendTolerance = 0.06f;

    public override void PlayRound(AppDriver app)
    {
        var page = OpenPage(app);
        var id = page.Object.Get<SpriteRenderer>().Sprite!.Name;
        var sheet = ColouringPage.WithScenery(id);
        var pieces = sheet.Spots().ToArray();
        Vector2[] parts = [.. pieces.Select(spot => spot.Place)];
        Vector2[] spots = [.. parts.Select(part => OnPage(part.X, part.Y))];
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

        // The last part is left for the brush, which scribbles about the spot where most of the part shows bare of ink, and
        // its colour is judged there; a part that is ink all over, such as a strawberry full of pips, about its middle.
        var brushed = spots.Length - 1;
        var judged = sheet.BareSpotsOn(pieces[brushed].Part) is [var roomiest, ..] ? roomiest : parts[brushed];
        Fill(spots[Math.Min(2, brushed)..brushed]);
        app.Shot("filled");

        app.Tap("Colour tab");
        Choose("Colours", 2);
        app.Tap("Brush tool");
        app.Stroke(Scribble(judged), pixelsPerSecond: StrokeSpeed);
        app.Expect(!app.IsShowing("Tray"), "the paints to make way for the stroke");
        app.WaitUntil(() => app.IsShowing("Tray"));
        app.Wait(seconds: 0.4f);
        app.Expect(IsMostly(judged, Palette.Yellow), "the brushed part to be yellow");
        app.Shot("brushed");

        app.Tap("Next button");
        app.Expect(OpenPage(app).Object.Get<SpriteRenderer>().Sprite!.Name != id, "another page");
        app.Tap("Previous button");
        page = OpenPage(app);
        app.Expect(app.ColorAt(ground) == green && IsMostly(judged, Palette.Yellow), "the page to come back painted");

        Vector2 OnPage(float x, float y) => app.PlaceOf(page.Transform.ToWorld(new(x, y, 0)));

        bool IsMostly(Vector2 middle, Color paint)
        {
            var steps = Enumerable.Range(-(int)(JudgedRadius / JudgedPitch), 2 * (int)(JudgedRadius / JudgedPitch) + 1);
            Vector2[] disc = [.. from x in steps from y in steps let offset = new Vector2(x, y) * JudgedPitch
                where offset.Length() <= JudgedRadius select middle + offset];
            var seen = app.ColorsAt(disc.Select(place => OnPage(place.X, place.Y)));
            return seen.Count(shown => shown == (Color32)paint) >= LeastShareBare * seen.Length
                && seen.Count(shown => IsInkOver(shown, paint)) >= LeastShareInkOrPaint * seen.Length;
        }

        // From the part's middle, in rows from side to side as a child colours in, and back to the middle.
        IEnumerable<Vector2> Scribble(Vector2 middle)
        {
            yield return OnPage(middle.X, middle.Y);
            for (var row = 0; row < ScribbleRows; row++)
            {
                var side = row % 2 == 0 ? -ScribbleHalfWidth : ScribbleHalfWidth;
                yield return OnPage(middle.X + side, middle.Y + (row - ScribbleRows / 2) * ScribbleRowPitch);
            }

            yield return OnPage(middle.X, middle.Y);
        }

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

    // Whether a colour is the paint, the ink or a smoothed edge between the two.
    private static bool IsInkOver(Color shown, Color paint)
    {
        var (ink, along, seen) = (Palette.Ink.ToVector().AsVector3(), (paint.ToVector() - Palette.Ink.ToVector()).AsVector3(),
            shown.ToVector().AsVector3());
        var share = Math.Clamp(Vector3.Dot(seen - ink, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(ink + share * along, seen) <= BlendTolerance;
    }

    private static ColoringMultipleSprites OpenPage(AppDriver app)
    {
        var page = app.Find<ColoringMultipleSprites>();
        app.WaitUntil(() => page.Loaded, within: 2);
        return page;
    }
}
