namespace SketchQuest.Shell;

/// <summary>The store that this build is made for.</summary>
public static class Platform
{
    public static PlatformType CurrentPlatform => PlatformType.Google;
}

public enum PlatformType { Google, Apple, Amazon, Unknown }
