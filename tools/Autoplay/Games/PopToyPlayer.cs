using Popit3D;

namespace SketchQuest.Autoplay;

/// <summary>Presses every bubble that the toy offers, and one twice, which must not press the one behind it.</summary>
public sealed class PopToyPlayer() : GamePlayer("pop_toy")
{
    private const int SidesToPlay = 4;

    public override void PlayRound(AppDriver app)
    {
        var toy = app.Find<PopableObjectManager>();
        for (var side = 0; side < SidesToPlay; side++)
        {
            app.Wait(1.5f);
            var bubbles = toy._sidesSetup[side % 2].Poppables;
            foreach (var bubble in bubbles)
            {
                app.Tap(bubble);
                app.Expect(bubble == bubbles[^1] || bubble.Popped());
                if (side > 0 || bubble != bubbles[5]) continue;

                app.Tap(bubble);
                app.Expect(!toy._sidesSetup[1].Poppables.Any(behind => behind.Popped()));
                app.Shot("popping");
            }
        }
    }
}
