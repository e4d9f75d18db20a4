namespace SketchQuest.Shell;

/// <summary>The shell's own lines in the log, written only while the hub's switch is on.</summary>
public static class Log
{
    public static void Print(string msg)
    {
        if (PluginManager.Instance is { showLog: true }) AppLog.Info($"Plugin Manager: {msg}");
    }

    /// <summary>Notes something that went wrong, at the same level as any other line.</summary>
    public static void PrintError(string msg) => Print(msg);
}
