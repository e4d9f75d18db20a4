using System.CommandLine;
using SketchQuest;
using SketchQuest.Desktop;
using SketchQuest.Services;

// Before any thread starts, as the allocator settles how many heaps it may make when the first threads come.
NativeHeap.KeepLean();

var size = WindowSize.Option();
var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the display" };
var dataDir = new Option<string>("--data-dir") { Description = "Keep progress and photos in this folder", HelpName = "DIR" };
var settingsFile = new Option<string>("--settings") { Description = "Read outside addresses from this file", HelpName = "FILE" };
var command = new RootCommand("Sketch Quest: painting and small games for children of two to six.")
{
    size, fullscreen, dataDir, settingsFile,
};

command.SetAction(options =>
{
    AppLog.Written += line => Console.WriteLine(line);

    // The drawing library loads and the settings are read while the window opens, instead of holding up the first frame.
    _ = Task.Run(SvgFile.WarmUp);
    var settings = Task.Run(() => SettingsFile.Load(options.GetValue(settingsFile)));
    var (width, height) = options.GetValue(size);
    using var window = new AppWindow(GlSurface.Show(Launcher.Title, width, height, options.GetValue(fullscreen)));
    window.ShowLaunchFrame(Launcher.LaunchColor);
    using var loop = Launcher.Launch(DesktopHost.For(window, options.GetValue(dataDir)), settings.GetAwaiter().GetResult());
    window.Run(loop);
});

return CommandLine.Run(command, args);
