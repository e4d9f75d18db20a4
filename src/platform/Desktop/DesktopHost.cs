namespace SketchQuest.Desktop;

/// <summary>Gives the engine this machine.</summary>
public static class DesktopHost
{
    /// <summary>The user's standard place for the app's data.</summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SketchQuest");

    private static string UserPicturesFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>Where the albums of a run with a data folder of its own go, in place of the user's pictures folder.</summary>
    public static string PicturesFolderIn(string dataFolder) => Path.GetFullPath(Path.Combine(dataFolder, "Pictures"));

    /// <summary>The host for a run in a window; without a data folder it uses the user's standard places.</summary>
    public static Host For(AppWindow window, string? dataFolder) => new()
    {
        Graphics = window.Device,
        Audio = window.Audio,
        Network = new SystemNetwork(),
        Links = new SystemLinks(),
        Albums = new FolderAlbums(dataFolder is null ? UserPicturesFolder : PicturesFolderIn(dataFolder)),
        OpenVideo = VideoFiles.Open,
        Device = SystemFacts.Read(),
        WindowWidth = window.Size.Width,
        WindowHeight = window.Size.Height,
        DataFolder = Path.GetFullPath(dataFolder ?? DefaultDataFolder),
        StartedAt = DateTime.Now,
        Seed = Random.Shared.Next(),
    };
}
