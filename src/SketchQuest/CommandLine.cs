/*
 * Turns bad arguments into exit code 2, and a CannotStartException or SettingsException thrown by
 * the command into exit code 1, each with its message on standard error. Other exceptions pass
 * through to the caller.
 */
using System.CommandLine;
using SketchQuest.Desktop;
using SketchQuest.Services;

namespace SketchQuest;

/// <summary>Runs a command so that whatever keeps it from starting is one clear line and a non-zero exit.</summary>
public static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    public static int Run(RootCommand command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..]) return Fail($"{first.Message} See --help.", BadUsage);
        try
        {
            // The library's own exception handler is off because it would swallow the exceptions
            // that the clause below must see.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception refusal) when (refusal is CannotStartException or SettingsException)
        {
            return Fail(refusal.Message, CannotStart);
        }
    }

    private static int Fail(string reason, int exitCode)
    {
        Console.Error.WriteLine(reason);
        return exitCode;
    }
}
