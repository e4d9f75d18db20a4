/*
 * Shows a card with links to the first three sample apps, on a shade that darkens when the panel
 * opens. MoreAppsInterfaceHandler ties card, button and shade together, while MoreAppLinksHandler
 * takes the link buttons. The played run enables the button, opens the panel, follows one link and
 * hides it again.
 */
using MainApp.Scripts.SelectionScene;
using SketchQuest.CrossPromo;

namespace SketchQuest.Workbench.Promo;

/// <summary>A panel of fixed store links, with the hopping button that dims the scene behind it.</summary>
public sealed class StoreLinksScene() : PromoScene("store_links")
{
    protected override void ComposeOn(SceneObject canvas)
    {
        // The shade starts clear and holds the card as its child, so the dimming lies behind the
        // links.
        var shade = canvas.AddUI("Shade").Add(new Image { Color = Color.Clear }).Object;
        var card = shade.Add(Panels.Card(new(1100, 440)));
        card.Add(new MoreAppLinksHandler { _moreAppsLinks = [.. SampleApp.All[..3].Select((app, i) => AddLink(card, app, i))] });

        var button = canvas.Add(Buttons.Round("more_apps", Anchor.TopRight, new(-Buttons.CornerInset)));
        var panel = shade.Add(new MoreAppsInterfaceHandler
        {
            moreAppsPanel = card.UIRect,
            moreAppButton = button,
            bgBlurColor = Palette.Ink.WithAlpha(0.6f),
        });
        button.Clicked += panel.ShowMoreApps;
        Offer("Enable", panel.EnableMoreApps);
        Offer("Hide", panel.HideMoreApps);
    }

    protected override void PlayAfterConsent(AppDriver app)
    {
        var shade = app.Find("Shade").Get<Image>();
        app.Tap("Enable");
        app.Tap("More apps button");
        // The blur colour has an alpha of 0.6, so just under that counts as fully dimmed without
        // relying on an exact float.
        app.WaitUntil(() => shade.Alpha > 0.59f);
        app.Tap("Tiny Farm");
        // The whole list is compared, so a second opened link would fail too.
        app.Expect(app.Links.Opened.SequenceEqual([SampleApp.All[2].StoreLink]));
        app.Tap("Hide");
        app.WaitUntil(() => shade.Alpha == 0);
    }

    private static MoreAppsLinkData AddLink(SceneObject card, SampleApp app, int index)
    {
        // Indexes 0, 1 and 2 give x positions of -330, 0 and 330, which leaves 30 between buttons
        // of 300. The app's name is the button's name, by which the run taps it.
        var button = card.Add(Buttons.Round("blank", position: new((index - 1) * 330, 0), size: 300, name: app.Name)).Silent();
        return new(button, app.StoreLink) { ChangeSprite = true, DefaultSprite = Cast.Sprite(app.Character, size: 3) };
    }
}
