using SketchQuest.Core;
using SketchQuest.Shell;

namespace SketchQuest.Autoplay;

/// <summary>Plays the row of the table of games that has its id, 2D or 3D, and sees to it that a game's ending came.</summary>
public abstract class GamePlayer(string id) : Player(KindOf(Catalogue.Games[id]), id)
{
    private const float LongestEnding = 15;

    protected GameEntry Entry => Catalogue.Games[Id];

    public override void Open(AppDriver app)
    {
        app.OpenGame(Entry);
        WaitForGame(app);
    }

    public sealed override void Play(AppDriver app)
    {
        PlayRound(app);
        if (!Entry.HasEnding) return;
        app.WaitUntil(() => app.IsShowing("Again button"), LongestEnding, "the ending");
        app.Wait(seconds: 0.6f);
    }

    /// <summary>
    /// Makes the moves that finish the game, or shows that a toy works. It returns with its last move, because in a sequence
    /// the next game may follow at any moment.
    /// </summary>
    public abstract void PlayRound(AppDriver app);

    /// <summary>Waits until a game is on the stage and nothing covers it.</summary>
    protected static void WaitForGame(AppDriver app)
    {
        app.WaitUntil(() => Stage.Find<MiniGame>() is not null && !LoadingSceneHandler.Instance!.IsShowing, what: "a game");
        app.Frames(2);
    }

    private static EntryKind KindOf(GameEntry entry) => entry.Kind switch
    {
        GameKind.Game => EntryKind.Game,
        GameKind.Sequence => EntryKind.Sequence,
        _ => EntryKind.Game3d,
    };
}
