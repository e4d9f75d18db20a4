using QuorvinBase.GameTemplates.FishingGame;

namespace SketchQuest.Autoplay;

/// <summary>Catches every fish, and taps a second one while the first is still on the line.</summary>
public sealed class FishingPlayer() : GamePlayer("fishing")
{
    public override void PlayRound(AppDriver app)
    {
        var rod = app.Find<FishingGameManager>();
        var shoal = app.FindAll<Swimmer>();
        foreach (var fish in shoal)
        {
            app.Tap(fish);
            app.Expect(!rod.IsIdle, "the rod to cast");
            if (fish == shoal[0])
            {
                app.Tap(shoal[1]);
                app.Expect(shoal[1].Enabled, "a second fish to swim on");
            }

            app.Wait(seconds: 0.7f);
            if (fish == shoal[3]) app.Shot("casting");
            app.WaitUntil(() => rod.IsIdle);
        }
    }
}
