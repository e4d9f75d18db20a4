/*
 * Measures how far the arrow is from the green area's centre and taps the panel when that distance
 * suits, first for a miss and then for one star per game.
 */
using QuorvinBase.GameTemplates.Tap_In_Time.Scripts;

namespace SketchQuest.Autoplay;

/// <summary>Taps once with the arrow far from the green, and then whenever it is well inside.</summary>
public sealed class TapInTimePlayer() : GamePlayer("tap_in_time")
{
    public override void PlayRound(AppDriver app)
    {
        var game = app.Find<TapInTimeMiniGame>();
        var (panel, stars) = (game.tapInTimePanel, game.starProgressPanel);
        app.WaitUntil(() => app.IsShowing("Glove"), what: "the hand");
        TapWhen(() => Offset() > game.currentGreenAreaSize);
        app.Expect(stars.CurrentProgress == 0, "a miss to earn nothing");

        for (var star = 1; star <= game.gamesLength; star++)
        {
            app.Wait(seconds: 1);
            // A quarter of the size leaves room for the arrow to move before the tap lands: with
            // size 40, a miss needs over 40 and a hit under 10.
            TapWhen(() => Offset() < game.currentGreenAreaSize / 4);
            app.Expect(stars.CurrentProgress == star, "a hit to earn a star");
        }

        float Offset() => Math.Abs(panel.arrowTransform.LocalPosition.X - game.currentGreenAreaPosition);

        void TapWhen(Func<bool> isTime)
        {
            app.WaitUntil(isTime);
            app.Tap(panel);
        }
    }
}
