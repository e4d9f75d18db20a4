/*
 * Starts the command line tool: it first calls NativeHeap.KeepLean, then gives the arguments to a
 * root command that holds one verb per job, and returns the result of CommandLine.Run as the exit
 * code.
 */
using System.CommandLine;
using SketchQuest.Desktop;
using SketchQuest.Workbench.Verbs;

namespace SketchQuest.Workbench;

internal static class Program
{
    private static int Main(string[] args)
    {
        NativeHeap.KeepLean();
        return CommandLine.Run(
            new RootCommand("The authoring tool of Sketch Quest.")
            {
                new ListVerb(),
                new OpenVerb(),
                new PlayVerb(),
                new MonkeyVerb(),
                new KillVerb(),
                new BenchVerb(),
                new PromoVerb(),
                new PublishVerb(),
                new SheetVerb(),
                new VideosVerb(),
            },
            args);
    }
}
