namespace SketchQuest.CrossPromo;

/// <summary>What a handler says at each step of its download. It is silent at the steps that it leaves out.</summary>
public sealed record DownloadLog
{
    public Action<string> Info { get; init; } = AppLog.Info;
    public Action? Checking { get; init; }
    public Action? VersionFailed { get; init; }
    public Action? Downloading { get; init; }

    /// <summary>Given the request's error.</summary>
    public Action<string?>? ListFailed { get; init; }

    /// <summary>Given the list's text.</summary>
    public Action<string>? ListArrived { get; init; }

    /// <summary>What stands before the number of entries.</summary>
    public string CountPrefix { get; init; } = "";

    public Action<Exception> Unreadable { get; init; } = failure => AppLog.Info($"Exception caught: {failure}");
    public Action? ListInvalid { get; init; }
    public Action? ListValid { get; init; }

    /// <summary>Given the link.</summary>
    public Action<string>? IconAsked { get; init; }

    /// <summary>Given the link and how its request ended.</summary>
    public Action<string, WebResult>? IconFailed { get; init; }

    /// <summary>Given the path in the cache.</summary>
    public Action<string>? IconSaved { get; init; }

    /// <summary>Given whether all files are there.</summary>
    public Action<bool>? Checked { get; init; }
}
