using System.CommandLine;
using System.Diagnostics;
using SketchQuest.Desktop;

namespace SketchQuest.Workbench.Verbs;

internal sealed class PublishVerb : Command
{
    private readonly Argument<string> system = new("RID") { Description = "linux-x64, win-x64 or osx-arm64" };

    public PublishVerb() : base("publish", "Make the self-contained, precompiled folder for one system")
    {
        system.AcceptOnlyFromAmong("linux-x64", "win-x64", "osx-arm64");
        Add(system);
        SetAction(given => EntryVerb.Report(given.GetValue(system)!, () => Publish(given.GetValue(system)!)) ? 0 : 1);
    }

    private static string Publish(string system)
    {
        var root = Repository.Root;
        var folder = Path.Combine(root, "artifacts", "publish", system);
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);

        // A build for one system needs more packages than the lock files name, so it keeps its own books.
        string[] arguments =
        [
            "publish", Path.Combine(root, "src", "SketchQuest"), "-c", "Release", "-r", system, "-o", folder, "-v", "quiet",
            "--self-contained", "-p:PublishReadyToRun=true", "-p:DebugType=none", "-p:IsPublishing=true",
            $"-p:ArtifactsPath={Path.Combine(root, "artifacts", "publishing")}",
        ];
        using var build = Process.Start("dotnet", arguments);
        build.WaitForExit();
        if (build.ExitCode != 0) throw new CannotStartException("The build failed.");

        foreach (var symbols in Directory.GetFiles(folder, "*.pdb")) File.Delete(symbols);
        return folder;
    }
}
