using KidsAppPlugin.Modules.LumbrixMoreApps;
using KidsAppPlugin.Modules.MoreApps;
using KidsAppPlugin.Modules.ZunkoStore.NEW;
using SketchQuest.CrossPromo;

namespace SketchQuest.App;

/// <summary>What the screens that show the maker's other apps have in common.</summary>
internal static class Promotion
{
    private const float FrameWidth = 18;

    /// <summary>Whether there is a promotion host. Without one, none of these screens or buttons is made.</summary>
    public static bool IsOn => AppServices.Current.Settings.PromoHostUrl != "";

    /// <summary>Adds the four lists' handlers. They download behind the splash, and serve every scene after it.</summary>
    public static void AddHandlers(SceneObject root)
    {
        if (!IsOn) return;
        var holder = root.AddChild("Promotion");
        holder.Add<MoreAppsHandler>();
        holder.Add<Lumbrix_MoreAppsHandler>();
        holder.Add(new ZunkoStoreHandler { tileTemplates = StorePage.Tiles() });
        holder.Add(VideoPanel.Template());
        holder.KeepAcrossScenes();
    }

    /// <summary>An icon's button. Its row makes the sound, if there is to be one.</summary>
    public static ObjectTemplate<AppIcon> Icon(float size) => ObjectTemplate.Of("App icon", self =>
        self.Add(new AppIcon { image = self.AddFramedPicture(new(size)), button = self.AddButton().Silent() }));

    /// <summary>Gives an object a size and a card, and returns the empty picture that lies on the card.</summary>
    public static Image AddFramedPicture(this SceneObject target, Vector2 size)
    {
        target.AsUI(Anchor.Center, size: size).Add(Panels.Tile("Frame", size));
        return target.AddUI("Picture").Inset(FrameWidth).Add(new Image { TakesHits = false });
    }

    /// <summary>Makes an object a clipped list that scrolls its returned content.</summary>
    public static SceneObject AddScrolling(this SceneObject view, Axis axis, Component layout)
    {
        var edge = axis == Axis.Horizontal ? Anchor.Left : Anchor.Top;
        var content = view.AddUI("Content", edge, pivot: edge.Min).Add(layout).Object;
        view.Add<Clip>();
        view.Add(new ScrollView { Content = content.UIRect, Axis = axis });
        return content;
    }
}
