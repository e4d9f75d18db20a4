/*
 * Taps each clothes button twice, compares the sprites shown by the object that the button's tag
 * names, and ends with the shared photo move.
 */
using SketchQuest.GameUtils;

namespace SketchQuest.Autoplay;

/// <summary>Tries on two of everything, and takes a photo.</summary>
public sealed class DressTapPlayer() : GamePlayer("dress_tap")
{
    public override void PlayRound(AppDriver app)
    {
        app.WaitUntil(() => app.IsShowing("Glove"), what: "the hand");
        foreach (var button in app.FindAll<Tappable>())
        {
            var worn = app.Find(button.tagToCompare).Get<SpriteRenderer>();
            app.Tap(button);
            // Kept before the second tap replaces it, so that the two can be compared.
            var first = worn.Sprite;
            app.Tap(button);
            app.Expect(first is not null && worn.Sprite != first, $"each tap to bring another {button.tagToCompare}");
        }

        app.Wait(seconds: 1);
        app.Shot("dressed");
        app.TakePhoto();
    }
}
