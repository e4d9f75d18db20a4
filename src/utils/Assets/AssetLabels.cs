namespace SketchQuest.Utils;

/// <summary>The labels of the app's packed assets.</summary>
public static class AssetLabels
{
    public const string GamePrefabs = "GamePrefabs";
    public const string Sprites = "Sprites";
    public const string SpriteAtlas = "SpriteAtlas";
    public const string Json = "Json";
    public const string Audios = "Audios";

    /// <summary>Each label with the type of its assets.</summary>
    public static IReadOnlyList<(string Label, Type Type)> DefaultTable { get; } =
    [
        (GamePrefabs, typeof(ObjectTemplate)),
        (Sprites, typeof(Sprite)),
        (SpriteAtlas, typeof(SpriteAtlas)),
        (Json, typeof(TextAsset)),
        (Audios, typeof(AudioClip)),
    ];
}
