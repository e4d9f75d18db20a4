using System.Text.Json;
using System.Text.Json.Serialization;

namespace KidsAppPlugin.Modules.ZunkoStore;

/// <summary>Turns a hand-made layout of tiles into JSON, and JSON back into tiles.</summary>
public sealed class ZunkoStoreSerializerOLD : Component
{
    public required UIRect content;

    private ZunkoStoreItemSerializableOLD[] _items = [];

    /// <summary>Logs and returns the tiles that were there in the first frame, or else those that were read last.</summary>
    public string Serialize()
    {
        var json = JsonSerializer.Serialize(new ZunkoStoreSerializableOLD(_items, content.Width), LayoutJson.Default.ZunkoStoreSerializableOLD);
        AppLog.Info(json);
        return json;
    }

    /// <summary>Replaces the tiles by those of a text.</summary>
    public void Deserialize(string data)
    {
        var layout = JsonSerializer.Deserialize(data, LayoutJson.Default.ZunkoStoreSerializableOLD);
        _items = layout?.items ?? throw new JsonException("The layout has no items.");
        foreach (var tile in content.Object.GetChildGameObjects()) tile.DestroyNow();
        content.Size = content.Size with { X = layout.contentWidth };
        foreach (var item in _items) AddTile(item);
    }

    protected override void OnFirstFrame() => PopulateItems();

    private static ZunkoStoreItemSerializableOLD Describe(SceneObject tile)
    {
        var (rect, app) = (tile.UIRect, tile.Get<ZunkoStoreAppDataOLD>());
        var (google, apple, amazon) = app.platformSpecificURL;
        return new(
            rect.AnchoredPosition, rect.Rect.Size, tile.Transform.LocalScale.XY, tile.Name, app.imageURL, google, apple, amazon);
    }

    private void PopulateItems() => _items = [.. content.Object.GetChildGameObjects().Select(Describe)];

    private void AddTile(ZunkoStoreItemSerializableOLD item)
    {
        var tile = content.Object.AddUI($"{item.name} Deserialized", Anchor.Center, item.anchoredPosition, item.size);
        var image = tile.Scaled(item.scale.X, item.scale.Y).Add(new Image());
        tile.Add(new ZunkoStoreAppDataOLD
        {
            imageURL = item.imageURL,
            platformSpecificURL = new(item.googlePlayURL, item.appleAppStoreURL, item.amazonAppStoreURL),
        });
        tile.Add<Button>().Clicked += () =>
        {
            AppLog.Info($"Clicked on {item.name}");
            AppLog.Info($"imageURL: {item.imageURL}");
            AppLog.Info($"PlatformSpecificURL: {item.googlePlayURL}");
        };
        StartRoutine(ImageLoader.LoadImage(item.imageURL, image));
    }
}

/// <summary>The layout's shape, worked out when the app is built. Camel case gives a vector the members "x" and "y".</summary>
[JsonSourceGenerationOptions(WriteIndented = true, IncludeFields = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(ZunkoStoreSerializableOLD))]
internal sealed partial class LayoutJson : JsonSerializerContext;
