/*
 * Checks that a stroke away from the crayon traces nothing, then waits for each page and hands it
 * to Write. Write strokes along the guide's points, one piece at a time, until the page is
 * finished.
 */
using CurveTracing;
using SketchQuest.Games;

namespace SketchQuest.Autoplay;

/// <summary>Scribbles beside the crayon once, and then writes every stroke of every page.</summary>
public sealed class TraceLettersPlayer() : GamePlayer("trace_letters")
{
    public override void PlayRound(AppDriver app)
    {
        var first = app.Find<TraceInput>();
        app.Drag(app.PlaceOf(new Vector2(6, 2)), app.PlaceOf(new Vector2(0, -3)));
        app.Expect(first.GetProgress() < 0.01f, "a stroke beside the crayon to trace nothing");

        for (var page = 0; page < TraceLettersGame.PageCount; page++)
        {
            // Stage.Find gives null where app.Find would throw, so the wait survives a moment
            // without a page, and a finished page does not match.
            app.WaitUntil(() => Stage.Find<TraceInput>() is { finished: false }, what: "a fresh page");
            Write(app, app.Find<TraceInput>(), app.Find<StrokeGuide>());
        }
    }

    private static void Write(AppDriver app, TraceInput input, StrokeGuide guide)
    {
        app.Frames(2);
        while (!input.finished)
        {
            app.WaitUntil(() => guide.WayAhead().Any(), what: "the crayon to arrive");
            var piece = input.geometryIndex;
            if (input.Geometry is Dot)
            {
                app.WaitUntil(() => app.IsShowing("Glove"), what: "the hand to point out the full stop");
                app.Wait(seconds: 0.5f);
                app.Shot("written");
            }

            // The points are gathered into a list before the press, so the stroke keeps its course
            // while the guide changes.
            app.Stroke([.. guide.WayAhead().Select(app.PlaceOf)]);
            // The last stroke may finish the page without raising the index, so either sign
            // counts.
            app.Expect(input.finished || input.geometryIndex > piece, "a stroke to be completed");
        }
    }
}
