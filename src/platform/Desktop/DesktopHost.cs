namespace SketchQuest.Desktop;

/// <summary>Gives the engine this machine.</summary>
public static class DesktopHost
{
    /// <summary>The user's standard place for the app's data.</summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "SketchQuest");

    /// <summary>The host for a run in a window; without a data folder it uses the user's standard places.</summary>
    public static Host For(AppWindow window, string? dataFolder) => new()
    {
        Graphics = window.Device,
        WindowWidth = window.Size.Width,
        WindowHeight = window.Size.Height,
        DataFolder = Path.GetFullPath(dataFolder ?? DefaultDataFolder),
        StartedAt = DateTime.Now,
        Seed = Random.Shared.Next(),
    };
}
