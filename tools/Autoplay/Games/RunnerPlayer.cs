/*
 * Checks that an untouched obstacle bumps the runner and wins no star, then clears obstacles until
 * the stars are won. Approach picks the nearest obstacle ahead and waits until it is close enough
 * to act on, and Pass waits until it is dealt with. Both read the same stars and runner, found
 * once at the start.
 */
using SideScroller;
using SketchQuest.GameUtils;

namespace SketchQuest.Autoplay;

/// <summary>Bumps into the first obstacle, and then jumps over or slides under each one.</summary>
public sealed class RunnerPlayer() : GamePlayer("runner")
{
    private const float TakeOff = 2.8f;
    /// <summary>
    /// Frames of travel added to TakeOff: at speed 10 and 0.1 s a frame, Approach waits for a
    /// distance below 2.8 + 10 × 0.1 × 3 = 5.8.
    /// </summary>
    private const int FramesToAct = 3;
    private const float SwipePixels = 200;

    public override void PlayRound(AppDriver app)
    {
        var (stars, runner) = (app.Find<StarProgressPanel>(), app.Find<PlayerInput>());
        var first = Approach();
        app.Shot("ahead");
        Pass(first);
        app.Expect(first.IsBumped && stars.CurrentProgress == 0, "a bump to win no star");

        while (stars.CurrentProgress < stars.TargetStars)
        {
            var next = Approach();
            var middle = Screen.Size / 2;
            if (next.isOverhead) app.Drag(middle, middle - new Vector2(0, SwipePixels), seconds: 0.1f);
            else app.Tap(middle);
            app.WaitUntil(() => next.Distance < 0.3f);
            if (stars.CurrentProgress < 4) app.Shot(next.isOverhead ? "slide" : "jump");
            Pass(next);
            app.Expect(!next.IsBumped, "the move to clear the obstacle");
        }

        Obstacle Approach()
        {
            var next = app.FindAll<Obstacle>().Where(obstacle => obstacle.Distance > 0).MinBy(obstacle => obstacle.Distance)!;
            // A press and its release take frames, so on a slow machine the stroke begins further off.
            app.WaitUntil(() => next.Distance < TakeOff + runner._moveSpeed * Time.Delta * FramesToAct);
            return next;
        }

        void Pass(Obstacle obstacle)
        {
            // A bumped obstacle wins no star, so falling 2 behind the runner also ends the wait.
            var before = stars.CurrentProgress;
            app.WaitUntil(() => stars.CurrentProgress > before || obstacle.Distance < -2);
        }
    }
}
