namespace SketchQuest.Shell;

public static class SystemInformation
{
    /// <summary>The facts that support needs about the app and the device, as lines for a mail.</summary>
    public static string GetSystemInfo() => $"""
        ~~~~~ SUPPORT INFORMATION ~~~~~
        Application: {ThisApp.ProductName}
        App Version: {ThisApp.Version}
        Device Model: {Device.Facts.Model}
        Architecture: {Device.Facts.Processor}
        OS: {Device.Facts.OperatingSystem}
        Memory: {Device.Facts.MemoryMegabytes}
        ~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~~


        """.ReplaceLineEndings("\r\n");
}
