using KidsAppPlugin.Modules.LumbrixMoreApps;
using QuorvinBase.MainApp.Modules.MoreApps.Scripts;
using SketchQuest.CrossPromo;

namespace SketchQuest.App;

/// <summary>The more-apps scene: a card with the second list's apps, and a big play button that leads home.</summary>
public static class MoreAppsScreen
{
    private const float IconSize = 180;
    private const float Gap = 24;
    private const int Columns = 4;
    private const int Rows = 3;
    private const float CardMargin = 50;
    private const float LargestPlaySize = Screen.Height / 2;

    // Whole rows of icons and nothing else, so that no app is cut in half and nothing asks to be read.
    private static readonly Vector2 cardSize =
        new Vector2(Columns, Rows) * (IconSize + Gap) - new Vector2(Gap) + new Vector2(2 * CardMargin);

    public static void Compose(SceneObject root)
    {
        root.AddCamera(Palette.Sky);
        root.Add(Backdrops.Party());
        var canvas = root.Add(Hud.Canvas());

        var left = (Screen.Width - Screen.NarrowestWidth) / 4f + CardMargin;
        var panel = canvas.AddUI("More apps panel", Anchor.Left, new(left, -90), cardSize, pivot: Anchor.Left.Min);
        AddList(panel);

        // The holder takes the size and the pulse, so that the face's own scale is free for its squash.
        var holder = canvas.AddUI("Play", Anchor.Center).Add<Button>();
        var face = holder.Object.Add(Buttons.Round("play", size: LargestPlaySize));
        face.Object.AsUI();
        face.Silent().Clicked += holder.Click;

        var screen = root.Add(
            new MoreAppsScreenHandler { canvas = canvas.UIRect, moreAppsPanel = panel.UIRect, playButton = holder.UIRect });
        root.Add(new MoreAppSceneHandler { playButton = holder });
        canvas.Add(Buttons.Back()).Silent().Clicked += screen.GoToHomeScreen;
    }

    private static void AddList(SceneObject panel)
    {
        var card = panel.Add(Panels.Card(cardSize));
        var grid = new GridLayout
        {
            CellsPerLine = Columns,
            Spacing = Gap,
            CentresLastLine = true,
            FitsWidth = true,
            FitsHeight = true,
        };
        var view = card.AddUI("Second row").Inset(CardMargin);
        var content = view.AddScrolling(Axis.Vertical, grid);
        var hasStore = AppServices.Current.Settings.StoreUrl != "";
        if (hasStore) AddBuiltInApps(content);
        card.SetActive(hasStore);
        panel.Add(new LumbrixScrollhandler
        {
            moreAppPanel = card,
            iconTemplate = Promotion.Icon(IconSize),
            contentObject = content,
            contentTransform = content.Transform,
        });
    }

    /// <summary>What the card offers until a list has been downloaded.</summary>
    private static void AddBuiltInApps(SceneObject content)
    {
        foreach (var name in DefaultMoreAppsScript.AppIds.Keys)
        {
            var button = content.Add(Buttons.Of(name, Cast.Sprite(name, IconSize / Sprite.DefaultPixelsPerUnit)));
            button.Clicked += button.Object.Add<DefaultMoreAppsScript>().OpenStoreLink;
        }
    }
}
