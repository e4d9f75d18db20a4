/*
 * Puts the promotional pieces on the home canvas, or nothing at all when promotion is off. Two
 * trays of icons, one along the bottom and one at the left edge, are each paired with a handler
 * that gets the tray, an icon template and the scrolling content to fill. Two round buttons under
 * the top right corner lead to the more-apps scene and the store page. Trays and buttons all start
 * hidden.
 */
using KidsAppPlugin.Modules.LumbrixMoreApps;
using QuorvinBase.MainApp.Modules.MoreApps.Scripts;
using SketchQuest.Utils;

namespace SketchQuest.App;

/// <summary>The home screen's two rows of apps, and its ways to the store page and the more-apps scene.</summary>
internal static class HomePromotion
{
    private const float IconSize = 150;
    private const float Gap = 6;
    /// <summary>
    /// Used twice, and the two must agree: it is added on both sides of the tray's size and taken
    /// off again by the view's inset.
    /// </summary>
    private const float TrayRim = 14;
    private const float ButtonPitch = 175;

    // Both rows end in the middle of an icon, which shows that there are more.
    private const float IconsInScrollRow = 5.5f;
    /// <summary>
    /// A view 2.5 steps of 156 long is 390: two icons with their gaps take 312, and the 78 left
    /// show about half of the third.
    /// </summary>
    private const float IconsInFloatingRow = 2.5f;

    /// <summary>Each piece stays hidden until its list has arrived.</summary>
    public static void AddTo(SceneObject canvas)
    {
        if (!Promotion.IsOn) return;
        AddScrollRow(canvas);
        AddFloatingRow(canvas);

        var moreApps = AddEdgeButton(canvas, "more_apps", place: 1);
        moreApps.Clicked += () => PluginManager.Instance.SwitchScene(GameScenes.MoreAppsScene);
        // The watch sits on the canvas, not on the button it shows, which starts hidden. While
        // there is no handler instance the pattern fails and the condition is false.
        canvas.Add(new ShowWhen(moreApps.Object, () => Lumbrix_MoreAppsHandler.Instance is { CanShowMoreApps: true }));
        StorePage.AddTo(canvas, showButton: AddEdgeButton(canvas, "store", place: 2));
    }

    private static Button AddEdgeButton(SceneObject canvas, string picture, int place)
    {
        // Place counts steps of 175 down from the corner: place 1 lies 175 below the corner
        // position and place 2 lies 350 below.
        var position = new Vector2(-Buttons.CornerInset, -Buttons.CornerInset - place * ButtonPitch);
        var button = canvas.Add(Buttons.Round(picture, Anchor.TopRight, position));
        button.Object.Hidden();
        return button;
    }

    /// <summary>
    /// Takes its size in icons, each counted with its gap: 5.5 by 1 gives 5.5 × 156 + 28 = 886 wide
    /// and 156 + 28 = 184 high.
    /// </summary>
    private static SceneObject AddTray(SceneObject canvas, string name, Anchor anchor, Vector2 position, Vector2 icons) =>
        canvas.Add(Panels.Tile(name, icons * (IconSize + Gap) + new Vector2(2 * TrayRim), anchor, position, Palette.Cream))
            .Hidden();

    private static void AddScrollRow(SceneObject canvas)
    {
        var panel = AddTray(canvas, "Scroll row", Anchor.Bottom, new(0, 102), icons: new(IconsInScrollRow, 1));
        var row = new RowLayout { Spacing = Gap, FitsWidth = true, FitsHeight = true };
        // The handler is added to the canvas rather than to the tray, which is hidden at this
        // point.
        canvas.Add(new MoreAppsScrollHandler
        {
            moreAppPanel = panel,
            iconTemplate = Promotion.Icon(IconSize),
            contentTransform = panel.AddUI("View").Inset(TrayRim).AddScrolling(Axis.Horizontal, row).Transform,
        });
    }

    private static void AddFloatingRow(SceneObject canvas)
    {
        // The same tray turned upright: one icon wide and 2.5 high, so 184 by 418.
        var panel = AddTray(canvas, "Floating row", Anchor.Left, new(Buttons.CornerInset, 100), new(1, IconsInFloatingRow));
        panel.Add(new FloatingEffectUI { amplitude = 8, speed = 1.2f });
        var column = new ColumnLayout { Spacing = Gap, FitsWidth = true, FitsHeight = true };
        canvas.Add(new FloatingMoreAppsHandler
        {
            moreAppPanel = panel,
            iconTemplate = Promotion.Icon(IconSize),
            contentTransform = panel.AddUI("View").Inset(TrayRim).AddScrolling(Axis.Vertical, column).Transform,
        });
    }
}
