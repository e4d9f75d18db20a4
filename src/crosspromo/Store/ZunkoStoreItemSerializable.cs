namespace KidsAppPlugin.Modules.ZunkoStore.NEW;

/// <summary>One tile of the store's list. Its size is in blocks of the grid.</summary>
public sealed record ZunkoStoreItemSerializable(
    string title = "", string imageURL = "", string appLink = "", int blockHeight = 0, int blockWidth = 0, string tags = "")
{
    public override string ToString() =>
        $"Title: {title}\nImage URL: {imageURL}\nApp Link: {appLink}\n"
        + $"Block Height: {blockHeight}\nBlock Width: {blockWidth}\nTags: {tags}";
}
