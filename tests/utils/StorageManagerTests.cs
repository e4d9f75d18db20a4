/*
 * Pins down where StorageManager looks for a file and which paths it refuses. Reads prefer the
 * cache to built-in resources, and packed files are reached through the started reader or
 * GetFullPath, not through ReadNow. The tests write real files, so they run in an app with its own
 * asset folder below the data folder.
 */
namespace SketchQuest.Tests;

public sealed class StorageManagerTests : IDisposable
{
    private readonly AppDriver app = TestApp.Bare(options: new RunOptions
    {
        Adjust = host => host with { AssetFolder = Path.Combine(host.DataFolder, "packed") },
    });

    public void Dispose() => app.Dispose();

    [Fact]
    public void Reading_falls_back_to_resources_and_only_a_reader_to_packed_files()
    {
        // The resource key carries the Storage prefix and no extension, yet it answers for
        // apps/list.json.
        AssetCatalog.Register("Storage/apps/list", "Resources", () => new TextAsset("list", "built in"));
        SafeFile.Write(StorageManager.InternalLocation + "packed.txt", "packed");
        List<string?> read = [];

        Assert.Equal("built in", StorageManager.ReadNow("apps/list.json", "default"));
        StorageManager.Write("apps/list.json", "cached");
        Assert.Equal("cached", StorageManager.ReadNow("apps/list.json", "default"));
        Assert.Equal("default", StorageManager.ReadNow("packed.txt", "default"));
        Assert.Equal(StorageManager.InternalLocation + "packed.txt", StorageManager.GetFullPath("packed.txt"));
        Assert.Null(StorageManager.GetFullPath("missing.txt"));

        StorageManager.Read("packed.txt", "default").OnComplete(read.Add).Start(Camera.Main);
        StorageManager.Read("missing.txt", "default").OnComplete(read.Add).Start(Camera.Main);
        // Nothing waits between Start and this check, so both reads must complete before Start
        // returns.
        Assert.Equal(["packed", "default"], read);
    }

    [Fact]
    public void A_relative_path_never_means_the_working_folder_and_never_leads_out_of_the_cache()
    {
        var bystander = Directory.CreateDirectory(Path.GetRandomFileName());
        File.WriteAllText($"{bystander.Name}/file", "");
        // The directory is tried only if deleting the file returned false, so the result is false
        // only when both calls decline.
        var deleted = StorageManager.Delete($"{bystander.Name}/file") || StorageManager.DeleteDirectory(bystander.Name);
        Assert.False(deleted);
        // This would throw if the folder were already gone, so it also proves that the folder
        // survived.
        bystander.Delete(recursive: true);

        // The first .. undoes apps and the second climbs above the cache.
        Assert.Throws<ArgumentException>(() => StorageManager.DeleteDirectory("apps/../.."));
        Assert.Throws<ArgumentException>(() => StorageManager.Delete("../preferences.json"));
        Assert.Throws<ArgumentException>(() => StorageManager.Write("../Storage2/file", "text"));
    }

    [Fact]
    public void Erasing_spares_folders_and_new_names_skip_files_that_exist()
    {
        StorageManager.Write("shot1.png", [1]);
        StorageManager.Write("a/b/deep", [2]);
        // This is true although two files have just been written, so it must not be read as "holds
        // no files".
        Assert.True(StorageManager.IsStorageEmpty());
        Assert.Equal("shot2.png", StorageManager.GetNewFileName("shot", ".png"));

        StorageManager.EraseEverything();

        Assert.False(StorageManager.IsFileExist("shot1.png"));
        Assert.Equal([2], StorageManager.ReadBytesNow("a/b/deep"));
        // Numbering goes on after shot2 even though shot1 is free again and shot2 was never
        // written.
        Assert.Equal("shot3.png", StorageManager.GetNewFileName("shot", ".png"));
        Assert.False(StorageManager.Delete("a"));
        Assert.True(StorageManager.DeleteDirectory("a"));
    }
}
