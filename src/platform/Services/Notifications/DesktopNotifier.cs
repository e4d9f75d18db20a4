/*
 * Starts a separate system program for a notification and does not wait for it. Show does nothing
 * on a simulated host; otherwise CommandFor picks osascript on macOS, PowerShell on Windows and
 * notify-send elsewhere. If the program cannot be started, a warning is logged and the app goes
 * on.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace SketchQuest.Services;

/// <summary>Shows a notification with the desktop's own notifier. The texts travel as data, never as part of a script.</summary>
public static class DesktopNotifier
{
    private const string MacScript =
        "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    /// <summary>
    /// The script must outlive the 8000 ms tip, hence the sleep of 8 seconds: disposing of the icon
    /// takes it out of the tray.
    /// </summary>
    private const string WindowsScript =
        "Add-Type -AssemblyName System.Windows.Forms; $tip = New-Object Windows.Forms.NotifyIcon; "
        + "$tip.Icon = [Drawing.SystemIcons]::Information; $tip.Visible = $true; "
        + "$tip.ShowBalloonTip(8000, $env:TIP_TITLE, $env:TIP_TEXT, 'None'); Start-Sleep 8; $tip.Dispose()";

    public static void Show(Notification notification)
    {
        if (Host.Current.IsSimulated) return;
        try
        {
            // Dispose only lets go of the handle; the started program runs on.
            Process.Start(CommandFor(notification))?.Dispose();
        }
        catch (Win32Exception error)
        {
            AppLog.Warning($"The reminder could not be shown: {error.Message}");
        }
    }

    private static ProcessStartInfo CommandFor(Notification notification)
    {
        var (title, text) = (notification.Title, notification.Text);
        if (OperatingSystem.IsMacOS()) return new("osascript", ["-e", MacScript, "--", title, text]);
        if (OperatingSystem.IsWindows())
        {
            return new("powershell", ["-NoProfile", "-Command", WindowsScript])
            {
                CreateNoWindow = true,
                Environment = { ["TIP_TITLE"] = title, ["TIP_TEXT"] = text },
            };
        }

        var icon = Path.Combine(Host.Current.AssetFolder, "icons", $"{notification.LargeIcon}.svg");
        // After "--" a title such as "-5 points" is read as text, not as an option.
        return new("notify-send", ["--icon", icon, "--", title, text]);
    }
}
