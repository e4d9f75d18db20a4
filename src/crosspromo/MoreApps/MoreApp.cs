namespace SketchQuest.CrossPromo;

/// <summary>One entry of a more-apps row. Its sprite name is that of its icon's file in the list's folder.</summary>
public sealed record MoreApp(
    string spriteName = "", string storeLink = "", string appleAppId = "", string campaignParameter = "");
