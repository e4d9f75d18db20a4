/*
 * Names the version file and the JSON list of three promotion lists, as paths with a leading slash
 * to follow a host address that has no final one.
 */
namespace SketchQuest.CrossPromo;

/// <summary>Paths on the promotion host. Their spelling is the host's.</summary>
public static class AppConstants
{
    public const string VersionLink = "/versionInfo/sketchquest_Android.txt";
    public const string JsonLink = "/Json/sketchquest_Android.json";
    public const string InterstitialVideoMoreAppVersionLink = "/versionInfo/ZunkoTv-Farm-MoreApps-Andriod.txt";
    public const string InterstitialVideoMoreAppJsonLink = "/Json/ZunkoTv-Farm-MoreApps-Andriod.json";
    /// <summary>
    /// The %20 is a space already escaped; escaping it again would give %2520.
    /// </summary>
    public const string ZunkoStoreVersionLink = "/versionInfo/ZunkoStore_%20Cooking_Andriod.txt";
    public const string ZunkoStoreJsonLink = "/Json/ZunkoStore_%20Cooking_Andriod.json";
}
