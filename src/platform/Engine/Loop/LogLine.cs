namespace SketchQuest.Engine;

public enum LogLevel { Info, Warning, Error, Crash }

/// <summary>One entry of the app's log.</summary>
public readonly record struct LogLine(LogLevel Level, string Text)
{
    public override string ToString() => Level == LogLevel.Info ? Text : $"{Level}: {Text}";
}
