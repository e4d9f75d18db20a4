/*
 * Plays a round of popping bubbles that make a dancer change clips. The idle clip is noted before
 * anything is tapped, and serves to check both that a stray tap does nothing and that the dancer
 * returns to idle at the end.
 */
using TapOnAnimation;

namespace SketchQuest.Autoplay;

/// <summary>Taps beside the bubbles to no effect, then pops more than the pool starts with and sees each one's dance.</summary>
public sealed class DanceFloorPlayer() : GamePlayer("dance_floor")
{
    private const int Pops = 6;

    public override void PlayRound(AppDriver app)
    {
        var dancer = app.Find<ChangeAnimationClip>().animator;
        var idle = dancer.Clip;
        app.Wait(4);
        app.Tap(Screen.Size / 2);
        app.Expect(dancer.Clip == idle);

        for (var pop = 0; pop < Pops; pop++)
        {
            app.WaitUntil(() => BubbleInReach() is not null);
            var bubble = BubbleInReach()!;
            // The clip is read before the tap, while the bubble is sure to be there still.
            var dance = bubble.Clip;
            app.Tap(bubble);
            app.Wait(0.6f);
            app.Expect(dancer.Clip == dance, $"the dance {dance.Name}");
            if (pop == 0) app.Shot("dancing");
        }

        app.WaitUntil(() => dancer.Clip == idle);

        // Bubbles too low or too high are left alone; null means that none is in reach yet.
        InputHandler? BubbleInReach() =>
            app.FindAll<InputHandler>().Find(bubble => bubble.Transform.Position.Y is > 0.8f and < 3.6f);
    }
}
