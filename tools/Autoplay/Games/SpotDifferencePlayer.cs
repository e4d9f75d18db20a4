/*
 * Taps a place without a difference, then a spot and its twin, then the remaining spots, comparing
 * the star count after each step.
 */
using QuorvinBase.GameTemplates.FindTheDifference.Scripts;

namespace SketchQuest.Autoplay;

/// <summary>Taps where nothing differs, finds one spot on both paintings, and then the rest on the second.</summary>
public sealed class SpotDifferencePlayer() : GamePlayer("spot_difference")
{
    public override void PlayRound(AppDriver app)
    {
        var game = app.Find<FindTheDifference>();
        var stars = game.starProgressPanel;
        app.Tap(app.PlaceOf(game.image1Transform.Position2D + new Vector2(0, 1.1f)));
        app.Wait(seconds: 0.5f);
        app.Expect(stars.CurrentProgress == 0, "a miss to earn nothing");

        // Read before either tap, so that the pair stays the same even if the first tap moves
        // NextSpot on.
        var twin = game.NextSpot!;
        app.Tap(game.image1Transform.Find(FindTheDifference.DifferencesName)!.Children[0].Object);
        app.Tap(twin);
        app.Wait(seconds: 1);
        app.Expect(stars.CurrentProgress == 1, "a spot and its twin to count once");
        app.Shot("found");

        // One star is already won, so with 5 to win this loop makes 4 taps.
        for (var found = 2; found <= stars.TargetStars; found++)
        {
            app.Tap(game.NextSpot!);
            app.Expect(stars.CurrentProgress == found, "a star for each spot");
        }
    }
}
