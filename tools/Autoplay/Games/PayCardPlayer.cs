/*
 * Builds the names of the keys from the sprites in the terminal's pattern, and taps them in order.
 * The terminal's count of matches tells whether a tap was accepted.
 */
using QuorvinBase.GameTemplates.PaymentGame.Scripts;

namespace SketchQuest.Autoplay;

/// <summary>Presses a wrong key, and then keys in the pattern.</summary>
public sealed class PayCardPlayer() : GamePlayer("pay_card")
{
    public override void PlayRound(AppDriver app)
    {
        var terminal = app.Find<CardPaymentHandler>();
        app.WaitUntil(() => terminal.NextKey is not null, what: "the pattern");
        string[] keys = [.. terminal.patternSequenceList.Select(slot => $"Key {slot.Sprite!.Name}")];

        // The second key is pressed first, which is wrong only as long as the pattern's first two
        // keys differ.
        app.Tap(keys[1]);
        app.Expect(terminal.Matched == 0, "a wrong key not to count");
        app.Tap(keys[0]);
        app.Wait(seconds: 1);
        app.Shot("keying");
        foreach (var key in keys[1..]) app.Tap(key);
        app.Expect(terminal.Matched == keys.Length, "the whole pattern to be keyed in");
    }
}
