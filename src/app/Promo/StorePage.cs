/*
 * Builds the store page, hidden inside an object that is not hidden itself, and the templates for
 * its tiles. Promotion hands the templates to the ZunkoStoreHandler, while AddTo gives a
 * ZunkoStoreCanvas the buttons, the page and the scrolling content. TileWall arranges the tiles in
 * that content and reads each one's blocks back from its pixel size.
 */
using KidsAppPlugin.Modules.ZunkoStore.NEW;

namespace SketchQuest.App;

/// <summary>The store page: a wall of tiles that scrolls sideways.</summary>
internal static class StorePage
{
    private const float BadgeUnits = 1.25f;
    private const float BadgeInset = 52;
    private const float ArrowSize = 130;

    private static readonly (int Width, int Height)[] shapes = [(1, 1), (2, 2), (1, 2), (2, 1)];

    public static Dictionary<(int Width, int Height), ObjectTemplate<ZunkoStoreItem>> Tiles() =>
        shapes.ToDictionary(shape => shape, shape => Tile(shape.Width, shape.Height));

    /// <summary>Adds the hidden page over all that the canvas holds so far.</summary>
    public static void AddTo(SceneObject canvas, Button showButton) => canvas.Add(new ObjectTemplate("Store", self =>
    {
        var page = self.AsUI().AddUI("Store page").Hidden();
        page.Add(Backdrops.OnCanvas("backdrops/sky"));

        // Below the back button, which stands in the corner.
        var room = page.AddUI("Tiles room").Inset(bottom: 20, top: 200);
        var view = ScrollArrow.AddWindow(room, "Tiles", ArrowSize);
        var content = view.AddScrolling(Axis.Horizontal, new TileWall());
        ScrollArrow.AddPair(room, view.Get<ScrollView>(), notches: 3, ArrowSize);

        var back = page.Add(Buttons.Back());
        back.Clicked += () => page.SetActive(false);
        // Sits on the outer object, because on the page it would be switched off together with it.
        self.Add(new ZunkoStoreCanvas { showButton = showButton, hideButton = back, canvas = page, content = content.UIRect });
    }));

    /// <summary>
    /// The size has to come from TileWall.SizeOf: 2 by 1 blocks give 776 by 376 pixels, and adding
    /// the gap of 24 and dividing by 400 gives 2 by 1 again.
    /// </summary>
    private static ObjectTemplate<ZunkoStoreItem> Tile(int width, int height) =>
        ObjectTemplate.Of($"Tile {width}x{height}", self => self.Add(new ZunkoStoreItem
        {
            image = self.AddFramedPicture(TileWall.SizeOf(new(width, height))),
            button = self.AddButton().Silent(),
            popularGameImage = AddBadge(self, "popular"),
            trendingImageObject = AddBadge(self, "trending"),
            favouriteImageObject = AddBadge(self, "favourite"),
            youtubeImageObject = AddBadge(self, "video"),
            newGameImageObject = AddNewBadge(self),
        }));

    private static SceneObject AddBadge(SceneObject tile, string name) =>
        tile.AddPicture($"Badge {name}", Art.Sprite($"Promo/{name}", BadgeUnits), Anchor.TopRight, new(-BadgeInset)).Object;

    private static SceneObject AddNewBadge(SceneObject tile)
    {
        var badge = AddBadge(tile, "new").Turned(12);
        // AddBadge has put it at the top right, so it is anchored anew at the top left, 52 in from
        // both edges; passing its own size back keeps that unchanged.
        badge.AsUI(Anchor.TopLeft, new(BadgeInset, -BadgeInset), badge.UIRect.Size);
        badge.Add(Panels.Title(PanelParts.Localized("new"), new(88, 50), size: 34));
        badge.UseLocalFont();
        return badge;
    }
}
