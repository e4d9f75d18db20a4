using SketchQuest.Desktop;
using SketchQuest.Workbench.Verbs;

namespace SketchQuest.Workbench.Kills;

/// <summary>
/// The app on its real host and clock, painting by pointer the first picture that is not finished yet. It says on its output
/// when the picture is open and each time a step has been completed, so that whoever kills it knows what must be kept.
/// </summary>
internal static class Painter
{
    public const string Opened = "open";
    public const string Completed = "completed";
    public const string Finished = "finished";

    // The machine may be busy, and the clock is real.
    private const float Patience = 10;

    public static void PaintOnePicture(string dataFolder, int seed)
    {
        using var window = new AppWindow(BenchVerb.OpenSurface(WindowSize.Default));
        using var app = new AppDriver(new RunOptions { DataFolder = dataFolder, Seed = seed, Patience = Patience }, window);
        var picture = Pictures.Ids.First(id => Preferences.GetInt(id) == 0);
        app.OpenPicture(picture);
        Say($"{Opened} {picture}");
        while (app.Steps.currentStateIndex < app.Steps.m_states.Count)
        {
            app.PaintPart();
            Say($"{Completed} {picture} {app.Steps.currentStateIndex}");
        }

        app.WaitUntil(() => app.Steps.IsFinished);
        Say($"{Finished} {picture}");
    }

    private static void Say(string line)
    {
        Console.WriteLine(line);
        Console.Out.Flush();
    }
}
