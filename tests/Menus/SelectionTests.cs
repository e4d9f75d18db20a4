/*
 * Checks the selection scene: which thumbnails its cards hold, what opening a picture counts and
 * reports, and how a 3D game is entered and left. The constructor launches the app, and xUnit
 * builds a new instance for each case, so a test only has to open the scene. Thumbnails are
 * prepared as files in the data folder before the scene opens, and 3D games are started through
 * the scene's handler rather than by tapping a card.
 */
using SketchQuest.App;
using SketchQuest.Core;
using SketchQuest.Shell;

namespace SketchQuest.Tests;

public sealed class SelectionTests : ShellTest
{
    public SelectionTests() => Launch();

    [Fact]
    public void Cards_near_the_view_show_the_painting_or_else_the_line_art()
    {
        var png = Png.Encode(new PixelTexture(512, 512));
        Store("dino_rex", png);
        // Without its last 40 bytes the file exists but is no whole PNG, so the card must fall
        // back to line art, just as the one with no file does.
        Store("dino_triceratops", png[..^40]);
        Store("christmas_bell", png);

        App.Open(GameScenes.SelectionScene);
        App.Wait(0.5f);
        Assert.IsType<PixelTexture>(ThumbnailOf("dino_rex"));
        Assert.IsType<VectorTexture>(ThumbnailOf("dino_triceratops"));
        Assert.IsType<VectorTexture>(ThumbnailOf("dino_stegosaurus"));
        // This painting is stored and sound, yet its card is too far from the view to hold a
        // texture.
        Assert.Null(ThumbnailOf("christmas_bell"));

        App.ScrollTo(App.Find("underwater_fish"));
        // Scrolling away must also release a texture that was already shown.
        Assert.Null(ThumbnailOf("dino_rex"));
    }

    [Fact]
    public void A_picture_is_counted_and_reported_and_a_list_is_not()
    {
        App.Open(GameScenes.SelectionScene);
        App.OpenList(GameList.Puzzles);
        App.PressBack();
        App.WaitFor(GameScenes.SelectionScene);

        App.ScrollToAndTap(App.Find("Birds tab"));
        App.ScrollToAndTap(App.Find("birds_parrot"));

        // A list and then a picture were opened; a count of 1 means that the list added nothing.
        Assert.Equal(1, LoadSingleGame.rateUsCounter);
        Assert.Equal(("birds_parrot", -1), (AllInOnHomeScene.SelectionSceneName, SubSelectionScenePreference.GameIndex));
        Assert.Collection(
            Events().Where(line => line.Contains("category_click")),
            line => Assert.Contains("category_type=Birds", line),
            line => Assert.Contains("sub_category_type=birds_parrot", line));
    }

    /// <summary>
    /// The game itself adds one opening. From 3 the counter reaches 4 and stays there without an
    /// offer; from 4 it reaches 5, which brings the offer and sets it back to 0. The sequence
    /// handler's own counter ends at 1 in both cases.
    /// </summary>
    [Theory]
    [InlineData(3, false), InlineData(4, true)]
    public void Coming_back_from_a_3D_game_offers_a_rating_after_five_openings(int openedBefore, bool offers)
    {
        App.Open(GameScenes.SelectionScene, () => LoadSingleGame.rateUsCounter = openedBefore);

        // Any scene will do for the game.
        Open3DGame(nameof(GameScenes.HomeScene));
        App.WaitFor(GameScenes.HomeScene);
        App.GoToSelection();

        Assert.Equal(offers, App.HasLogged("RateUs call on back press"));
        Assert.Equal((offers ? 0 : 4, 1), (LoadSingleGame.rateUsCounter, GameSequenceHandler.rateUsCounter));
    }

    [Fact]
    public void A_3D_game_without_a_scene_leaves_the_child_where_it_is()
    {
        App.Open(GameScenes.SelectionScene);

        Open3DGame("nowhere");

        Assert.True(App.IsTouchFree && App.HasLogged("no scene called nowhere"));
    }

    private void Open3DGame(string scene) =>
        App.Find<SelectionSceneHandler>().SetGameSceneData(new(null!, scene, Is3dGame: true));

    private void Store(string id, byte[] png) => SafeFile.Write(Path.Combine(Folder, "Thumbnails", $"{id}.png"), png);

    /// <summary>
    /// Null means that the card is there but holds no texture at the moment.
    /// </summary>
    private Texture? ThumbnailOf(string id) => App.Find(id).FindChild("Thumbnail")!.Get<Image>().Texture;
}
