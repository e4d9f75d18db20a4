using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace SketchQuest.Workbench.Publishing;

/// <summary>
/// The notices of every library that a published folder ships, each with its licence as its package gives it: the package's own
/// licence file, or the standard text of the licence that its metadata names, under the copyright that the metadata states.
/// </summary>
internal static class LicenceNotices
{
    public const string FileName = "THIRD-PARTY-NOTICES.txt";

    private const string Rule = "--------------------------------------------------------------------------------";
    private static readonly string[] licenceFileNames = ["LICENSE", "LICENSE.txt", "LICENSE.TXT", "LICENSE.md", "LICENCE.txt"];
    private static readonly string[] noticeFileNames = ["THIRD-PARTY-NOTICES.txt", "THIRD-PARTY-NOTICES.TXT"];

    // Native libraries that a package carries under a licence of their own, which the package itself does not include.
    private static readonly Dictionary<string, string> carriedLibraries = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ppy.SDL3-CS"] = "SDL3.txt",
    };

    /// <summary>Writes the notices of the libraries that the dependency list names, found in the package folder.</summary>
    public static void Write(string folder, string dependencyList, string packageFolder)
    {
        var text = new StringBuilder();
        text.AppendLine("Sketch Quest ships the following libraries. Each is listed with the licence under which it is used.");
        foreach (var (name, version, path) in ShippedPackages(dependencyList))
        {
            var package = Path.Combine(packageFolder, path);
            if (!Directory.Exists(package))
            {
                throw new DirectoryNotFoundException($"The package {name} {version} is not in {packageFolder}.");
            }

            text.AppendLine().AppendLine(Rule).AppendLine($"{name} {version}").AppendLine(Rule).AppendLine();
            text.AppendLine(LicenceOf(package, name).Trim());
            foreach (var notices in noticeFileNames.Select(file => Path.Combine(package, file)).Where(File.Exists).Take(1))
            {
                text.AppendLine().AppendLine("Its notices:").AppendLine();
                text.AppendLine(File.ReadAllText(notices).Trim());
            }

            if (carriedLibraries.TryGetValue(name, out var carried))
            {
                text.AppendLine().AppendLine("The native library it carries:").AppendLine();
                text.AppendLine(Standard(carried).Trim());
            }
        }

        File.WriteAllText(Path.Combine(folder, FileName), text.ToString());
    }

    /// <summary>The packages and runtime packs in a dependency list: name, version and path below the package folder.</summary>
    public static List<(string Name, string Version, string Path)> ShippedPackages(string dependencyList)
    {
        using var list = JsonDocument.Parse(File.ReadAllText(dependencyList));
        const string runtimePack = "runtimepack.";
        return
        [
            .. list.RootElement.GetProperty("libraries").EnumerateObject()
                .Where(library => library.Value.GetProperty("type").GetString() is "package" or "runtimepack")
                .Select(library => library.Name.Split('/') is [var name, var version]
                    ? (Name: name.StartsWith(runtimePack, StringComparison.Ordinal) ? name[runtimePack.Length..] : name, version)
                    : throw new InvalidDataException($"{library.Name} in {dependencyList} is not a name and a version."))
                .Select(package => (package.Name, package.version, PathOf(package.Name, package.version)))
                .OrderBy(package => package.Name, StringComparer.OrdinalIgnoreCase),
        ];
    }

    private static string PathOf(string name, string version) => Path.Combine(name.ToLowerInvariant(), version);

    private static string LicenceOf(string package, string name)
    {
        var metadata = XDocument.Load(Directory.GetFiles(package, "*.nuspec").Single()).Root!.Descendants()
            .Where(element => element.Parent?.Name.LocalName == "metadata").ToDictionary(element => element.Name.LocalName);
        var licence = metadata.GetValueOrDefault("license");
        if (licence?.Attribute("type")?.Value == "file") return File.ReadAllText(Path.Combine(package, licence.Value));

        var ownFile = licenceFileNames.Select(file => Path.Combine(package, file)).FirstOrDefault(File.Exists);
        if (ownFile is not null) return File.ReadAllText(ownFile);

        if (licence?.Attribute("type")?.Value != "expression")
        {
            throw new InvalidDataException($"{name} names no licence that can be shipped.");
        }

        var copyright = metadata.GetValueOrDefault("copyright")?.Value
            ?? $"Copyright (c) {metadata.GetValueOrDefault("authors")?.Value ?? name}";
        return Standard(licence.Value + ".txt").Replace("{copyright}", copyright, StringComparison.Ordinal);
    }

    // The standard texts are kept with the workbench, as the packages that use them by name do not carry them.
    private static string Standard(string file)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream($"Licences.{file}")
            ?? throw new InvalidDataException($"There is no standard text of {Path.GetFileNameWithoutExtension(file)}.");
        return new StreamReader(stream).ReadToEnd();
    }
}
