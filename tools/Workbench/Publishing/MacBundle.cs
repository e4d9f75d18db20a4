/*
 * Moves a published folder aside, recreates it around the skeleton of a bundle and moves the
 * published files back in as the bundle's program folder. Wrap does the moves, has the icon
 * written into the resources and saves the property list that InfoList fills in. One constant
 * names both the icon file and the list's icon entry, so the two stay in step.
 */
namespace SketchQuest.Workbench.Publishing;

/// <summary>Turns a published folder into the application bundle that the Finder shows with its icon and opens.</summary>
internal static class MacBundle
{
    public const string Name = "Sketch Quest.app";
    private const string IconName = "SketchQuest";

    /// <summary>Moves what is in the folder into a bundle inside it, and returns the bundle's path.</summary>
    public static string Wrap(string folder, string executable, string version)
    {
        var contents = Path.Combine(folder, Name, "Contents");
        var program = Path.Combine(contents, "MacOS");
        var resources = Path.Combine(contents, "Resources");
        // A folder cannot be moved into itself, so its content waits in a sibling: "out/mac"
        // becomes "out/mac.files". The path must come without a trailing separator, and the
        // sibling must not exist yet.
        var staging = folder + ".files";
        Directory.Move(folder, staging);
        // This also creates the folder, the bundle and Contents, which have to exist before the
        // next move, as a move makes no missing parents.
        Directory.CreateDirectory(resources);
        Directory.Move(staging, program);

        AppIcon.WriteIcns(Path.Combine(resources, IconName + ".icns"));
        File.WriteAllText(Path.Combine(contents, "Info.plist"), InfoList(executable, version));
        return Path.Combine(folder, Name);
    }

    private static string InfoList(string executable, string version) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleName</key><string>Sketch Quest</string>
          <key>CFBundleDisplayName</key><string>Sketch Quest</string>
          <key>CFBundleIdentifier</key><string>{ThisApp.PackageId}</string>
          <key>CFBundleExecutable</key><string>{executable}</string>
          <key>CFBundleIconFile</key><string>{IconName}</string>
          <key>CFBundlePackageType</key><string>APPL</string>
          <key>CFBundleShortVersionString</key><string>{version}</string>
          <key>CFBundleVersion</key><string>{version}</string>
          <key>LSApplicationCategoryType</key><string>public.app-category.kids-games</string>
          <key>LSMinimumSystemVersion</key><string>12.0</string>
          <key>NSHighResolutionCapable</key><true/>
        </dict>
        </plist>
        """;
}
