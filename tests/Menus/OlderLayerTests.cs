using SketchQuest.Scripts;
using SketchQuest.Workbench;

namespace SketchQuest.Tests;

public sealed class OlderLayerTests
{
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
    public void The_older_switches_are_remembered()
    {
        var (scene, folder) = (new OlderNavigation(), Directory.CreateTempSubdirectory("older-"));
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
}
