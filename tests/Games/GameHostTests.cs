/*
 * Checks the game screen from the choice of a game to the way back: loading by address, sequences,
 * photos, the back button, sounds and the events reported. Most tests go through OpenStage, which
 * launches the app, fills in the chosen game and switches to the game scene. The choice and the
 * rating counter are static, so a test that needs other values sets them after OpenStage, which
 * writes the choice itself.
 */
using QuorvinBase.GameTemplates.MemoryMatch.Scripts;
using SketchQuest.App;
using SketchQuest.Core;
using SketchQuest.GameUtils;
using SketchQuest.Shell;
using SketchQuest.Utils;
using SketchQuest.Workbench;

namespace SketchQuest.Tests;

public sealed class GameHostTests : ShellTest
{
    private const int Megabyte = 1 << 20;

    [Fact]
    public void Every_row_has_a_player_a_tile_and_an_address_that_finds_its_own_asset()
    {
        Launch();
        App.WaitUntil(() => AssetCatalogHelper.WaitForInit.IsOver);

        Assert.All(Catalogue.Games.Entries, entry => Assert.Single(Entries.All, player => player.Id == entry.Id));
        var tiles = Catalogue.Games.Entries.Select(entry => entry.Tile.Texture.GetPixels());
        // Folds each tile's pixels into one hash. Equal pictures give equal hashes within a run,
        // so distinct hashes show that no two tiles are alike.
        Assert.Distinct(tiles.Select(pixels => pixels.Aggregate(0, HashCode.Combine)));
        foreach (var entry in Catalogue.Games.Entries.Except(Catalogue.Games.Games3D))
        {
            string? found = null;
            // A load that gives no template leaves found at null, so such an entry is stopped at
            // the wait and does not get to the comparison.
            AssetCatalogHelper.Instance.LoadAsset<ObjectTemplate>(entry.Address, template => found = template?.Name, false);
            App.WaitUntil(() => found is not null);
            Assert.Equal(entry.Id, found);
        }
    }

    [Theory]
    [InlineData("unknown", null), InlineData(" ", null), InlineData("odd", ""), InlineData("odd", "unknown")]
    public void With_nothing_to_play_the_stage_leads_back_to_the_menu(string address, string? sequence)
    {
        // The sequence is split only when the odd template is built, which the first two addresses
        // don't ask for, so their null does no harm. An empty text gives no games at all, and
        // "unknown" gives one that can't be found.
        OpenStage(address, self => self.Add(new GameSequenceHandler
        {
            miniGamePrefabAddresses = sequence!.Split(' ', StringSplitOptions.RemoveEmptyEntries),
        }));

        App.WaitFor(GameScenes.SelectionScene);
    }

    [Fact]
    public void A_sequence_reports_each_game_and_then_itself()
    {
        OpenStage("odd", self => self.Add(new GameSequenceHandler { miniGamePrefabAddresses = Addresses("memory_cards", "match_same") }));

        new SequencePlayer("sequence_puzzles").PlayRound(App);

        string[] expected = ["mini_game_completed", "mini_game_completed", "game_sequence_completed"];
        // Each event is turned into the expected name it starts with, and events that match none
        // are dropped. What is left must agree in number and order.
        Assert.Equal(expected, Events().Select(line => expected.FirstOrDefault(line.StartsWith)).OfType<string>());
        Assert.Equal(0, GameSequenceHandler.rateUsCounter);
    }

