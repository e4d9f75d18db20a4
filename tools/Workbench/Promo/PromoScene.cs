/*
 * Gives the promo scenes a shared frame: Open waits for the consent form, Play allows it, and only
 * then does the scene's own PlayAfterConsent run. Compose builds the backdrop and the row of
 * buttons, then calls ComposeOn for the rest.
 */
namespace SketchQuest.Workbench.Promo;

/// <summary>A makers' scene that runs against the sample host: a meadow with a row of buttons along the bottom.</summary>
public abstract class PromoScene(string id) : ToolScene(id)
{
    private SceneObject buttons = null!;

    public override RunOptions Arrange(RunOptions options) => PromoTour.AgainstSampleHost(options);

    public override void Open(AppDriver app)
    {
        base.Open(app);
        app.WaitUntil(() => app.IsShowing("Consent form"));
    }

    public sealed override void Play(AppDriver app)
    {
        app.Tap("Allow button");
        PlayAfterConsent(app);
    }

    protected sealed override void Compose(SceneObject root)
    {
        root.AddCamera();
        root.Add(Backdrops.Meadow());
        var canvas = root.Add(Hud.Canvas());
        var stage = canvas.AddUI("Stage");
        // Must be set before ComposeOn runs, because scenes call Offer from there and Offer adds
        // to this row.
        buttons = canvas.AddUI("Buttons", Anchor.Bottom, new(0, 110)).Add(new RowLayout { Spacing = 20 }).Object;
        ComposeOn(stage);
    }

    protected abstract void ComposeOn(SceneObject canvas);

    protected abstract void PlayAfterConsent(AppDriver app);

    /// <summary>
    /// The name is both the button's text and what a driver taps.
    /// </summary>
    protected Button Offer(string name, Action action)
    {
        var button = buttons.Add(Panels.Pill(name, name, Palette.Blue));
        button.Clicked += action;
        return button;
    }
}
