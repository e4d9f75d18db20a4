namespace SketchQuest.Shell;

/// <summary>
/// What a store build is made with; the values, above all the passwords, live outside the app. Kept for the tools that make
/// store builds; nothing in code uses it.
/// </summary>
public abstract class BuildConfiguration
{
    public string? appName;
    public string? packageName;
    public string companyName = "Quorvin Digital";
    public string? keyStore;
    public string? keyStorePassword;
    public string? keyStoreAliasName;
    public string? keyStoreAliasPassword;
    public bool useAPKExpansionFiles;
    public List<string> symbols = [];
}

/// <inheritdoc/>
public sealed class AndroidBuildConfiguration : BuildConfiguration
{
    public bool isGame;
    public bool developmentBuild;
}

/// <inheritdoc/>
public sealed class IOSBuildConfiguration : BuildConfiguration;