    [Fact]
    public void The_endless_sequence_keeps_nothing_of_thirty_games()
    {
        OpenStage("odd", self => self.Add(new ActivitySequenceHandler { miniGamePrefabAddresses = Addresses("jigsaw_simple") }));
        App.WaitUntil(() => Stage.Find<MiniGame>() is not null);
        App.Wait(seconds: 3);
        var objectsAtFirst = Stage.Objects(includeInactive: true).Count();

        // Ten games first, so that whatever is loaded once and kept is in memory before the
        // measuring. Only growth over the next twenty counts.
        SequencePlayer.PlayGames(App, 10);
        var bytesOnceWarm = GC.GetTotalMemory(forceFullCollection: true);
        SequencePlayer.PlayGames(App, 20);
        App.Wait(seconds: 3);

        Assert.InRange(Stage.Objects(includeInactive: true).Count(), 0, objectsAtFirst * 1.1);
        // The lower end is open, because using less memory than before is fine.
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - bytesOnceWarm, long.MinValue, Megabyte);
        Assert.Equal(1, GameSequenceHandler.rateUsCounter);
    }

    [Fact]
    public void Tapping_the_held_card_while_its_partner_turns_up_cannot_lock_it_face_down()
    {
        OpenStage(GameEntry.AddressOf("memory_cards"));
        var pair = App.FindAll<MemoryCard>().GroupBy(card => card.TagToCompare).First().ToArray();
        App.Tap(pair[0]);
        App.Wait(seconds: 1);

        App.Tap(pair[1]);
        // No wait comes between these taps, so the held card is touched again while the match is
        // still being settled.
        App.Tap(pair[0]);
        App.Wait(seconds: 2);

        Assert.All(pair, card => Assert.True(card is { HasLockedIn: true, IsFaceUp: true }));
    }

    [Theory]
    [InlineData(true, "Saved Successfully!"), InlineData(false, "Failed to save!")]
    public void A_photo_is_called_saved_only_when_it_is(bool diskWorks, string title)
    {
        OpenStage(GameEntry.AddressOf("dress_tap"));
        // A full album stands for the disk that fails.
        App.Albums.IsFull = !diskWorks;

        App.Tap("Camera button");
        App.Wait(seconds: 1);
        App.Tap("Save button");
        App.Wait(seconds: 1);

        var texts = App.FindAll<Label>().Select(label => label.Text).ToList();
        Assert.Contains(title, texts);
        // With a working disk, some label must end with the folder of the saved photo. With a full
        // one, no saved path may be shown.
        Assert.Equal(diskWorks, App.Albums.Saved.Any(path => texts.Exists(text => text.EndsWith(Path.GetDirectoryName(path)!))));
    }

    [Fact]
    public void The_previous_photo_stays_until_the_next_is_written()
    {
        OpenStage(GameEntry.AddressOf("dress_tap"));
        App.Tap("Camera button");
        App.Wait(seconds: 1);
        var film = ScreenShotManager.Instance!;

        film.TakeScreenshotAndSave();

        // Read at once, with no frame in between, so a film that dropped the old photo as the new
        // one was started would give null here.
        Assert.NotNull(film.GetScreenShot());
    }

    [Theory]
    [InlineData(-1, 5, GameScenes.SelectionScene, true), InlineData(0, 4, GameScenes.SubSelectionScene, false)]
    public void Back_leads_to_the_menu_of_the_choice_and_offers_a_rating_after_five_entries(
        int gameIndex, int entries, GameScenes menu, bool offers)
    {
        OpenStage(GameEntry.AddressOf("memory_cards"), gameIndex: gameIndex);
        // OpenStage has put the game's own address here, so the list of puzzles has to be set
        // after it.
        SelectionScenePreference.CategoryData = new() { categoryName = GameList.Puzzles.Address };
        GameSequenceHandler.rateUsCounter = entries;

        App.PressBack();
        App.WaitFor(menu);

        Assert.Equal(offers, App.HasLogged("RateUs call on back press"));
        // Offering a rating sets the counter back, so 5 becomes 0, while 4 stays as it is.
        Assert.Equal(offers ? 0 : entries, GameSequenceHandler.rateUsCounter);
        // Collection asks for exactly these two events, in this order.
        Assert.Collection(
            Events().Where(line => line.StartsWith("back_button") || line.StartsWith("time_spent")),
            line => Assert.Contains("from_screen=game_screen", line),
            line => Assert.Matches("^time_spent user_type=.* min_0_1=.*memory_cards$", line));
    }

    [Fact]
    public void A_game_that_mutes_its_sounds_still_stops_the_sound_and_changes_the_music()
    {
        var ring = new AudioClip("ring", () => new float[AudioClip.SampleRate]);
        Launch(compose: root => root.AddChild("Game").Add(new MiniGameAudioHandler { CanPlaySound = false }));
        var (game, sources) = (App.Find<MiniGameAudioHandler>(), AudioHandler.Instance!.Object.FindAll<AudioSource>());
        // Relies on the order of the sources on the audio object: music first, effects second.
        var (music, effects) = (sources[0], sources[1]);

        game.PlaySound(ring);
        game.PlaySoundWithVariation(ring);
        game.PlaySoundWithFading(ring);
        Assert.False(effects.IsPlaying);

        // Started past the muted handler, so that StopSound has something to stop.
        Hub.PlaySound(ring);
        game.StopSound();
        game.PlayBgSound(ring);
        Assert.Equal((false, ring), (effects.IsPlaying, music.Clip));
    }

    /// <summary>
    /// The cases sit on both sides of a limit, and a limit belongs to the higher bucket: exactly 5
    /// seconds already counts as "6-10 seconds", and 60 as "1+ minute".
    /// </summary>
    [Theory]
    [InlineData(4.9f, "0-5 seconds"), InlineData(5, "6-10 seconds")]
    [InlineData(59.9f, "46-60 seconds"), InlineData(60, "1+ minute")]
    public void A_game_reports_its_length_in_buckets_of_seconds(float seconds, string bucket) =>
        Assert.Equal(bucket, MiniGame.GetTimeGroups(seconds));

    private static string[] Addresses(params string[] ids) => [.. ids.Select(GameEntry.AddressOf)];

    private void OpenStage(
        string address, Action<SceneObject>? odd = null, int gameIndex = SubSelectionScenePreference.NotFromAList)
    {
        Launch();
        // The extra template is registered before the catalogue helper is started, so the address
        // "odd" is known by the time the scene asks for it.
        if (odd is not null) AssetCatalog.Register("odd", AssetLabels.GamePrefabs, () => new ObjectTemplate("odd", odd));
        AssetCatalogHelper.Init(AssetLabels.DefaultTable);
        App.WaitUntil(() => AssetCatalogHelper.WaitForInit.IsOver);
        // The choice has to be in place before the switch below, as nothing is handed to the scene
        // directly.
        SubSelectionScenePreference.GameIndex = gameIndex;
        SelectionScenePreference.CategoryData = new() { categoryName = address };
        SubSelectionScenePreference.GameData = new() { gamePrefabName = address };
        PluginManager.Instance.SwitchSceneAndWait(GameScenes.GameScene);
        App.Wait(seconds: 1.2f);
        App.WaitForTouch();
    }
}
