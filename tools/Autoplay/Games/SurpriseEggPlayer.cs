/*
 * Checks that a tap on the sky leaves every egg's count at 0, then opens the eggs in turn, each
 * reaching a count of 2.
 */
using SurpriseEgg;

namespace SketchQuest.Autoplay;

/// <summary>Taps the sky to no effect, then opens each egg with two taps.</summary>
public sealed class SurpriseEggPlayer() : GamePlayer("surprise_egg")
{
    public override void PlayRound(AppDriver app)
    {
        var eggs = app.Find<SurpriseEggManager>()._eggPieceGroups;
        app.Tap(Screen.Size * new Vector2(0.95f, 0.6f));
        app.Expect(eggs.All(egg => egg.Count == 0));

        foreach (var egg in eggs)
        {
            app.Expect(egg.UpperGroup.All(piece => piece.Kind == BodyKind.Kinematic), "a whole egg");
            app.Tap(egg.Trigger);
            app.Wait(0.3f);
            if (egg == eggs[0]) app.Shot("cracking");
            // Together with the wait before it, this leaves 1.5 seconds between the two taps on an
            // egg.
            app.Wait(1.2f);
            if (egg == eggs[1]) app.Shot("hatching");
            app.Tap(egg.Trigger);
            app.Expect(egg.Count == 2);
        }
    }
}
