namespace SketchQuest.Engine;

/// <summary>Everything that the engine is given from outside. A window supplies one kind, a simulated run another.</summary>
public sealed record Host
{
    /// <summary>The host of the current run.</summary>
    public static Host Current { get; internal set; } = null!;

    public required IGraphicsDevice Graphics { get; init; }

    public required IAudioOutput Audio { get; init; }

    public required INetwork Network { get; init; }

    public required ILinkOpener Links { get; init; }

    public required IPhotoAlbums Albums { get; init; }

    /// <summary>Opens the video file at a path, on a worker thread, or throws.</summary>
    public required Func<string, IVideoStream> OpenVideo { get; init; }

    public required DeviceFacts Device { get; init; }

    /// <summary>The size of the window at launch, in real pixels.</summary>
    public required int WindowWidth { get; init; }

    /// <inheritdoc cref="WindowWidth"/>
    public required int WindowHeight { get; init; }

    /// <summary>Where the app keeps what it saves.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only files that ship with the app.</summary>
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The local date and time at launch.</summary>
    public required DateTime StartedAt { get; init; }

    public required int Seed { get; init; }

    /// <summary>Whether frames follow a simulated clock and are drawn only on request.</summary>
    public bool IsSimulated { get; init; }

    /// <summary>Whether the app runs inside the workbench.</summary>
    public bool IsAuthoringTool { get; init; }
}
