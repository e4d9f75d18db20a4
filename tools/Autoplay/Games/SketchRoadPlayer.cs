/*
 * Checks that a tap leaves no active line, then strokes a road from a fixed start through the
 * prizes still out. Each round waits for the road to go or the last star to come.
 */
using PathFollower3D;
using SketchQuest.GameUtils;
using SketchQuest.Games;

namespace SketchQuest.Autoplay;

/// <summary>Taps, which makes no road, and then draws roads through the stars until all are won.</summary>
public sealed class SketchRoadPlayer() : GamePlayer("sketch_road")
{
    public override void PlayRound(AppDriver app)
    {
        var stars = app.Find<StarProgressPanel>();
        app.Wait(seconds: 0.5f);
        app.Tap(app.PlaceOf(Vector3.Zero));
        app.WaitUntil(HasNoRoad);

        for (var road = 1; stars.CurrentProgress < stars.TargetStars; road++)
        {
            // With 3 stars to win, a fourth road would mean that an earlier one won nothing, so
            // the play fails there.
            app.Expect(road <= stars.TargetStars, "every road to win a star");
            var goals = app.FindAll<Prize>().Select(prize => prize.Transform.Position);
            app.Stroke([.. goals.Prepend(new(-7, 0, 0)).Select(app.PlaceOf)]);
            app.Wait(seconds: 0.6f);
            // A disabled segment renderer shows that the car has begun to use up the road.
            app.Expect(app.FindAll<Segment>().Exists(segment => !segment._meshRenderer.Enabled), "the car to wipe out its road");
            if (road == 1) app.Shot("driving");
            app.WaitUntil(() => HasNoRoad() || stars.CurrentProgress == stars.TargetStars, within: 20);
        }

        bool HasNoRoad() => !app.FindAll<LineGenerator>().Exists(line => line.IsActive);
    }
}
