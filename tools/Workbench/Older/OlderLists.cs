/*
 * Puts two older list screens in the places of the selection and sub-selection scenes and walks
 * through them. Arrange swaps the scenes in, and Open registers the list of games before it opens
 * the first screen. A tap on a category leads to the games, and a tap on a game starts it. Both
 * screens share ComposeScreen for their frame and Entry for their rows, and differ in the handler
 * that fills them.
 */
using System.Text.Json;
using SketchQuest.Scripts;
using SketchQuest.Shell;
using SketchQuest.Utils;

namespace SketchQuest.Workbench;

/// <summary>The two older list screens in the places of the selection and the game list.</summary>
public sealed class OlderLists() : Player(EntryKind.Tool, "older_lists")
{
    private const string Categories = """{ "categoryDataArray": [{ "categoryName": "Puzzles", "categoryJsonName": "Brisquell.json" }] }""";

    /// <summary>The text of the game list; null leaves it out of the asset catalogue.</summary>
    public string? GamesJson { get; init; } = JsonSerializer.Serialize(new
    {
        gameDataArray = Catalogue.Games.In(GameList.Puzzles).Take(5).Select(game => new { gameName = game.Id, gamePrefabName = game.Address }),
    });

    public override RunOptions Arrange(RunOptions options) => options with
    {
        StandIns =
        [
            new((int)GameScenes.SelectionScene, nameof(GameScenes.SelectionScene), ComposeCategories),
            new((int)GameScenes.SubSelectionScene, nameof(GameScenes.SubSelectionScene), ComposeGames),
        ],
    };

    public override void Open(AppDriver app)
    {
        const string Address = OldSubSelectionSceneHandler._selectionScreenJsonName;
        // Registered before any scene opens, so that the list is in the catalogue by the time the
        // second screen is composed. With null nothing is registered, and the screen has to do
        // without it.
        if (GamesJson is { } json) AssetCatalog.Register(Address, AssetLabels.Json, () => new TextAsset(Address, json));
        app.Open(GameScenes.SelectionScene);
    }

    public override void Play(AppDriver app)
    {
        OpenGames(app);
        app.Shot("middle");
        // The rows share the name "Entry", and the check below counts on this tap landing on the
        // first one, memory_cards.
        app.Tap("Entry");
        app.WaitFor(GameScenes.GameScene);
        app.Expect(app.IsShowing("memory_cards"), "the first game of the list");
        app.Tap("Back button");
        app.WaitFor(GameScenes.SubSelectionScene);
        app.Tap("Back button");
        // Back from the list of games leads straight home, not to the categories.
        app.WaitFor(GameScenes.HomeScene);
    }

    /// <summary>
    /// Expects the categories to be showing, and returns once the list of games is open.
    /// </summary>
    public static void OpenGames(AppDriver app)
    {
        app.Tap("Entry");
        app.WaitFor(GameScenes.SubSelectionScene);
    }

    private static void ComposeCategories(SceneObject root)
    {
        var (list, back) = ComposeScreen(root);
        // The handler gets its fields before it is added to the scene, and only then is its back
        // method tied to the button.
        back.Clicked += root.Add(new OldSelectionSceneHandler
        {
            _selectionSceneJson = new("Categories", Categories),
            selectionButtonPrefab = Entry((button, image, title) => new() { _button = button, _thumbnailImage = image, _title = title }),
            selectionButtonsParentTransform = list,
        }).OnBackButtonClicked;
    }

    private static void ComposeGames(SceneObject root)
    {
        var (list, back) = ComposeScreen(root);
        back.Clicked += root.Add(new OldSubSelectionSceneHandler
        {
            selectionButtonPrefab = Entry((button, image, title) =>
                new SubSelectionButtonHandler { _button = button, _thumbnailImage = image, _title = title }),
            selectionButtonsParentTransform = list,
        }).OnBackButtonClicked;
        root.Add<SubSelectionTransition>();

        // A game that is left waits for its list to open the transition.
        PluginManager.Instance.RevealScene();
    }

    private static (Transform List, Button Back) ComposeScreen(SceneObject root)
    {
        root.AddCamera();
        root.Add(Backdrops.Toys());
        var canvas = root.Add(Hud.Canvas());
        return (canvas.AddUI("List", Anchor.Center).Add(new ColumnLayout { Spacing = 20 }).Transform, canvas.Add(Buttons.Back()));
    }

    /// <summary>
    /// Makes a template for one row. The caller's function puts the button, image and label into
    /// the handler its screen needs, so the layout is written once for both.
    /// </summary>
    private static ObjectTemplate Entry(Func<Button, Image, Label, SelectionButtonHandler> view) => new("Row", self =>
    {
        var button = self.AsUI(Anchor.Center, size: new(620, 120)).Add(Panels.Pill("Entry", "", Palette.Blue, width: 620));
        // Takes no hits, so that a tap on the picture still reaches the button under it.
        var thumbnail = self.AddUI("Thumbnail", Anchor.Left).Add(new Image { TakesHits = false });
        // The pill was made with an empty text; its label goes to the handler as the title. A pill
        // without a label would pass null here, as the mark only quiets the compiler.
        self.Add(view(button, thumbnail, button.Object.FindBelow<Label>()!));
    });
}
