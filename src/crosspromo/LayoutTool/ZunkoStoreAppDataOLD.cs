namespace KidsAppPlugin.Modules.ZunkoStore;

/// <summary>The links of a hand-made tile.</summary>
public sealed class ZunkoStoreAppDataOLD : Component
{
    public string imageURL = "";
    public PlatformSpecificURL platformSpecificURL = new();
}
