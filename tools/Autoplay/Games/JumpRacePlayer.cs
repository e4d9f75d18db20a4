/*
 * Taps once in each jump window except the second, while the runner's events count jumps and
 * stumbles. The counts are compared with the number of hurdles when the last window has closed.
 */
using QuorvinBase.GameTemplates.CharacterRacing.Scripts;

namespace SketchQuest.Autoplay;

/// <summary>Waits for the lesson, stumbles over the second hurdle and jumps the rest.</summary>
public sealed class JumpRacePlayer() : GamePlayer("jump_race")
{
    public override void PlayRound(AppDriver app)
    {
        var race = app.Find<CharacterRacingManager>();
        var runner = race.PlayerCharacter;
        // Only hurdles that list this runner are counted, because the loop waits for one jump
        // window for each.
        var hurdles = app.FindAll<RacingObstacle>().Count(hurdle => hurdle.CharacterList.Contains(runner));
        var (jumps, stumbles, isOver) = (0, 0, false);
        runner.OnJumpEvent += () => jumps++;
        runner.OnCollisionEvent += () => stumbles++;
        race.OnGameComplete += () => isOver = true;

        app.WaitUntil(() => app.IsShowing("Glove"), what: "the lesson");
        app.Wait(seconds: 2);
        app.Shot("lesson");
        for (var hurdle = 0; hurdle < hurdles; hurdle++)
        {
            app.WaitUntil(() => runner.IsInJumpWindow);
            if (hurdle != 1) app.Tap(Screen.Size / 2);
            // Without this wait, the next pass would find the same window still open and take it
            // for the next hurdle.
            app.WaitUntil(() => !runner.IsInJumpWindow);
        }

        app.Expect(jumps == hurdles - 1 && stumbles == 1, "one stumble, and a jump at every other hurdle");
        app.WaitUntil(() => isOver);
    }
}
