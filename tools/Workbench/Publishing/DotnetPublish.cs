using System.Diagnostics;
using System.Runtime.InteropServices;
using SketchQuest.Desktop;

namespace SketchQuest.Workbench.Publishing;

/// <summary>
/// Builds one project into a self-contained folder for one system, its code compiled ahead of time. For the system it runs on it
/// makes one native program, which starts sooner and takes less memory; for the others, whose linkers are not here, the code is
/// precompiled inside each assembly and the runtime ships beside it.
/// </summary>
internal static class DotnetPublish
{
    /// <summary>Where the builds for other systems keep their intermediate files, apart from those of the daily build.</summary>
    public static string Intermediates => Path.Combine(Repository.Root, "artifacts", "publishing");

    /// <summary>Replaces the folder with a fresh build of the project, with its symbols left out.</summary>
    public static void Run(string project, string system, string folder, params string[] properties)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);

        // A build for one system needs more packages than the lock files name, so it keeps its own books.
        string[] arguments =
        [
            "publish", project, "-c", "Release", "-r", system, "-o", folder, "-v", "quiet", "--nologo",
            "--self-contained", IsNative(system) ? "-p:PublishAot=true" : "-p:PublishReadyToRun=true", "-p:DebugType=none",
            "-p:IsPublishing=true",
            $"-p:ArtifactsPath={Intermediates}", .. properties.Select(property => $"-p:{property}"),
        ];
        using var build = Process.Start("dotnet", arguments);
        build.WaitForExit();
        if (build.ExitCode != 0) throw new CannotStartException($"The build of {Path.GetFileName(project)} failed.");

        foreach (var symbols in Directory.GetFiles(folder, "*.pdb")) File.Delete(symbols);
    }

    /// <summary>Whether the build for the system is one native program.</summary>
    public static bool IsNative(string system) => system == RuntimeInformation.RuntimeIdentifier;

    /// <summary>The list of what the build of the project for the system ships: in its folder, or where it was built.</summary>
    public static string DependencyList(string project, string system, string folder)
    {
        var name = Path.GetFileName(project) + ".deps.json";
        return IsNative(system) ? Path.Combine(Intermediates, "bin", Path.GetFileName(project), $"release_{system}", name)
            : Path.Combine(folder, name);
    }
}
