namespace SketchQuest.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string Store => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Values_are_saved_on_pause_and_on_quit_and_come_back_in_the_next_run()
    {
        using (var app = Launch())
        {
            Preferences.SetInt("count", int.MaxValue);
            Assert.False(File.Exists(Store));
            app.SetMinimised(true);
            Assert.True(File.Exists(Store));
            Preferences.SetFloat("time", 0.1f);
            Preferences.SetString("name", "Ёж \"1\"");
        }

        using var next = Launch();
        Assert.Equal((int.MaxValue, 0.1f), (Preferences.GetInt("count"), Preferences.GetFloat("time")));
        Assert.Equal("Ёж \"1\"", Preferences.GetString("name"));
        Assert.Equal(7, Preferences.GetInt("name", 7));
    }

    [Theory]
    [InlineData(""), InlineData("{\"music\": 1"), InlineData("[]")]
    [InlineData("{\"music\": null}"), InlineData("{\"a\": 1, \"a\": 2}")]
    public void A_damaged_file_is_logged_and_set_aside(string content)
    {
        File.WriteAllText(Store, content);
        using var app = Launch();

        Assert.False(Preferences.Has("music"));
        Assert.True(app.HasLogged("damaged"));
        Assert.Equal(content, File.ReadAllText(Store + ".damaged"));
    }

    [Fact]
    public void A_save_that_the_disk_refuses_is_logged_leaves_nothing_behind_and_is_tried_again()
    {
        using var app = Launch();
        Directory.CreateDirectory(Store);
        Preferences.SetInt("music", 1);

        Preferences.Save();
        Assert.True(app.HasLogged("Could not write"));
        Assert.Empty(Directory.GetFiles(folder));

        Directory.Delete(Store);
        Preferences.Save();
        Assert.Contains("music", File.ReadAllText(Store));
    }

    private AppDriver Launch() => TestApp.Bare(options: new RunOptions { DataFolder = folder });
}
