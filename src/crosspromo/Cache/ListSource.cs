namespace SketchQuest.CrossPromo;

/// <summary>Where a list comes from and where it is kept.</summary>
/// <param name="VersionLink">The path of its version file on the host.</param>
/// <param name="JsonLink">The path of the list on the host.</param>
/// <param name="Folder">Its folder in the cache, with a final slash.</param>
/// <param name="VersionPref">The preference that holds the version of the last complete download.</param>
public sealed record ListSource(string VersionLink, string JsonLink, string Folder, string VersionPref)
{
    /// <summary>The local copy of the list.</summary>
    public string LocalPath { get; init; } = Folder + CacheNames.GetFileName(JsonLink);
}
