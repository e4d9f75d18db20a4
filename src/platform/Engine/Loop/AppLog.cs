namespace SketchQuest.Engine;

/// <summary>The app's log. Any thread may write to it.</summary>
public static class AppLog
{
    private const int ExcerptLength = 200;

    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(string text) => Written?.Invoke(new LogLine(LogLevel.Info, text));

    public static void Warning(string text) => Written?.Invoke(new LogLine(LogLevel.Warning, text));

    /// <summary>Records a failure that was expected and handled.</summary>
    public static void Error(string text) => Written?.Invoke(new LogLine(LogLevel.Error, text));

    /// <summary>Records an exception that nothing handled. Tests and playthroughs fail on it.</summary>
    public static void Crash(Exception exception) => Written?.Invoke(new LogLine(LogLevel.Crash, exception.ToString()));

    /// <summary>
    /// A text from outside as it may stand in a line of the log: whole when short, else its head and its length, so that a
    /// hostile host cannot fill the log.
    /// </summary>
    public static string Excerpt(string text, int head = ExcerptLength) =>
        text.Length <= head ? text
        : $"{text[..(char.IsHighSurrogate(text[head - 1]) ? head - 1 : head)]}… ({text.Length} characters)";

    /// <summary>Runs someone else's code; if it throws, that is logged and the frame goes on.</summary>
    public static void Guard(Action? action) => Guard(action, static run => run?.Invoke());

    /// <inheritdoc cref="Guard(Action?)"/>
    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Crash(exception);
        }
    }
}
