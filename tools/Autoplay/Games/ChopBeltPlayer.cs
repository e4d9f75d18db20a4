using CuttingGame;

namespace SketchQuest.Autoplay;

/// <summary>Chops the empty belt to no effect, then chops on until enough is sliced.</summary>
public sealed class ChopBeltPlayer() : GamePlayer("chop_belt")
{
    private const int CutsNeeded = 30;

    public override void PlayRound(AppDriver app)
    {
        var cuts = 0;
        app.Find<Blade>().OnItemCut += _ => cuts++;
        for (var chop = 0; chop < 300 && cuts < CutsNeeded; chop++)
        {
            app.Tap(Screen.Size / 2);
            app.Wait(0.45f);
            if (chop == 0) app.Expect(cuts == 0);
        }

        app.Expect(cuts >= CutsNeeded);
    }
}
