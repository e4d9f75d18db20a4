/*
 * Pushes the hole against the right-hand bound of the level, and then gives the stick a function
 * that points to the nearest uneaten prop, so the aim moves on as props are eaten.
 */
using SketchQuest.GameUtils;
using Vexa.Gulpfield3D;

namespace SketchQuest.Autoplay;

/// <summary>Steers into the hedge, and then under the nearest prop until every course is eaten.</summary>
public sealed class HungryHolePlayer() : GamePlayer("hungry_hole")
{
    public override void PlayRound(AppDriver app)
    {
        var stars = app.Find<StarProgressPanel>();
        app.Wait(seconds: 1);
        app.Shot("laid");
        var stick = new StickGrip(app);
        stick.Push(Vector3.UnitX, seconds: 3);
        // The comparison is exact, so the hole must stop on the bound and not just near it.
        app.Expect(PlayerBehavior.Position.X == LevelBehavior.LevelBounds.maxX, "the hedge to stop the hole");

        var shown = 0;
        stick.Chase(stars, () =>
        {
            var prop = app.FindAll<PropBehavior>().Where(prop => !prop.IsEaten)
                .MinBy(prop => PlayerBehavior.DistanceSqr(prop.Transform));
            // The first course was pictured at the start, so the first star won gives "course-2".
            if (prop is { IsActive: true } && shown < stars.CurrentProgress) app.Shot($"course-{++shown + 1}");
            // With no prop left, the whole difference is null.
            return prop?.Transform.Position - PlayerBehavior.Position;
        });
    }
}
