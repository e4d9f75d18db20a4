using System.Diagnostics;
using SketchQuest.Workbench;

namespace SketchQuest.Tests;

/// <summary>
/// Plays every entry of the workbench once, in processes of its own, so that a new game or picture is guarded by the ordinary
/// test run. Sharing no state with this process, it runs beside the other tests rather than after them.
/// </summary>
[Collection(Name)]
public sealed class PlaythroughTests
{
    /// <summary>The collection that runs beside the tests that launch the app in this process.</summary>
    public const string Name = "Playthroughs in processes of their own";

    [Fact]
    public void Every_entry_plays_through_by_pointer_alone()
    {
        var workbench = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Workbench.exe" : "Workbench");
        using var play = Process.Start(new ProcessStartInfo(workbench, ["play", "all"]) { RedirectStandardOutput = true })!;
        var lines = play.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        play.WaitForExit();

        var played = lines.Where(line => line.StartsWith("ok\t", StringComparison.Ordinal)).Select(line => line.Split('\t')[1]);
        Assert.True(play.ExitCode == 0, string.Join('\n', lines.Where(line => !line.StartsWith("ok\t", StringComparison.Ordinal))));
        Assert.Equal(Entries.Select(["all"]).Select(entry => entry.Id).Order(), played.Order());
    }
}
