using System.CommandLine;
using SketchQuest;
using SketchQuest.Desktop;

var size = WindowSize.Option();
var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the display" };
var dataDir = new Option<string>("--data-dir") { Description = "Keep progress and photos in this folder", HelpName = "DIR" };
var command = new RootCommand("Sketch Quest: painting and small games for children of two to six.") { size, fullscreen, dataDir };

command.SetAction(options =>
{
    AppLog.Written += line => Console.WriteLine(line);
    var (width, height) = options.GetValue(size);
    using var window = new AppWindow(GlSurface.Show(Launcher.Title, width, height, options.GetValue(fullscreen)));
    using var loop = Launcher.Launch(DesktopHost.For(window, options.GetValue(dataDir)));
    window.Run(loop);
});

return CommandLine.Run(command, args);
