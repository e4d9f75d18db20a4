/*
 * Opens the chosen entries one after another, each in its own window, and fails an entry that
 * throws or leaves a crash in the log.
 */
using System.CommandLine;
using SketchQuest.Desktop;

namespace SketchQuest.Workbench.Verbs;

internal sealed class OpenVerb() : EntryVerb("open", "Open an entry in a window")
{
    /// <summary>
    /// Count goes on after a failure, so the remaining entries still open.
    /// </summary>
    protected override bool Run(List<Player> entries, RunOptions options, ParseResult given) =>
        entries.Count(entry => !Open(entry, options)) == 0;

    internal static bool Open(Player entry, RunOptions options)
    {
        using var window = new AppWindow(GlSurface.Show(Launcher.Title, options.Size.Width, options.Size.Height, fullscreen: false));
        return Report(entry.Id, () =>
        {
            using var app = Entries.Launch(entry, options, window);
            AppLog.Written += line => Console.WriteLine(line);
            entry.Open(app);
            Console.WriteLine($"{entry.Id} is open");
            app.HandOver();
            // Checked once HandOver has returned, so that crashes logged until then count too.
            app.Expect(app.Log.All(line => line.Level != LogLevel.Crash), "no exception in the log");
            return "closed";
        });
    }
}
