using SketchQuest.Utils;
using ButtonData = SketchQuest.App.SelectionSceneHandler.ButtonData;

namespace SketchQuest.App;

/// <summary>
/// The selection scene, from top to bottom: the category tabs, the carousel of pictures and the shelf of games.
/// </summary>
public sealed class SelectionScreen
{
    private const float TabUnits = 1.84f;
    private const float TabPitch = 196;
    private const float TabsHeight = 200;

    // The tabs' window keeps inside the middle 4:3 and clear of the back button in the corner.
    private const float BackClearance = 215;
    private const float CardSize = 470;
    private const float OffCenterScale = 0.8f;
    private const float ArrowSize = 130;
    private const float ArrowGap = 14;

    // A card, the carousel's arrow and the next, smaller card, side by side, so that the arrow covers no picture.
    private const float ArrowApart = CardSize / 2 + ArrowGap + ArrowSize / 2;
    private const float CardPitch = ArrowApart + ArrowSize / 2 + ArrowGap + OffCenterScale * CardSize / 2;

    // Where the previous card would be: near enough to be seen whole on the narrowest screen.
    private const float GreeterOffset = 470;

    // How far inside the carousel's window a card's middle starts to fade: less than a neighbour at rest lies inside,
    // so that only what is on its way out fades.
    private const float CardFadeWidth = 120;
    private const float ThumbnailSize = 400;
    private const float ShelfHeight = 226;

    // The wavy top of the band, above the board that the tiles stand on.
    private const float ShelfLip = 22;
    private const float TileSize = 184;
    private const float TileSpacing = 22;
    private const float ShelfFadeWidth = 80;
    private const float NotchesPerShelfPage = 4;
    private const float SwaySeconds = 1.3f;

    private readonly List<ButtonData> entries = [];
    private readonly Dictionary<string, Sprite> tiles = [];
    private readonly SceneObject canvas;
    private readonly ThumbnailLoader loader;

    private SelectionScreen(SceneObject root)
    {
        canvas = root.Add(Hud.Canvas());
        loader = canvas.Add<ThumbnailLoader>();
    }

    public static void Compose(SceneObject root, GameTable games)
    {
        root.AddCamera(Palette.Sky);
        root.Add(Snowfall.Template());
        new SelectionScreen(root).Build(games);
    }

    private void Build(GameTable games)
    {
        var firstTab = CategoryTab.OfPicture(Preferences.GetInt(SelectionSceneTransition.CenterPanelKey)) ?? CategoryTab.All[0];
        var background = canvas.Add(Backdrops.OnCanvas(Backdrops.ArtOf(firstTab.Family!.Value)));
        var backdrop = background.Object.Add(new CategoryBackdrop(firstTab.Family.Value));
        canvas.AddPicture("Title", Art.Sprite("title", size: 3.7f), Anchor.Top, new(0, -88));

        var carousel = AddCarousel();
        var band = AddShelfBand();
        var shelf = AddShelf(band, games);
        var tabsView = canvas.AddUI(
            SelectionSceneTransition.TabsName, Anchor.Top, size: new(TabsWidth, TabsHeight), pivot: new(0.5f, 1));
        tabsView.Add<Clip>();
        var tabs = AddSnapList(tabsView, TabPitch, offCenterScale: 0.78f);
        var back = canvas.Add(Buttons.Back()).Silent();
        carousel.Object.Add(new FitBetween(tabs.UIRect, band.UIRect, Screen.NarrowestWidth));

        var transition = canvas.Add(new SelectionSceneTransition
        {
            m_CategoryTabsScroll = tabs,
            m_ColoringImagesScroll = carousel,
            shownTabs = [.. CategoryTab.All.Where(tab => tab.IsShown)],
            m_CategoryColor = [.. CategoryTab.All.Select(ColorsOf)],
            m_SelectionBackgroundImage = background,
            m_SelectionBackgroundOverlay = band,
            SelectionBack = back.Object,
            scrollRect = shelf,
        });
        (_, background.Color, band.Color) = ColorsOf(firstTab);
        foreach (var tab in transition.shownTabs) AddTab(tabs, tab).Clicked += () => transition.ClickedOnCategory(tab.Index);
        tabs.PanelCentered += transition.OnPanelCentered;
        carousel.PanelCentered += transition.OnColoringImagesPanelCentered;
        transition.TabChosen += tab => backdrop.Show(tab.Family ?? firstTab.Family.Value);

        back.Clicked += canvas.Add(new SelectionSceneHandler
        {
            buttonDataList = entries,
            scrollRect = shelf,
            ThumbNails = new SpriteAtlas(entries.Select(entry => entry.TemplateName), BuiltInThumbnail),
            thumbnailLoader = loader,
            SelectionSceneTransition = transition,
        }).OnBackButtonClicked;
    }

    // A whole, odd number of tabs, so that at rest the middle one is centred and none is cut at the window's ends.
    private static float TabsWidth
    {
        get
        {
            var room = Math.Min(Screen.NarrowestWidth, Screen.Width - 2 * BackClearance);
            var slots = (int)(room / TabPitch);
            return (slots % 2 == 0 ? slots - 1 : slots) * TabPitch;
        }
    }

    private static CategoryColor ColorsOf(CategoryTab tab) => new(tab.Type.ToString(), tab.Paled(0.94f), tab.Paled(0.6f));

    private Sprite BuiltInThumbnail(string id) =>
        tiles.GetValueOrDefault(id) ?? Cast.Sprite(id, ThumbnailSize / Sprite.DefaultPixelsPerUnit, PictureLook.LineArt);

