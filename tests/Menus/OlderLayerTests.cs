/*
 * Launches workbench entries to check the older menu code: list buttons built from JSON, a
 * catalogue scene on the scene stack, two loads in a row, and sound switches kept between
 * launches. The code under test is reached through static classes and singletons, so each test
 * launches its own app and disposes of it when done. AtOlderHome does the launching for the tests
 * that begin on the older home scene.
 */
using SketchQuest.App;
using SketchQuest.Scripts;
using SketchQuest.Scripts.Core;
using SketchQuest.Workbench;

namespace SketchQuest.Tests;

public sealed class OlderLayerTests
{
    /// <summary>
    /// The expected count defaults to 0, so only the last row wants a button. The others are
    /// missing, empty, cut off, JSON null, a null array and an array holding null. The unknown
    /// field "extra" must not spoil the last one.
    /// </summary>
    [Theory]
    [InlineData(null), InlineData(""), InlineData("{ \"gameDataArray\": [{"), InlineData("null")]
    [InlineData("{ \"gameDataArray\": null }"), InlineData("{ \"gameDataArray\": [null] }")]
    [InlineData("{ \"gameDataArray\": [{ \"gameName\": \"Maze\", \"extra\": 1 }] }", 1)]
    public void Only_a_sound_list_builds_buttons(string? json, int buttons = 0)
    {
        var lists = new OlderLists { GamesJson = json };
        using var app = Entries.Launch(lists, new RunOptions());
        lists.Open(app);

        OlderLists.OpenGames(app);

        Assert.Equal(buttons, app.FindAll<SubSelectionButtonHandler>().Count);
    }

    [Fact]
    public void A_scene_from_the_asset_catalogue_is_stacked_once_and_revealed()
    {
        using var app = AtOlderHome();
        var node = new SceneNode("/Attic", isCatalogAsset: true);
        AssetCatalog.Register(node.sceneId, "Scenes", () => new Scene(-1, "Attic", root => root.Add<SubSelectionTransition>()));
        Assert.False(SceneBuilderNew.OnBack());

        // The same node is loaded twice, and each wait leaves time for the load and the curtain to
        // finish before the next step.
        for (var visit = 0; visit < 2; visit++)
        {
            GameManager.Instance.LoadScene(node);
            app.Wait(seconds: 2.5f);
        }

        // Newest first: two visits leave one entry above home, not two.
        Assert.Equal([node.sceneId, Constants.SCENE_HOME], GameManager.Instance.sceneStack.Select(visited => visited.sceneId));
        Assert.IsType<SubSelectionTransition>(SceneBuilderNew.CurrentSceneDelegate);
        Assert.Equal(0, app.Find("Curtain").Get<Image>().FillAmount);
        Assert.False(app.IsShowing("Touch blocker"));
    }

    [Fact]
    public void The_oldest_loader_takes_one_scene_after_the_other()
    {
        using var app = AtOlderHome();

        // The second request follows at once, without waiting for the first to finish.
        SceneBuilder.LoadSceneAsync(new(Constants.SCENE_SELECTION));
        SceneBuilder.LoadSceneAsync(new(Constants.SCENE_HOME));

        // Waiting for the selection first and for home afterwards shows that the second request
        // neither replaces the first nor gets lost.
        app.WaitUntil(() => SceneBuilder.CurrentSceneDelegate is SceneSelection);
        app.WaitUntil(() => SceneBuilder.CurrentScene?.Name == Constants.SCENE_HOME && !SceneBuilder.IsLoading);
    }

    [Fact]
    public void The_older_switches_are_remembered()
    {
        var (scene, folder) = (new OlderNavigation(), Directory.CreateTempSubdirectory("older-"));
        // Both launches share this data folder, which is what carries the switches from the first
        // to the second.
        var options = new RunOptions { DataFolder = folder.FullName };
        using (var first = Entries.Launch(scene, options))
        {
            scene.Open(first);
            Assert.False(SoundManager.Instance!.music.IsMuted);
            OlderNavigation.FlipSwitches(first);
        }

        using (var second = Entries.Launch(scene, options))
        {
            scene.Open(second);
            Assert.True(SoundManager.Instance!.music.IsMuted && SoundManager.audioSrc.IsMuted);
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The caller owns the returned app and must dispose of it.
    /// </summary>
    private static AppDriver AtOlderHome()
    {
        var scene = new OlderNavigation();
        var app = Entries.Launch(scene, new RunOptions());
        scene.Open(app);
        return app;
    }
}
