/*
 * Reads the current game's object name, finds the player with that id and lets it play the round.
 * A sequence without an ending is left after a few games, while one with an ending is played
 * through to its closing log lines and the optional rating panel.
 */
using SketchQuest.Core;

namespace SketchQuest.Autoplay;

/// <summary>Plays a sequence by handing each game that comes up to that game's own player.</summary>
public sealed class SequencePlayer(string id) : GamePlayer(id)
{
    private const int EndlessGames = 3;
    private const float LongestInterlude = 20;

    public override void PlayRound(AppDriver app)
    {
        if (!Entry.HasEnding)
        {
            PlayGames(app, EndlessGames);
            return;
        }

        var length = app.Find<GameSequenceHandler>().Length;
        // The last game has no successor to wait for, so it is played apart: of 5 games, 4 go
        // through PlayGames.
        PlayGames(app, length - 1);
        PlayCurrentGame(app);
        app.WaitUntil(() => app.HasLogged("Sequence Over"), LongestInterlude);
        app.WaitUntil(() => app.HasLogged("Rateus Called") || app.HasLogged("no rating is offered"));
        app.Wait(seconds: 1);
        if (!app.IsShowing("Rate panel")) return;
        app.Shot("rate us");
        app.PressBack();
    }

    /// <summary>Finishes a number of games, each followed by another.</summary>
    public static void PlayGames(AppDriver app, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var game = PlayCurrentGame(app);
            // The finished game must be gone first, or the next search could return it again.
            app.WaitUntil(() => !game.Exists(), LongestInterlude, "the next game");
            WaitForGame(app);
        }
    }

    private static MiniGame PlayCurrentGame(AppDriver app)
    {
        var game = app.Find<MiniGame>();
        FindAll(typeof(GamePlayer).Assembly).OfType<GamePlayer>().Single(player => player.Id == game.Object.Name).PlayRound(app);
        return game;
    }
}
