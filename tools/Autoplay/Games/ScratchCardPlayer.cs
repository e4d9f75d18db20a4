using QuorvinBase.GameTemplates.ScratchCard.Scripts;

namespace SketchQuest.Autoplay;

/// <summary>Presses beside the card, rubs most of the cover off, and picks off what is left.</summary>
public sealed class ScratchCardPlayer() : GamePlayer("scratch_card")
{
    public override void PlayRound(AppDriver app)
    {
        var card = app.Find<ScratchCardManager>();
        var places = card.PiecesLeft.Select(app.PlaceOf).ToArray();
        app.Tap(card._progressBarAnim);
        app.Expect(card.PiecesLeft.Count == places.Length, "a touch beside the card to remove nothing");

        app.Stroke(places[..^12]);
        app.Expect(card._progressBarAnim.NormalizedTime is > 0.5f and < 1, "the gauge to follow");
        app.Shot("rubbed");
        for (var taps = places.Length; taps > 0 && card.PiecesLeft is [var piece, ..]; taps--) app.Tap(piece);
    }
}
