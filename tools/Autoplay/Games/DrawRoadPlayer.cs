/*
 * Plays the road game by strokes alone. Each road starts where the last one ended, so the end
 * point is carried forward until no sleeper is left asleep.
 */
using SketchQuest.Games;

namespace SketchQuest.Autoplay;

/// <summary>Taps, which is no road, and then draws a winding road to each sleeper.</summary>
public sealed class DrawRoadPlayer() : GamePlayer("draw_road")
{
    public override void PlayRound(AppDriver app)
    {
        var from = new Vector2(0, -4.5f);
        app.WaitUntil(() => app.IsShowing("Glove"), what: "the hand");
        app.Tap(app.PlaceOf(from));
        app.Frames();
        app.Expect(app.FindAll<LineRenderer>().Count == 0, "a tap to leave no road");

        var sleepers = app.FindAll<Sleeper>();
        while (sleepers.Find(sleeper => sleeper.IsAsleep) is { } sleeper)
        {
            var to = sleeper.Transform.Position2D;
            // The middle point is pushed one unit to the right, which bends the road: from (0,
            // -4.5) to (2, 0.5) it passes through (2, -2).
            app.Stroke([app.PlaceOf(from), app.PlaceOf((from + to) / 2 + Vector2.UnitX), app.PlaceOf(to)], pixelsPerSecond: 900);
            app.Wait(seconds: 0.4f);
            if (sleeper == sleepers[0]) app.Shot("driving");
            app.WaitUntil(() => !sleeper.IsAsleep, what: "the traveller to wake a sleeper");
            from = to;
        }
    }
}
