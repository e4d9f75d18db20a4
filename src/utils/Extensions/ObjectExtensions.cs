using System.Runtime.CompilerServices;

namespace Library.Extensions;

public static class ObjectExtensions
{
    /// <summary>Writes a diagnostic line inside the authoring tool; in the app it does nothing.</summary>
    public static void LogInEditor(
        this object _,
        string message,
        LogLevel logType = LogLevel.Info,
        [CallerMemberName] string caller = "",
        [CallerFilePath] string path = "")
    {
        if (!Host.Current.IsAuthoringTool) return;
        Action<string> write = logType switch
        {
            LogLevel.Info => AppLog.Info,
            LogLevel.Warning => AppLog.Warning,
            _ => AppLog.Error,
        };
        write($"{Path.GetFileNameWithoutExtension(path)} => {caller}: {message}");
    }
}