    private static SnapList AddSnapList(SceneObject view, float pitch, float offCenterScale)
    {
        var list = view.Add(
            new SnapList { Content = view.AddUI("Content").UIRect, Pitch = pitch, OffCenterScale = offCenterScale });
        view.Add<MouseInputsOnScroll>();
        return list;
    }

    // The list scales its panels, so what squashes under a press is a child of the panel.
    private static SceneObject AddPanel(SnapList list) => list.Content.Object.AddUI("Panel", Anchor.Center);

    private static Button AddTab(SnapList tabs, CategoryTab tab)
    {
        var button = AddPanel(tabs).Add(
            Buttons.Of(tab.ButtonName, Art.Sprite("Selection/tab_rim", TabUnits), position: new(0, -4)));
        button.Object.AddPicture("Face", Art.Sprite("Selection/tab_face", TabUnits), Anchor.Center).Color = tab.Paled(0.25f);
        button.Object.AddPicture("Picture", Cast.Sprite(tab.Picture, size: 1.3f), Anchor.Center, new(0, 4))
            .Object.Add(new FloatingEffectUI { amplitude = 3, speed = 2.5f, startTime = tab.Index });
        if (tab.Family is null) button.Object.AddPicture("Store", Buttons.Face("more_apps", size: 64), Anchor.At(0.85f, 0.15f));
        return button;
    }

    // The window keeps to the middle 4:3 and does not clip: what glides out of it fades instead and cannot be touched.
    private SnapList AddCarousel()
    {
        var view = canvas.AddUI(
            SelectionSceneTransition.CarouselName, Anchor.Center, size: new(Screen.NarrowestWidth, CardSize + 30));
        var carousel = AddSnapList(view, CardPitch, OffCenterScale);
        Func<Rect> window = () => view.UIRect.ScreenRect;
        foreach (var id in Pictures.Ids) AddCard(AddPanel(carousel), id, window);
        AddGreeter(carousel.Content.Transform.Children[0].Object, window);
        ScrollArrow.AddPair(view, carousel, notches: 1, ArrowSize, ArrowApart);
        return carousel;
    }

    /// <summary>Fills the place before the first card with a pot of crayons.</summary>
    private static void AddGreeter(SceneObject firstPanel, Func<Rect> window)
    {
        var pot = firstPanel.AddPicture(
            "Crayons", Art.Sprite("Selection/crayon_pot", size: 4.2f), Anchor.Center, new(-GreeterOffset, -20));
        pot.TakesHits = false;
        pot.Object.Add(new FadeBeyond(window, CardFadeWidth));
        pot.Object.Turned(-3).Transform.TweenLocalAngle(3, SwaySeconds).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo);
    }

    /// <summary>A page of the sketchbook, with a little sticker of the character in its own colours.</summary>
    private void AddCard(SceneObject panel, string id, Func<Rect> window)
    {
        var card = panel.Add(Panels.Tile(id, new(CardSize), tint: CategoryTab.Of(Pictures.CategoryOf(id)).Paled(0.78f)));
        card.Add(new FadeBeyond(window, CardFadeWidth));
        card.Add(new TouchWithin(window));
        card.AddUI("Thumbnail", Anchor.Center, new(0, 4), new(ThumbnailSize)).Add(new Image { KeepsAspect = true });
        var sticker = card.AddPicture("Sticker", Cast.Sprite(id, size: 1.4f), Anchor.BottomRight, new(-42, 48));
        sticker.Object.Turned(-8);
        loader.Add(sticker, sticker.Sprite);
        entries.Add(new ButtonData(card.AddButton().Silent(), id));
    }

    private Image AddShelfBand()
    {
        var band = canvas.AddUI("Shelf band", Anchor.BottomEdge, size: new(0, ShelfHeight), pivot: new(0.5f, 0));
        return band.Add(new Image(Art.Sprite("Selection/shelf")));
    }

    private ScrollView AddShelf(Image band, GameTable games)
    {
        // The band runs from edge to edge, but what is on it keeps to the middle 4:3, where every screen shape shows it.
        var aside = Playfield.MiddleInset;
        var room = band.Object.AddUI("Shelf room").Inset(left: aside, right: aside, top: ShelfLip);
        var view = ScrollArrow.AddWindow(room, "Shelf", ArrowSize);
        var row = view.AddUI("Content", Anchor.LeftEdge, pivot: new(0, 0.5f));
        row.Add(new RowLayout { Spacing = TileSpacing, Padding = new(TileSpacing / 2, 0), FitsWidth = true });
        foreach (var list in games.Lists) entries.Add(AddTile(row, list.Address, list.Tile) with { IsSubSelection = true });
        foreach (var game in games.Games3D) entries.Add(AddTile(row, game.Id, game.Tile) with { Is3dGame = true });

        var shelf = view.Add(new ScrollView { Content = row.UIRect });
        ScrollVeil.AddPair(view, row.UIRect, band, "Selection/shelf_fade", ShelfFadeWidth);
        ScrollArrow.AddPair(room, shelf, NotchesPerShelfPage, ArrowSize);
        return shelf;
    }

    private ButtonData AddTile(SceneObject row, string id, Sprite picture)
    {
        tiles[id] = picture;
        var tile = row.AddUI(id, Anchor.Center, size: new(TileSize));
        tile.AddUI("Thumbnail").Add(new Image { KeepsAspect = true });
        return new ButtonData(tile.AddButton().Silent(), id);
    }
}
