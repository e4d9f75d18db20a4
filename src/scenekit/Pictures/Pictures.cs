using System.Collections.Concurrent;
using SkiaSharp;

namespace SketchQuest.SceneKit;

/// <summary>The list of characters, and their files. A file is parsed when it is first needed; any thread may ask.</summary>
[SurvivesRuns]
public static class Pictures
{
    private static readonly ConcurrentDictionary<string, Picture> parsed = [];

    private static readonly ILookup<Category, string> ids = Enum.GetValues<Category>()
        .SelectMany(ReadList, (category, id) => (category, id))
        .ToLookup(row => row.category, row => row.id);

    /// <summary>The id of every character, in the order of the carousel.</summary>
    public static IReadOnlyList<string> Ids { get; } = [.. ids.SelectMany(family => family)];

    /// <summary>The ids of one category, in the order of the carousel.</summary>
    public static IReadOnlyList<string> In(Category category) => [.. ids[category]];

    public static Category CategoryOf(string id) =>
        ids.FirstOrDefault(family => family.Contains(id))?.Key ?? throw new KeyNotFoundException($"There is no picture '{id}'.");

    /// <summary>
    /// A character by its id, such as "dino_rex", or a prop by its name in <see cref="Art"/>, such as "Maze/mouse".
    /// </summary>
    public static Picture Get(string name) => parsed.GetOrAdd(name, static name => PictureFile.Read(PathOf(name)));

    /// <summary>The view box of a picture, which a sprite of it fills. A character's is known without parsing it.</summary>
    public static SKRect CanvasOf(string name) => Ids.Contains(name) ? Picture.StandardCanvas : Get(name).Canvas;

    private static string PathOf(string name) =>
        name.Contains('/') ? Art.PathOf(name) : AssetFiles.Find("pictures", CategoryOf(name).Folder, $"{name}.svg");

    private static string[] ReadList(Category category) =>
        SvgAttributes.Words(File.ReadAllText(AssetFiles.Find("pictures", category.Folder, "order.txt")));

    extension(Category category)
    {
        /// <summary>What the category is called among the assets.</summary>
        public string Folder => category.ToString().ToLowerInvariant();
    }
}
