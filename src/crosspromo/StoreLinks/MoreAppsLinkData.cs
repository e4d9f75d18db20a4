namespace MainApp.Scripts.SelectionScene;

/// <summary>A button with its picture and link for each store. Only the default store's are used here.</summary>
public sealed record MoreAppsLinkData(Button MoreAppButton, string GPStoreLink)
{
    /// <summary>Whether the button's own picture is replaced.</summary>
    public bool ChangeSprite { get; init; }

    public Sprite? DefaultSprite { get; init; }
    public Sprite? IOSSprite { get; init; }
    public string IOSStoreLink { get; init; } = "";
    public Sprite? AmazonSprite { get; init; }
    public string AmazonStoreLink { get; init; } = "";
}
