using SketchQuest.Core;
using SketchQuest.Shell;
using SketchQuest.Utils;

namespace SketchQuest.SceneKit;

/// <summary>The app's games, and all that follows from them: lists, sequences, assets and scenes.</summary>
public sealed class GameTable(IReadOnlyList<GameEntry> rows)
{
    private const int First3DBuildIndex = (int)GameScenes.FinalColoringScene + 1;

    /// <summary>The rows, and after them the sequences made of them.</summary>
    public IReadOnlyList<GameEntry> Entries { get; } = [.. rows, .. Sequences.Of(rows)];

    /// <summary>The lists that have a game.</summary>
    public IEnumerable<GameList> Lists => Enum.GetValues<GameList>().Where(list => In(list).Any());

    public IEnumerable<GameEntry> Games3D => Entries.Where(entry => entry.Kind == GameKind.Game3D);

    /// <summary>A scene for each 3D game, after the app's own scenes.</summary>
    public IEnumerable<Scene> Scenes3D => Games3D.Select((game, i) => new Scene(First3DBuildIndex + i, game.Id, game.Compose));

    public GameEntry this[string id] =>
        Entries.FirstOrDefault(entry => entry.Id == id) ?? throw new KeyNotFoundException($"The table of games has no {id}.");

    /// <summary>The tiles of a list: its games, and then its sequences.</summary>
    public IEnumerable<GameEntry> In(GameList list) => Entries.Where(entry => entry.List == list);

    /// <summary>Puts every template that the game scene may ask for into the asset catalogue.</summary>
    public void RegisterAssets()
    {
        AssetCatalog.Register(Victory.Address, AssetLabels.GamePrefabs, Celebration.ForSequences);
        foreach (var entry in Entries.Except(Games3D))
        {
            AssetCatalog.Register(entry.Address, AssetLabels.GamePrefabs, () => new ObjectTemplate(entry.Id, entry.Compose));
        }
    }
}
