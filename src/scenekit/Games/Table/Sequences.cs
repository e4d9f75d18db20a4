/*
 * Derives further table entries from the rows: Of keeps the games that can end, yields one
 * sequence for each list among them, and closes with an endless one. An entry holds only closures,
 * so pictures are composed and runners built when its tile or template is asked for. Both kinds
 * hand their runner prefab addresses, not entries, and wire a skip button to it.
 */
using SketchQuest.Core;

namespace SketchQuest.SceneKit;

/// <summary>The sequences that follow from the rows of the table: one for each list, and an endless one of all the games.</summary>
internal static class Sequences
{
    private const int GamesInARow = 4;

    /// <summary>The lists whose sequence is always their first games; the others draw from all of theirs.</summary>
    private static readonly GameList[] fixedLists = [GameList.Colouring, GameList.Wheels];

    public static IEnumerable<GameEntry> Of(IEnumerable<GameEntry> rows)
    {
        // The Kind test also drops 3D games, whose List is null and would make List!.Value throw
        // below.
        GameEntry[] games = [.. rows.Where(row => row is { Kind: GameKind.Game, HasEnding: true })];
        foreach (var list in games.GroupBy(game => game.List!.Value)) yield return ForList(list.Key, [.. list]);
        // Without games Fan would index an empty array and divide by zero.
        if (games.Length > 0) yield return Endless(games);
    }

    private static GameEntry ForList(GameList list, GameEntry[] games)
    {
        var id = $"sequence_{list.ToString().ToLowerInvariant()}";
        return new(id, GameKind.Sequence, list, HasEnding: true, () => Fan("backdrops/party", games, "buttons/play"), root =>
        {
            var runner = root.Add(new GameSequenceHandler { bgMusic = Sounds.MusicGame, victorySoundClip = Sounds.Victory });
            runner.haveRandomGame = !fixedLists.Contains(list);
            // Groups cuts the table order into at most four runs: of 10 games, index * 4 / 10
            // makes runs of 3, 2, 3 and 2, while 3 games make three runs of one.
            if (runner.haveRandomGame) runner._miniGameGroupPrefabAddresses = Groups(games);
            else runner.miniGamePrefabAddresses = Addresses(games.Take(GamesInARow));

            var skip = root.Add(Hud.SkipButton());
            skip.Clicked += runner.SkipCurrentGame;
            runner.onSequenceComplete += () =>
            {
                skip.Object.SetActive(false);
                root.Add(Ending.Card(again: () => runner.LoadNextSequence(GameEntry.AddressOf(id)), GameStage.Leave));
            };
        });
    }

    private static GameEntry Endless(GameEntry[] games) => new(
        "sequence_endless", GameKind.Sequence, GameList.Puzzles, HasEnding: false,
        () => Fan("backdrops/space", [.. games.Reverse()], "buttons/again"), root =>
        {
            var runner = root.Add(new ActivitySequenceHandler { bgMusic = Sounds.MusicGame, victorySoundClip = Sounds.Victory });
            runner.miniGamePrefabAddresses = Addresses(games);
            var skip = root.Add(Hud.SkipButton());
            skip.Clicked += runner.SkipCurrentMiniGame;
            // Hidden until Welcome finds a current game and calls onOver, as before that there is
            // nothing to skip.
            skip.Object.SetActive(false);
            root.Add(Welcome.Party()).onOver += () => skip.Object.SetActive(true);
        });

    private static string[] Addresses(IEnumerable<GameEntry> games) => [.. games.Select(game => game.Address)];

    // Neighbours in the table are often of one family, so they share a group and a sequence is varied.
    private static MiniGameGroupAddress[] Groups(GameEntry[] games) =>
    [
        .. games.Index()
            .GroupBy(row => row.Index * GamesInARow / games.Length, row => row.Item)
            .Select(group => new MiniGameGroupAddress(Addresses(group))),
    ];

    /// <summary>
    /// The remainders let few games fill three tiles: with two, the right tile repeats the middle
    /// one; with one, all show it.
    /// </summary>
    private static Collage Fan(string backdrop, GameEntry[] games, string badge) => Collage.On(backdrop)
        .WithTile(games[1 % games.Length].Picture(), -0.21f, 0.14f, size: 0.46f, angle: 14)
        .WithTile(games[2 % games.Length].Picture(), 0.21f, 0.14f, size: 0.46f, angle: -14)
        .WithTile(games[0].Picture(), 0, 0.06f, size: 0.54f)
        .With(badge, 0, -0.26f, size: 0.36f);
}
