/*
 * Climbs by tapping whichever platform the level names as the next step, until the level says that
 * the game is over. Row numbers fall on the way up.
 */
using QuorvinBase.GameTemplates.JumpOnPlatforms.Scripts;

namespace SketchQuest.Autoplay;

/// <summary>Tries a platform that is too high, and then climbs to the top.</summary>
public sealed class PlatformClimbPlayer() : GamePlayer("platform_climb")
{
    public override void PlayRound(AppDriver app)
    {
        var level = app.Find<JumpOnPlatformManager>();
        var climber = level._character;
        var start = climber.CurrentCoords;
        // From row 6 this picks a platform in row 4; there must be one two rows up.
        app.Tap(app.FindAll<StandardJumpPlatform>().First(platform => platform.RowColumnValues.Row == start.Row - 2));
        app.Wait(seconds: 1.2f);
        app.Expect(climber.CurrentCoords == start, "a platform two rows up to be refused");

        while (!level.IsGameOver)
        {
            var from = climber.CurrentCoords;
            app.Wait(seconds: 0.5f);
            if (from.Row == 1) app.Shot("castle");
            app.Tap(level.NextStep!);
            // The next step is asked for again only after the climber has moved, or the same
            // platform could be tapped twice.
            app.WaitUntil(() => climber.CurrentCoords != from);
        }
    }
}
