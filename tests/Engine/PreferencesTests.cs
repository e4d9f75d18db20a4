/*
 * Runs a bare app on a temporary data folder and checks how preferences reach the disk and come
 * back. xUnit makes a new instance for each case, so each has its own folder, which Launch hands
 * to the app. Store names the file used there, so tests can plant, block or read it directly.
 * Files meant for start-up must be in place before Launch.
 */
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
            // Setting a value does not write the file; minimising does. The two values set after
            // that reach the disk only when the using block closes the app.
            Preferences.SetInt("count", int.MaxValue);
            Assert.False(File.Exists(Store));
            app.SetMinimised(true);
            Assert.True(File.Exists(Store));
            Preferences.SetFloat("time", 0.1f);
            Preferences.SetString("name", "Ёж \"1\"");
        }

        using var next = Launch();
        // int.MaxValue has no exact float, so it would come back changed if integers passed
        // through one.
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
        // A folder at the file's own path makes the write fail. GetFiles does not list folders, so
        // an empty result means that no draft remains.
        Directory.CreateDirectory(Store);
        Preferences.SetInt("music", 1);

        Preferences.Save();
        Assert.True(app.HasLogged("Could not write"));
        Assert.Empty(Directory.GetFiles(folder));

        Directory.Delete(Store);
        Preferences.Save();
        Assert.Contains("music", File.ReadAllText(Store));
    }

    [Fact]
    public void The_drafts_that_a_kill_left_are_gone_at_the_next_launch_and_nothing_else_is()
    {
        // No system hands out this process id, so its drafts were left by a process that is gone.
        const int gone = int.MaxValue;
        File.WriteAllText(Store, "{\"music\": 1}");
        var paint = Path.Combine(folder, "dino", "1.png");
        Directory.CreateDirectory(Path.GetDirectoryName(paint)!);
        string[] left = [Draft.For(Store, gone), Draft.For(paint, gone)];
        // Each differs from a leftover draft in one way: a living process, no draft marker, a
        // short ending or no process number.
        string[] kept =
        [
            Draft.For(Store, Environment.ProcessId), Path.Combine(folder, "notes.tmp"), $"{Store}.~draft-{gone}-short.tmp",
            $"{Store}.~draft-x-abcdefghijk.tmp", $"{paint}.abcdefgh.ijk.tmp",
        ];
        foreach (var file in left.Concat(kept)) File.WriteAllText(file, "{");

        using var app = Launch();

        Assert.Equal(1, Preferences.GetInt("music"));
        Assert.All(left, file => Assert.False(File.Exists(file), file));
        Assert.All(kept, file => Assert.True(File.Exists(file), file));
    }

    private AppDriver Launch() => TestApp.Bare(options: new RunOptions { DataFolder = folder });
}
