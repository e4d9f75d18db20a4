/*
 * Shows the promotions of a sample host in the app, or writes that host's files to disk. The
 * presence of --write decides: with it nothing is served and the window size goes unused.
 */
using System.CommandLine;
using SketchQuest.Workbench.Promo;

namespace SketchQuest.Workbench.Verbs;

internal sealed class PromoVerb : Command
{
    private readonly Option<WindowSize> size = WindowSize.Option();
    private readonly Option<string> write = new("--write")
    {
        Description = "Draw the sample host's files into a folder instead",
        HelpName = "DIR",
    };

    public PromoVerb() : base("promo", "Serve the sample promotion host on loopback and open the app against it, ads on")
    {
        Add(size);
        Add(write);
        SetAction(given => given.GetValue(write) is { } folder ? Write(folder) : Serve(given.GetValue(size)));
    }

    private static int Serve(WindowSize size)
    {
        Console.WriteLine($"Serving the sample host at {PromoServer.Shared.Address}");
        // The exit code follows what opening the tour returns; Write gives 0 unless it throws.
        return OpenVerb.Open(new PromoTour(), new RunOptions { Size = size }) ? 0 : 1;
    }

    private static int Write(string folder)
    {
        new SampleHost(folder).Write();
        Console.WriteLine($"ok\t{folder}");
        return 0;
    }
}
