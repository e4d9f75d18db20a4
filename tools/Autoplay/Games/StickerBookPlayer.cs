/*
 * Drags stickers out of their buttons, alters the one that stays, and checks each result on the
 * sticker itself or by counting stickers. DragOut and SlideUp wrap the two gestures used
 * repeatedly. The order matters, because later steps rely on which stickers earlier ones left on
 * the page.
 */
using QuorvinBase.GameTemplates.DragAndDropStickersGame.Scripts;

namespace SketchQuest.Autoplay;

/// <summary>Sticks, turns, sizes and throws away stickers, takes a photo, and fills and clears a second page.</summary>
public sealed class StickerBookPlayer() : GamePlayer("sticker_book")
{
    public override void PlayRound(AppDriver app)
    {
        app.WaitUntil(() => app.IsShowing("Glove"), what: "the hand");
        DragOut(app, button: 0, app.PlaceOf(new Vector2(-3, -1)));
        // This sticker is let go over the bin and must vanish, since Single below throws unless
        // exactly one is left.
        DragOut(app, button: 1, app.PlaceOf(app.Find("Bin")));
        var sticker = app.FindAll<StickerController>().Single();

        app.Tap(sticker);
        app.Wait(seconds: 1);
        SlideUp(app, RotateWithSlider.PanelTag);
        SlideUp(app, ScaleWithSlider.PanelTag);
        app.Expect(sticker.Transform is { Angle: > 10 and < 45, LocalScale.X: > 1.2f }, "the sticker to turn and grow");

        app.Tap("Next button");
        DragOut(app, button: 2, app.PlaceOf(new Vector2(3, 1)));
        app.Shot("stickers");
        app.TakePhoto();
        app.Drag(sticker.Object, app.Find("Bin"));
        app.WaitUntil(() => !sticker.Exists(), what: "the bin to take a placed sticker");

        app.Tap("Page button");
        app.Tap("Sticker button");
        // The count takes in every sticker found, so those of the first page must be gone from the
        // stage too.
        app.Expect(app.FindAll<StickerController>().Count == 1, "a tap to put one sticker on the new page");
        app.Tap("Bin");
        app.WaitUntil(() => app.FindAll<StickerController>().Count == 0, what: "the page to be cleared");
    }

    private static void DragOut(AppDriver app, int button, Vector2 to)
    {
        // The button number is an index into the search result, so it depends on the order in
        // which the buttons are found.
        app.Drag(app.PlaceOf(app.FindAll<CreateTapAndDrag>()[button]), to);
        app.Wait(seconds: 0.5f);
    }

    private static void SlideUp(AppDriver app, string slider)
    {
        var middle = app.PlaceOf(app.Find(slider));
        // The drag starts at the slider's middle, so 180 pixels turn or grow the sticker from
        // there.
        app.Drag(middle, middle + new Vector2(0, 180), rest: 0.6f);
    }
}
