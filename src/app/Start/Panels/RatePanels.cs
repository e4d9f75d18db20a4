/*
 * Builds two hidden rating dialogs around one RateUsDialogHandler, which Compose returns without
 * adding it to an object. AddDialog lays out what they share: the heading, the picture and the row
 * of stars. In the one-tap dialog the stars and buttons call the handler directly. In the other, a
 * PellomarRateUsHandler on the panel receives the controls and a reference to the shared handler.
 * Feedback buttons are made only if a support address is set when the dialogs are built.
 */
using static SketchQuest.App.PanelParts;

namespace SketchQuest.App;

/// <summary>
/// The two rating dialogs: one where a tap on a star is the answer, and one where stars are chosen and then sent.
/// </summary>
internal static class RatePanels
{
    private const int Stars = 5;
    private const float StarSize = 1.7f;
    /// <summary>
    /// The vertical place of the button row, measured from the card's middle, not the size of a
    /// button.
    /// </summary>
    private const float ButtonsHeight = -185;

    private static bool HasSupport => AppServices.Current.Settings.SupportEmail != "";

    public static RateUsDialogHandler Compose(SceneObject canvas)
    {
        // Made before the dialogs, because both are wired to it while they are being built.
        var handler = new RateUsDialogHandler();
        handler.rateUsDialog = OneTapDialog(canvas, handler);
        handler.rateUsDialogs = [FiveStarDialog(canvas, handler)];
        return handler;
    }

    private static SceneObject OneTapDialog(SceneObject canvas, RateUsDialogHandler handler)
    {
        var (panel, card, stars) = AddDialog(canvas, "Quick rate panel", "ui/star_full");
        // Indexes start at 0 but ratings at 1, so a tap on the third star, index 2, reports 3.
        foreach (var (index, star) in stars.Index()) star.Clicked += () => handler.UserRatingSelected(index + 1);
        card.AddCloseButton().Clicked += handler.OnClick_CloseButton;

        var buttons = card.AddRow("Buttons", ButtonsHeight, spacing: 40);
        AddRateButton(buttons).Clicked += handler.OnClick_RateUs;
        // Without a support address the dialog is complete here, and giveFeedbackBtn stays unset.
        if (!HasSupport) return panel;

        // The mail button unfolds into one with words, so that a stray tap opens nothing.
        var unfolded = buttons.AddUI("Feedback", Anchor.Center, size: new(420, 120)).Hidden();
        var feedback = AddFeedbackButton(unfolded);
        feedback.Clicked += handler.OnClick_GiveFeedback;
        handler.giveFeedbackBtn = feedback.Object;
        var mail = buttons.Add(Buttons.Round("mail", size: 130));
        mail.Clicked += handler.OnClick_ShowFeedbackButton;
        mail.Clicked += () => mail.Object.SetActive(false);
        return panel;
    }

    private static SceneObject FiveStarDialog(SceneObject canvas, RateUsDialogHandler handler)
    {
        var (panel, card, stars) = AddDialog(canvas, "Rate panel", "ui/star_empty");
        var buttons = card.AddRow("Buttons", ButtonsHeight, spacing: 40);
        // One full star lies over each empty one, in the same order, so an index means the same
        // star in both arrays. These pictures let the pointer through to the button beneath.
        Image[] lights = [.. stars.Select(star => star.Object.AddPicture("Light", Art.Sprite("ui/star_full", StarSize)))];
        foreach (var light in lights) light.Enabled = false;
        // A white tint leaves the colours of the art as they are, so a star looks the same when
        // its button is disabled.
        foreach (var star in stars) star.Silent().DisabledTint = Color.White;

        // The close button ends up scaled to 0, so it cannot be seen until something enlarges it.
        panel.Add(new PellomarRateUsHandler
        {
            _rateUsDialogHandler = handler,
            _starButtons = stars,
            _stars = lights,
            _audioSource = panel.Add(new AudioSource { Clip = Sounds.Star }),
            _feedbackButton = HasSupport ? AddFeedbackButton(buttons) : null,
            _rateUsButton = AddRateButton(buttons),
            _closeButton = card.AddCloseButton(),
        })._closeButton.Object.Scaled(0);
        return panel;
    }

    private static (SceneObject Panel, SceneObject Card, Button[] Stars) AddDialog(SceneObject canvas, string name, string art)
    {
        var (panel, card) = canvas.AddPanel(name, new(1140, 620));
        card.AddPicture("Dinosaur", Cast.Sprite("dino_hatchling", 2.9f), Anchor.TopLeft, new(15, 0)).Object.Turned(10);
        card.AddHeading(Localized("rate-question"), fromTop: 120);
        var row = card.AddRow("Stars", y: 10, spacing: 14);
        var face = Art.Sprite(art, StarSize);
        return (panel, card, [.. Enumerable.Range(1, Stars).Select(number => row.Add(Buttons.Of($"Star {number}", face)))]);
    }

    private static Button AddRateButton(SceneObject row) =>
        row.Add(Panels.Pill("Rate button", Localized("rate-us"), Palette.Green));

    private static Button AddFeedbackButton(SceneObject row) =>
        row.Add(Panels.Pill("Feedback button", Localized("feedback"), Palette.Blue)).Silent();
}
