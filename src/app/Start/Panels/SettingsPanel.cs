/*
 * Composes the settings card on a canvas and returns the SettingsHandler that holds its controls.
 * Compose first collects the links, because their number and the ad setting decide the height of
 * the card. It then builds the switches and the handler, and last the row of link buttons. Links
 * runs before the handler exists, so each link is an action that takes the handler as its
 * argument.
 */
using SketchQuest.Ads;
using static SketchQuest.App.PanelParts;

namespace SketchQuest.App;

/// <summary>The settings: two switches and, below them, a button for each way out that has an address.</summary>
internal static class SettingsPanel
{
    private const float SwitchSize = 210;
    private const float LinkSize = 130;
    private const float CaptionHeight = 56;

    private static PluginManager Hub => PluginManager.Instance;

    public static SettingsHandler Compose(SceneObject canvas)
    {
        // The list runs the iterator once, and both the count for the height and the loop over the
        // buttons use the result.
        var links = Links(AppServices.Current.Settings).ToList();
        var hasAds = AppServices.Current.Settings.AdSourceUrl != "";
        var height = links.Count > 0 || hasAds ? 820 : 600;
        var (panel, card) = canvas.AddPanel("Settings panel", new(1120, height));
        card.AddHeading(Localized("settings"));

        // The row keeps to 290 less than half the height: y is 120 on the card of 820 and 10 on
        // the card of 600.
        var switches = card.AddRow("Switches", y: height / 2 - 290, spacing: 130);
        var handler = new SettingsHandler
        {
            settings = panel,
            musicToggleBtn = AddSwitch(switches, "Music switch", "music", "music"),
            soundsToggleBtn = AddSwitch(switches, "Sound switch", "sound", "sounds"),
            closeButton = card.AddCloseButton(),
            versionInfoText = card.Add(Panels.Label("", new(700, 44), Anchor.Bottom, new(0, 75), size: 32)),
        };
        handler.versionInfoText.Alpha = 0.6f;

        var row = card.AddRow("Links", y: -160, spacing: 75);
        // Each pass has its own open, so every button keeps its own action, and all of them share
        // the one handler.
        foreach (var (picture, key, open) in links) AddLink(row, picture, key).Silent().Clicked += () => open(handler);
        // This button gets no Clicked action here, only the PrivacyOptionsButton component, and it
        // comes last in the row.
        if (hasAds) AddLink(row, "ad_choices", "privacy-options").Object.Add<PrivacyOptionsButton>();
        return handler;
    }

    private static Button AddLink(SceneObject row, string picture, string key)
    {
        var button = row.Add(Buttons.Round(picture, size: LinkSize));
        AddCaption(button.Object, key, width: 195, size: 32);
        return button;
    }

    // The panel itself is reached through the parental gate, so its links do not ask again.
    private static IEnumerable<(string Picture, string Key, Action<SettingsHandler> Open)> Links(AppSettings settings)
    {
        if (settings.SupportEmail != "") yield return ("mail", "support", handler => handler.OnSupportClicked());
        if (settings.StoreUrl != "") yield return ("rate", "rate-us", handler => handler.OnRateUsClicked());
        // Privacy and terms depend on the same address, so both go when it is empty. Anything
        // yielded below this line goes with them.
        if (settings.MakerSiteUrl == "") yield break;
        yield return ("privacy", "privacy-policy", _ => Hub.OpenPrivacyPolicy(showParentalGate: false, true));
        yield return ("terms", "terms-of-service", _ => Hub.OpenTermsOfService(showParentalGate: false, true));
    }

    /// <summary>
    /// The picture is the stem of the art names, as in music_on and music_off, while the key finds
    /// the caption's text. The two can differ, as with sound and sounds.
    /// </summary>
    private static Toggle AddSwitch(SceneObject row, string name, string picture, string key)
    {
        var self = row.AddUI(name, Anchor.Center, size: new(SwitchSize));
        var toggle = self.Add(new Toggle { OnMark = AddFace("on"), OffMark = AddFace("off") });
        self.Add(new PressFeedback { Sound = null });
        AddCaption(self, key, width: 320, size: 46);
        return toggle;

        SceneObject AddFace(string state) =>
            self.AddUI(state).Add(new Image(Buttons.Face($"{picture}_{state}", SwitchSize))).Object;
    }

    private static void AddCaption(SceneObject control, string key, float width, float size) =>
        control.Add(Panels.Label(Localized(key), new(width, CaptionHeight), Anchor.Bottom, new(0, -CaptionHeight / 2), size));
}
