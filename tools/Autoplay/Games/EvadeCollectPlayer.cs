/*
 * Leads the hero by dragging from it to a goal, first a hazard and then the pickups, and waits for
 * the walk to end before the next trail. The star panel decides when the round is over.
 */
using QuorvinBase.GameTemplates.EvadeAndCollectPathTracingGame.Scripts;
using SketchQuest.GameUtils;
using SketchQuest.Games;

namespace SketchQuest.Autoplay;

/// <summary>Runs into a hazard, and then heads for one treat after another, setting off anew wherever it is stopped.</summary>
public sealed class EvadeCollectPlayer() : GamePlayer("evade_collect")
{
    /// <summary>
    /// Bounds the loop: with treats still left after 25 trails, the next pass fails instead of
    /// trying for ever.
    /// </summary>
    private const int MostTrails = 25;

    public override void PlayRound(AppDriver app)
    {
        var hero = app.Find<EvadeAndCollectTracingCharacterController>();
        var stars = app.Find<StarProgressPanel>();
        var hazard = app.Find<PathTracingObstacle>();
        app.WaitUntil(() => app.IsShowing("Glove"), what: "the hand");
        Lead(hazard.Object);
        app.Shot("trail");
        app.WaitUntil(() => !hero.IsWalking);
        app.Expect(Vector3.Distance(hero.Transform.Position, hazard.Transform.Position) > 0.5f, "a hazard to stop the walk");

        for (var trail = 0; !IsFed(); trail++)
        {
            app.Expect(trail < MostTrails, "every treat to be within reach");
            app.Wait(seconds: 0.4f);
            Lead(app.Find(EvadeCollectGame.PickupName));
            // The last treat may fill the panel while the hero is still walking, so a full panel
            // ends the wait too.
            app.WaitUntil(() => !hero.IsWalking || IsFed());
        }

        bool IsFed() => stars.CurrentProgress == stars.TargetStars;

        void Lead(SceneObject to) => app.Drag(app.PlaceOf(hero), app.PlaceOf(to));
    }
}
