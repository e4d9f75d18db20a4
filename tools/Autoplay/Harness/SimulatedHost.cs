using SketchQuest.Desktop;

namespace SketchQuest.Autoplay;

/// <summary>
/// The host of a run on a simulated clock: the real renderer off screen, a fixed date, and stand-ins that record.
/// </summary>
internal static class SimulatedHost
{
    private static readonly DateTime launchDate = new(2026, 6, 15, 10, 0, 0);

    /// <summary>One surface serves all the runs of a process, one at a time.</summary>
    public static GlSurface Surface => field ??= GlSurface.Offscreen();

    public static Host For(RunOptions options, string dataFolder) => new()
    {
        Graphics = Surface.Device,
        Audio = new RecordedAudio(),
        Network = new SimulatedNetwork { Reachability = options.Reachability },
        Links = new RecordedLinks(),
        Albums = new RecordedAlbums(DesktopHost.PicturesFolderIn(dataFolder)),
        OpenVideo = VideoFiles.Open,
        Device = new DeviceFacts(options.Language, options.Region, "Simulator", "Simulated processor", "Simulated system", 4096),
        WindowWidth = options.Size.Width,
        WindowHeight = options.Size.Height,
        DataFolder = dataFolder,
        StartedAt = launchDate,
        Seed = options.Seed,
        IsSimulated = true,
    };
}
