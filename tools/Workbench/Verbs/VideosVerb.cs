/*
 * Renders the splash film and then the intro film into the asset folder, printing the path and
 * size of each once it is saved.
 */
using System.CommandLine;

namespace SketchQuest.Workbench.Verbs;

internal sealed class VideosVerb : Command
{
    private readonly Option<string> assets = new("--assets")
    {
        Description = "The asset folder to write into",
        HelpName = "DIR",
        DefaultValueFactory = _ => "assets",
    };

    public VideosVerb() : base("videos", "Render the splash and intro videos from the app's art")
    {
        Add(assets);
        SetAction(given =>
        {
            foreach (var film in (Film[])[new SplashFilm(), new IntroFilm()])
            {
                var path = film.Render(given.GetValue(assets)!);
                // Shifting by 10 divides by 1024 and rounds down: 1,500,000 bytes show as 1464
                // KiB.
                Console.WriteLine($"ok\t{path}\t{new FileInfo(path).Length >> 10} KiB");
            }
        });
    }
}
