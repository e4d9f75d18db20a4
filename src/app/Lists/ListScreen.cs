/*
 * Builds the shell of the sub-selection scene and, separately, the lists shown in it. Compose lays
 * down the camera, the back button and SubSelectionSceneHandler, while RegisterAssets files one
 * template per list under the list's address, which the handler loads later. The two meet in the
 * tiles, whose names carry the game's address and index for the handler to read back.
 */
using Library.Extensions;
using SketchQuest.Core;
using SketchQuest.Utils;

namespace SketchQuest.App;

/// <summary>The sub-selection scene, and the lists of games that it loads: two rows of big tiles that scroll sideways.</summary>
public static class ListScreen
{
    private const float TileSize = 320;
    private const float TileGap = 30;
    private const float SideMargin = 50;
    private const int MostTilesInOneRow = 4;
    private const float FooterHeight = 200;
    private const float ArrowSize = 160;
    private const float NotchesPerPage = 3.2f;

    public static void Compose(SceneObject root)
    {
        root.AddCamera(Palette.Sky);
        root.Add(Snowfall.Template());
        var handler = root.Add<SubSelectionSceneHandler>();
        root.Add(Hud.Canvas(order: 1)).Add(Buttons.Back()).Silent().Clicked += handler.OnBackButtonClicked;
    }

    /// <summary>Puts the template of every list that has a game into the asset catalogue.</summary>
    public static void RegisterAssets(GameTable games)
    {
        foreach (var list in games.Lists)
        {
            // The games are gathered when the catalogue calls the factory, not during
            // registration.
            AssetCatalog.Register(list.Address, AssetLabels.GamePrefabs, () => Template(list, [.. games.In(list)]));
        }
    }

    private static ObjectTemplate Template(GameList list, List<GameEntry> games) => new($"{list} list", self =>
    {
        self.Add(Backdrops.Of(list.Backdrop));
        self.Add(Cast.Character(list.Host, size: 2.2f)).KeepMoving().Object.At(0, -4.65f);

        var canvas = self.Add(Hud.Canvas());
        var emblem = canvas.AddPicture("Emblem", list.Tile, Anchor.Top, new(0, -105));
        emblem.Object.Scaled(0.85f).Add(new FloatingEffectUI { amplitude = 6, speed = 2 });

        var view = AddTiles(canvas, games);
        var footer = canvas.AddUI("Footer", Anchor.Bottom, new(0, FooterHeight / 2), new(760, FooterHeight));
        ScrollArrow.AddPair(footer, view, NotchesPerPage, ArrowSize);

        // Coming back from a game, the child finds its tile in view.
        var last = games.FindIndex(game => game.Address == SubSelectionScenePreference.GameData?.gamePrefabName);
        // FindIndex gives -1 without a match, and tile 0 is at the start already, so neither
        // scrolls. Index 1 maps to the left end and the last but one to the right: of ten games,
        // index 4 lands at (4 - 1) / (8 - 1), about 0.43.
        if (last > 0) view.Invoke(() => view.NormalizedPosition = new(Maths.InverseLerp(1, games.Count - 2, last), 0), delay: 0);
    });

    private static ScrollView AddTiles(SceneObject canvas, List<GameEntry> games)
    {
        var view = canvas.AddUI("Games").Inset(bottom: FooterHeight, top: FooterHeight);
        var grid = view.AddUI("Content", Anchor.LeftEdge, pivot: new(0, 0.5f));
        // Four games still stand in one row; five fill columns of 2, 2 and 1, with the last tile
        // centred.
        grid.Add(new GridLayout
        {
            Fills = Axis.Vertical,
            CellsPerLine = games.Count > MostTilesInOneRow ? 2 : 1,
            CentresLastLine = true,
            Spacing = TileGap,
            Padding = new(SideMargin, 0),
            FitsWidth = true,
        });

        foreach (var (index, game) in games.Index())
        {
            // The handler splits this name at the separator, so an address must not contain it.
            var tile = grid.AddUI($"{game.Address}{SubSelectionButton.Separator}{index}", Anchor.Center, size: new(TileSize));
            var picture = tile.AddUI("Picture").Add(new Image(game.Tile));
            picture.Object.Add(new FloatingEffectUI { amplitude = 4, speed = 2, startTime = index });
            // SubSelectionButton looks up the Button in its OnCreate, so the button goes on first.
            tile.AddButton().Silent();
            tile.Add<SubSelectionButton>();
            game.Tile.Texture.Prepare();
        }

        return view.Add(new ScrollView { Content = grid.UIRect });
    }
}
