namespace KidsAppPlugin.Modules.ZunkoStore;

/// <summary>One tile of a hand-made layout, as it is written.</summary>
public sealed record ZunkoStoreItemSerializableOLD(
    Vector2 anchoredPosition,
    Vector2 size,
    Vector2 scale,
    string name = "",
    string imageURL = "",
    string googlePlayURL = "",
    string appleAppStoreURL = "",
    string amazonAppStoreURL = "");
