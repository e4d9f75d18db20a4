using System.Reflection;

namespace SketchQuest.Engine;

/// <summary>The app as the system knows it.</summary>
public static class ThisApp
{
    public const string PackageId = "com.sketchquest.app";

    /// <summary>The store that installed the app. A desktop build comes from none.</summary>
    public const string InstallerName = "none";

    /// <summary>How the build was installed.</summary>
    public static string InstallMode => Host.Current.IsAuthoringTool ? "Workbench" : "Standalone";

    public static string ProductName => Build.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string Version => Build.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <summary>Whether <see cref="Quit"/> has been called. Whoever runs the frames stops on it.</summary>
    public static bool WantsToQuit { get; private set; }

    private static Assembly Build => typeof(ThisApp).Assembly;

    /// <summary>Ends the app after this frame.</summary>
    public static void Quit() => WantsToQuit = true;
}
