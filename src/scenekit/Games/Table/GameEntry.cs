namespace SketchQuest.SceneKit;

/// <summary>A row of the table of games: something that a tile opens.</summary>
/// <param name="Id">Its name, which for a 3D game is also the name of its scene.</param>
/// <param name="Kind">What it is.</param>
/// <param name="List">The list that shows it; null for a 3D game, which stands on the shelf itself.</param>
/// <param name="HasEnding">False for a toy, which stays out of the sequences.</param>
/// <param name="Picture">What its tile shows.</param>
/// <param name="Compose">Fills the root of its template or, for a 3D game, of its scene.</param>
public sealed record GameEntry(
    string Id, GameKind Kind, GameList? List, bool HasEnding, Func<Collage> Picture, Action<SceneObject> Compose)
{
    private static readonly Dictionary<string, Sprite> tiles = [];

    /// <summary>Where its template is in the asset catalogue.</summary>
    public string Address => AddressOf(Id);

    /// <summary>A glossy square card, <see cref="Collage.TileSize"/> units across. It is drawn when first shown or prepared.</summary>
    public Sprite Tile => tiles.TryGetValue(Id, out var tile) ? tile : tiles[Id] = Picture().ToTile(Id);

    /// <summary>The loader matches any part of an address, so an id is fenced in at both ends. Analytics drop the fences.</summary>
    public static string AddressOf(string id) => $"/{id}.prefab";

    /// <summary>A 2D game with an ending.</summary>
    public static GameEntry Game<T>(string id, GameList list) where T : GameRecipe, new() => Row<T>(id, GameKind.Game, list);

    /// <summary>A 2D game without an ending.</summary>
    public static GameEntry Toy<T>(string id, GameList list) where T : GameRecipe, new() =>
        Game<T>(id, list) with { HasEnding = false };

    /// <summary>A 3D game with an ending.</summary>
    public static GameEntry Game3D<T>(string id) where T : Game3DScene, new() => Row<T>(id, GameKind.Game3D, list: null);

    /// <summary>A 3D game without an ending.</summary>
    public static GameEntry Toy3D<T>(string id) where T : Game3DScene, new() => Game3D<T>(id) with { HasEnding = false };

    private static GameEntry Row<T>(string id, GameKind kind, GameList? list) where T : GameRecipe, new() =>
        new(id, kind, list, HasEnding: true, () => new T().Tile, root => new T().Build(root));
}
