/*
 * Checks how the game list turns button names into a game address and index, and that a list
 * without a playable button goes back to the selection. OpenList registers a small list whose
 * buttons carry the given names, then opens the scene with the chosen address.
 */
using SketchQuest.App;
using SketchQuest.Core;
using SketchQuest.Shell;

namespace SketchQuest.Tests;

public sealed class GameListTests : ShellTest
{
    /// <summary>
    /// A name with a valid number is trimmed and its third part ignored. A plain name is kept as it
    /// is, spaces included, and numbered among plain names only: " second" is fourth in the row but
    /// gets 1.
    /// </summary>
    [Theory]
    [InlineData(" maze ~ 7 ~ extra", "maze", 7), InlineData("first", "first", 0), InlineData(" second", " second", 1)]
    public void A_button_stores_the_game_that_it_names(string button, string address, int index)
    {
        OpenList("odd list", "first", " maze ~ 7 ~ extra", "broken~seven", " second");

        App.Tap(button);

        Assert.Equal(
            (address, index), (SubSelectionScenePreference.GameData!.gamePrefabName, SubSelectionScenePreference.GameIndex));
        Assert.Contains(Events(), line => line.StartsWith("sub_category_selected") && line.Contains(address));
    }

    /// <summary>
    /// The first two cases have a good button but no list at that address. The others find the
    /// list, but it is empty or its names lack a number, a non-negative number or a game.
    /// </summary>
    [Theory]
    [InlineData("unknown", "maze~0"), InlineData("", "maze~0"), InlineData("odd list")]
    [InlineData("odd list", "a~b", "a~-1", "~2")]
    public void With_nothing_to_play_it_leads_back_to_the_selection(string address, params string[] buttons)
    {
        OpenList(address, buttons);

        App.WaitFor(GameScenes.SelectionScene);
    }

    private void OpenList(string address, params string[] buttons)
    {
        Launch();
        AssetCatalog.Register("odd list", AssetLabels.GamePrefabs, () => new ObjectTemplate("List", self =>
        {
            var row = self.Add(Hud.Canvas()).AddUI("Row").Add<RowLayout>().Object;
            foreach (var name in buttons) row.Add(Buttons.Round("play", name: name)).Object.Add<SubSelectionButton>();
        }));
        // Runs after the registration, so that the new list is in the catalogue when the scene
        // looks it up.
        AssetCatalogHelper.Init(AssetLabels.DefaultTable);
        App.Open(GameScenes.SubSelectionScene, () => SelectionScenePreference.CategoryData = new() { categoryName = address });
    }
}
