using SketchQuest.Services;

namespace SketchQuest.Autoplay;

/// <summary>The circumstances of a driven run.</summary>
public sealed record RunOptions
{
    /// <summary>The three shapes and frame rates at which everything must be playable.</summary>
    public static IReadOnlyList<(WindowSize Size, int Fps)> Extremes { get; } =
        [(new(960, 720), 30), (WindowSize.Default, 60), (new(1680, 720), 144)];

    public WindowSize Size { get; init; } = WindowSize.Default;
    public int Fps { get; init; } = 60;
    public int Seed { get; init; } = 1;
    public string Language { get; init; } = "en";
    public string Region { get; init; } = "US";

    /// <summary>The network at launch; <see cref="AppDriver.Network"/> changes it later.</summary>
    public Reachability Reachability { get; init; } = Reachability.LocalNetwork;

    /// <summary>The outside addresses; none unless given.</summary>
    public AppSettings Settings { get; init; } = new();

    /// <summary>Whether the scenes of a playthrough make room for its <see cref="BannerWatch"/>.</summary>
    public bool BannerTakesRoom { get; init; }

    /// <summary>How many times longer than usual the run waits for something, for a real clock on a busy machine.</summary>
    public float Patience { get; init; } = 1;

    /// <summary>Null for a fresh folder that is removed after the run.</summary>
    public string? DataFolder { get; init; }

    /// <summary>A scene to start with instead of the app's start scene, so that there is no shell.</summary>
    public Scene? FirstScene { get; init; }

    /// <summary>Scenes that take the places of the app's own of the same names.</summary>
    public IReadOnlyList<Scene> StandIns { get; init; } = [];

    internal IEnumerable<Scene> Scenes =>
        StandIns.Prepend(FirstScene ?? Catalogue.Scenes[0]).Concat(Catalogue.Scenes).DistinctBy(scene => scene.Name);

    /// <summary>Changes the host before the run starts.</summary>
    public Func<Host, Host> Adjust { get; init; } = host => host;
}
