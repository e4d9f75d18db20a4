/*
 * Builds the program for one system and completes the folder with licence notices and a window
 * icon. The steps in Publish depend on each other: the icon file goes into the build, the notices
 * need the build's results, and the macOS bundle is wrapped around the finished folder.
 */
using System.CommandLine;
using SketchQuest.Workbench.Publishing;

namespace SketchQuest.Workbench.Verbs;

internal sealed class PublishVerb : Command
{
    private const string Executable = "SketchQuest";

    private readonly Argument<string> system = new("RID") { Description = "linux-x64, win-x64 or osx-arm64" };

    public PublishVerb() : base("publish", "Make the self-contained, precompiled folder for one system")
    {
        system.AcceptOnlyFromAmong("linux-x64", "win-x64", "osx-arm64");
        Add(system);
        // Publish returns the path that is to be reported, and a failed report becomes exit code
        // 1.
        SetAction(given => EntryVerb.Report(given.GetValue(system)!, () => Publish(given.GetValue(system)!)) ? 0 : 1);
    }

    /// <summary>The folder that <c>publish</c> makes for a system.</summary>
    public static string FolderFor(string system) => Path.Combine(Repository.Root, "artifacts", "publish", system);

    private static string Publish(string system)
    {
        var folder = FolderFor(system);
        var project = Path.Combine(Repository.Root, "src", "SketchQuest");

        // Windows takes its icon from inside the program, so it is drawn before the build.
        var ico = Path.Combine(DotnetPublish.Intermediates, "icon", Executable + ".ico");
        // The folder may not exist yet on a first build; creating one that exists does nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(ico)!);
        AppIcon.WriteIco(ico);
        DotnetPublish.Run(project, system, folder, $"SketchQuestIcon={ico}");

        LicenceNotices.Write(folder, DotnetPublish.DependencyList(project, system, folder), PackageFolder());
        AppIcon.WriteWindowPng(Path.Combine(folder, AppIcon.WindowPngName));
        var version = typeof(ThisApp).Assembly.GetName().Version!.ToString(3);
        // Wrapping comes last so that the notices and the icon are already in the folder. For
        // macOS the path returned is the one Wrap gives.
        return system.StartsWith("osx", StringComparison.Ordinal) ? MacBundle.Wrap(folder, Executable, version) : folder;
    }

    // Restoring wrote down where it found the packages.
    private static string PackageFolder()
    {
        // The keys of packageFolders are themselves the paths, hence the name of the first
        // property. The file has to exist by now, so this is called after the build.
        var assets = Path.Combine(DotnetPublish.Intermediates, "obj", Executable, "project.assets.json");
        using var found = System.Text.Json.JsonDocument.Parse(File.ReadAllText(assets));
        return found.RootElement.GetProperty("packageFolders").EnumerateObject().First().Name;
    }
}
