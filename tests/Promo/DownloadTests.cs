/*
 * Checks how four promotion downloaders fetch, cache and show what a host offers. The table of
 * kinds holds what differs between them, so most tests run the same steps over all four. Run
 * launches the app and waits until no downloader is at work, while Answer and Rewrite change the
 * server's replies beforehand. The server and the data folder outlive each launch within a test,
 * so a second Run meets the cache of the first, and request counts add up unless the list is
 * cleared.
 */
using System.Diagnostics;
using System.Text;
using KidsAppPlugin.Modules.InterstitialVideoMoreApp.Scripts;
using KidsAppPlugin.Modules.LumbrixMoreApps;
using KidsAppPlugin.Modules.MoreApps;
using KidsAppPlugin.Modules.ZunkoStore.NEW;
using SketchQuest.CrossPromo;
using SketchQuest.Shell;
using SketchQuest.Workbench.Promo;
using static SketchQuest.CrossPromo.AppConstants;

namespace SketchQuest.Tests;

public sealed class DownloadTests : HostTest
{
    /// <summary>
    /// Each row ties a cache folder to its version path, its list path, one icon from that list and
    /// the handler's own test of readiness. The versioned kinds keep their files in a folder for
    /// each version; the others keep them directly in their own.
    /// </summary>
    private static readonly Kind[] kinds =
    [
        new("MoreApps", VersionLink, JsonLink, "/icons/tiny-farm.webp", () => MoreAppsHandler.Instance!.CanShowMoreApps),
        new("LumbrixMoreApps", Lumbrix_MoreAppsHandler.VersionLink, Lumbrix_MoreAppsHandler.JsonLink, "/icons/bug-garden.webp",
            () => Lumbrix_MoreAppsHandler.Instance!.CanShowMoreApps),
        new("VideoMoreApp", InterstitialVideoMoreAppVersionLink, InterstitialVideoMoreAppJsonLink, "/icons/splash-school.webp",
            () => InterstitialMoreAppsHandler.Instance!.IsComplete, IsVersioned: true),
        new("ZunkoStore", ZunkoStoreVersionLink, ZunkoStoreJsonLink, "/tiles/splash-school.webp",
            () => ZunkoStoreHandler.Instance!.IsComplete, IsVersioned: true),
    ];

    private static bool IsWorking => MoreAppsHandler.Instance!.IsWorking || Lumbrix_MoreAppsHandler.Instance!.IsWorking
        || InterstitialMoreAppsHandler.Instance!.IsWorking || ZunkoStoreHandler.Instance!.IsWorking;

    /// <summary>
    /// Evaluated anew at each use, so it shows what is stored at that moment; a version never
    /// stored reads as empty.
    /// </summary>
    private static IEnumerable<string> StoredVersions => kinds.Select(kind => Preferences.GetString($"{kind.Folder}Version", ""));

    [Fact]
    public void Files_are_fetched_once_and_again_for_a_new_version_or_a_missing_icon()
    {
        Run();
        AssertReady(version: "1", downloads: 1);
        // The cached files keep their .webp names, yet hold PNG data at these sizes.
        Assert.Equal(
            [new(256, 256), new(256, 256), new(256, 256), new Vector2(680, 340)],
            kinds.Select(kind => Png.Decode(File.ReadAllBytes(IconFile(kind, "1")))!.Size));

        Run();
        // Still one list request in all: an unchanged version with its files in place downloads
        // nothing.
        AssertReady(version: "1", downloads: 1);

        // One missing icon is enough to fetch the list again, although the version is the same.
        foreach (var kind in kinds) File.Delete(IconFile(kind, "1"));
        Run();
        AssertReady(version: "1", downloads: 2);

        Answer(kind => kind.Version, _ => Reply.Text("2"));
        Run();
        AssertReady(version: "2", downloads: 3);
        // A new version removes the old folder of a versioned kind. For the flat kinds IconFile
        // ignores the version, so this is the same path as for version 2 and the file is there.
        Assert.All(kinds, kind => Assert.Equal(!kind.IsVersioned, File.Exists(IconFile(kind, "1"))));
    }

    [Fact]
    public void Offline_only_the_flat_lists_are_shown_from_a_full_cache()
    {
        Run();
        // The cache is full by now, but the versioned kinds are not ready without a network.
        Run(new() { Reachability = Reachability.None });

        Assert.All(kinds, kind => Assert.Equal(!kind.IsVersioned, kind.IsReady()));
    }

    [Fact]
    public void A_hanging_host_holds_up_no_frame_and_leaving_keeps_the_old_version()
    {
        Run();
        Answer(kind => kind.Version, _ => Reply.Text("2"));
        // Version 2 is announced and its lists arrive, but the icons never finish.
        Answer(kind => kind.Icon, path => Server.FileAt(path) with { Hangs = true });
        // Forgetting the first run lets the loop below count only the new icon requests. It also
        // makes the last count of this test 2: one list request from the hanging launch and one
        // from the final run.
        Server.Requested.Clear();

        // A simulated clock waits for all work in hand, so that runs repeat; the app's own does not.
        var clock = Stopwatch.StartNew();
        Launch(new() { PromoHostUrl = Server.Address }, new() { Adjust = host => host with { IsSimulated = false } });
        while (kinds.Sum(kind => Requests(kind.Icon)) < kinds.Length && clock.Elapsed.TotalSeconds < 20) App.Frames();
        // These 600 frames must pass while the downloads hang, within the same 20 seconds of real
        // time.
        App.Frames(600);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 20);
        Assert.True(IsWorking);
        Assert.DoesNotContain(kinds, kind => kind.IsReady());

        // Leaving in the middle of a download must not store version 2, or the next launch would
        // take the unfinished files for complete.
        App.Find("Promotion").Destroy();
        App.Frames(5);
        Assert.All(StoredVersions, version => Assert.Equal("1", version));

        // Only the icon replies are dropped; the host still announces version 2, which can now be
        // completed.
        foreach (var kind in kinds) Server.Replies.TryRemove(kind.Icon, out _);
        Run();
        AssertReady(version: "2", downloads: 2);
    }

    /// <summary>
    /// The first value picks which of the three requests goes wrong, the second how: a status code,
    /// a body cut short, or else the text to send as the body.
    /// </summary>
    [Theory]
    [InlineData("version", "404"), InlineData("version", "cut")]
    [InlineData("list", "500"), InlineData("list", "cut"), InlineData("list", "<html>"), InlineData("list", "null")]
    [InlineData("list", """{ "moreApps": [], "data": [] }"""), InlineData("list", """{ "moreApps": [null], "data": null }""")]
    [InlineData("list", """{ "moreApps": [{ "imageLink": "file:///etc/hosts", "iconLink": null }], "data": [{}] }""")]
    [InlineData("icon", "404"), InlineData("icon", "cut"), InlineData("icon", "no picture")]
    public void A_bad_answer_leaves_everything_hidden(string step, string fault)
    {
        Answer(kind => step == "version" ? kind.Version : step == "list" ? kind.List : kind.Icon, path => fault switch
        {
            "404" or "500" => Status(int.Parse(fault)),
            "cut" => Server.FileAt(path) with { IsCutShort = true },
            _ => Reply.Text(fault),
        });

        Run();
        App.Open(GameScenes.HomeScene);
        // The video panel is asked for directly, since it must stay hidden even then.
        InterstitialMoreAppsHandler.Instance!.ShowMoreApps();
        App.Wait(1);

        Assert.All(StoredVersions, Assert.Empty);
        Assert.DoesNotContain(["Scroll row", "Floating row", "More apps button", "Store button", "Video panel"], App.IsShowing);
        // Looks at what the app asked for rather than at what reached the server, so the row with
        // a file address is covered too.
        Assert.DoesNotContain(App.Network.Requested, url => !url.StartsWith(Server.Address, StringComparison.Ordinal));
    }

    [Fact]
    public void A_huge_list_that_cannot_be_read_leaves_only_its_head_and_length_in_the_log()
    {
        // Repeats 14 characters 10,000 times, so the log must speak of 140000 characters. No
        // bracket is closed, so it is not valid JSON.
        var junk = string.Concat(Enumerable.Repeat("{\"moreApps\": [", 10_000));
        Answer(kind => kind.List, _ => Reply.Text(junk));

        Run();

        Assert.True(App.HasLogged($"({junk.Length} characters)"));
        Assert.DoesNotContain(App.Log, line => line.Text.Contains(junk[..1000], StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows rename a shape or give it an impossible size. All must end in the same message
    /// about 2x2, even the one that changes only 1x2.
    /// </summary>
    [Theory]
    [InlineData("\"2x2\"", "\"3x3\""), InlineData("\"1x2\"", "\"1x1\""), InlineData("680", "900000"), InlineData("680", "-1")]
    public void The_store_needs_one_sound_size_for_each_shape(string good, string bad)
    {
        Rewrite(ZunkoStoreJsonLink, good, bad);
        Run();

        Assert.False(ZunkoStoreHandler.Instance!.IsComplete);
        Assert.True(App.HasLogged("Block dimension not found for 2x2"));
    }

    [Fact]
    public void Hostile_names_and_links_touch_nothing_outside_their_own_folder()
    {
        // This goes into JSON text, where each doubled backslash stands for one. The part after
        // the question mark is a query, so the server is asked for /icons/x.
        const string Escape = @"/icons/x?..\\..\\evil";
        var precious = Path.Combine(Folder, "precious", "painting.png");
        SafeFile.Write(precious, "mine");
        foreach (var kind in kinds) Rewrite(kind.List, kind.Icon, Escape);
        Server.Replies["/icons/x"] = Server.FileAt(kinds[0].Icon);
        Rewrite(JsonLink, "https://store.example", "file:///bin/sh#");
        // Builds on the reply rewritten two steps before, so the list now carries both the odd
        // icon name and the odd link.
        Rewrite(ZunkoStoreJsonLink, "https://store.example", "mailto:a@b.example?");

        // Each version would lead out of the folder or make an awkward name if used as a path.
        // None is refused: the kinds must still become ready, under a name made harmless.
        foreach (var version in (string[])["../../precious", "..", @"..\..\precious", "3\n"])
        {
            Answer(kind => kind.Version, _ => Reply.Text(version));
            Run();
            Assert.All(kinds, kind => Assert.True(kind.IsReady()));
        }

        App.Open(GameScenes.HomeScene);
        App.Wait(0.5f);
        App.Tap("App icon");
        App.Tap("Store button");
        App.Tap("Tile 2x2");

        Assert.Empty(App.Links.Opened);
        // One refusal for the app icon and one for the store tile.
        Assert.Equal(2, App.Log.Count(line => line.Text.StartsWith("Could not open the link", StringComparison.Ordinal)));
        Assert.Equal([precious], Directory.GetFileSystemEntries(Path.Combine(Folder, "precious")));
        Assert.Equal(kinds.Select(kind => kind.Folder).Order(), Names(Path.Combine(Folder, "Storage")));
        // Four versions were fetched in turn, and only the folder of the last may remain.
        Assert.Single(Directory.GetDirectories(Path.Combine(Folder, "Storage", "ZunkoStore")));
    }

    [Fact]
    public void Ordinary_names_stay_and_all_others_become_distinct_single_segments()
    {
        string[] ordinary = ["1.0.2", "icon_2 (new).png", "ZunkoStore_%20Cooking.json", "ёжик.png", ".hidden"];
        // Besides separators and dots, these are names that Windows reserves or whose trailing dot
        // or space it drops, one that is too long, and one with a tilde, the mark that converted
        // names carry.
        string[] odd =
            ["", ".", "..", "1\n", "1\r\n", "1 ", "1.", "a/b", @"a\b", "a_b~", "C:x", "NUL", "com1.png", new('x', 300)];

        Assert.Equal(ordinary, ordinary.Select(CacheNames.Segment));
        Assert.Distinct(odd.Select(CacheNames.Segment));
        // Sixteen hex digits, a tilde and at most 24 readable characters, so even the name of 300
        // letters becomes 41 or fewer. The pattern ends in \z because $ would also accept a
        // trailing line break.
        Assert.All(odd, text => Assert.Matches(@"\A[0-9a-f]{16}~[\w.-]{0,24}(?<!\.)\z", CacheNames.Segment(text)));
    }

    [Fact]
    public void The_store_skips_odd_shapes_packs_the_rest_and_picks_badges_by_rank()
    {
        // The shape and its measurements are changed together, which makes 1x3 a consistent but
        // unknown shape that the store has to skip while staying usable.
        Rewrite(ZunkoStoreJsonLink, "\"1x2\"", "\"1x3\"");
        Rewrite(ZunkoStoreJsonLink, "\"blockHeight\": 2,\n      \"blockWidth\": 1", "\"blockHeight\": 3, \"blockWidth\": 1");
        // "renewed" contains "new" only as part of a longer word, and two real badge words compete
        // beside it.
        Rewrite(ZunkoStoreJsonLink, "new popular", "renewed, trending, popular");
        Run();
        App.Open(GameScenes.HomeScene);
        App.Tap("Store button");
        App.Frames(2);

        var tiles = App.FindAll<ZunkoStoreItem>().ConvertAll(tile => tile.Object);
        var badges = tiles.Select(tile => string.Join(' ', tile.SelfAndDescendants(includeInactive: false)
            .Where(part => part.Name.StartsWith("Badge ", StringComparison.Ordinal))
            .Select(part => part.Name["Badge ".Length..])));
        // One text for each tile in order; an empty one stands for a tile without a badge.
        Assert.Equal(["popular new", "trending", "favourite", "video", "", "", "popular", ""], badges);
        // A tile overlaps itself, so exactly one match means that it overlaps no other.
        Assert.All(tiles, tile => Assert.Single(tiles, other => other.UIRect.ScreenRect.Overlaps(tile.UIRect.ScreenRect)));
    }

    /// <summary>
    /// The last row scrolls once, so that the arrows are also checked away from the start of the
    /// list.
    /// </summary>
    [Theory]
    [InlineData(960, 0), InlineData(1280, 0), InlineData(1680, 0), InlineData(1280, 1)]
    public void The_store_page_has_no_words_of_its_own_and_its_arrows_cover_no_tile(int windowWidth, int taps)
    {
        Run(new RunOptions { Size = new(windowWidth, 720) });
        App.Open(GameScenes.HomeScene);
        App.Tap("Store button");
        App.Frames(2);
        for (var tap = 0; tap < taps; tap++)
        {
            App.Tap("Tiles right");
            App.Wait(1);
        }

        var words = App.Find("Store page").FindAllBelow<Label>();
        // Any text on the page must belong to a tile.
        Assert.All(words, label => Assert.NotNull(label.Object.FindAbove<ZunkoStoreItem>()));
        var window = App.Find("Tiles").UIRect.ScreenRect;
        // Tiles are cut to the visible window, and those scrolled out of it have no width left and
        // are dropped.
        var tiles = App.FindAll<ZunkoStoreItem>().Select(tile => tile.Object.UIRect.ScreenRect.Intersect(window))
            .Where(shown => shown.Width > 0).ToList();
        // An arrow that takes no hits is left out, as it cannot get in the way of a tap.
        var arrows = new[] { "left", "right" }.Select(side => App.Find($"Tiles {side}"))
            .Where(arrow => arrow.Get<UIGroup>().TakesHits).Select(arrow => arrow.UIRect.ScreenRect).ToList();
        // The check below would pass on empty lists, so both must hold something first.
        Assert.NotEmpty(tiles);
        Assert.NotEmpty(arrows);
        Assert.All(arrows, arrow => Assert.DoesNotContain(tiles, tile => tile.Overlaps(arrow)));
    }

    [Fact]
    public void The_scroll_row_waits_for_a_late_list_and_the_floating_row_does_not()
    {
        // Launches without Run, so the home scene opens while the lists may still be on their way.
        Launch(new() { PromoHostUrl = Server.Address });
        App.Open(GameScenes.HomeScene);
        App.Tap("App icon");

        Assert.False(App.IsShowing("Floating row"));
        App.Dispose();
        // The location in the event proves that the tapped icon was in the scroll row.
        Assert.Contains(Events(), line => line.StartsWith("more_apps") && line.EndsWith("dinodig location=home_screen_scroll"));
    }

    private static IEnumerable<string?> Names(string folder) =>
        Directory.GetFileSystemEntries(folder).Select(Path.GetFileName).Order();

    /// <summary>
    /// Returns only when all four downloaders have stopped, whether they succeeded or not.
    /// </summary>
    private void Run(RunOptions? options = null)
    {
        Launch(new() { PromoHostUrl = Server.Address }, options);
        App.WaitUntil(() => !IsWorking);
    }

    /// <summary>
    /// The reply is built from the path, so that a test can alter the very file that belongs there.
    /// </summary>
    private void Answer(Func<Kind, string> pathOf, Func<string, Reply> reply)
    {
        foreach (var path in kinds.Select(pathOf)) Server.Replies[path] = reply(path);
    }

    private void Rewrite(string path, string from, string to)
    {
        // An earlier replacement is preferred to the file, so several rewrites of one path add up.
        var text = Encoding.UTF8.GetString((Server.Replies.GetValueOrDefault(path) ?? Server.FileAt(path)).Body);
        // Without this, a text that no longer occurs in the sample would leave the list unchanged
        // and the test would check nothing.
        Assert.Contains(from, text);
        Server.Replies[path] = Reply.Text(text.Replace(from, to));
    }

    /// <summary>
    /// Path.Combine skips an empty part: MoreApps gives Storage/MoreApps/tiny-farm.webp, while
    /// ZunkoStore at version 2 gives Storage/ZunkoStore/2/splash-school.webp.
    /// </summary>
    private string IconFile(Kind kind, string version) =>
        Path.Combine(Folder, "Storage", kind.Folder, kind.IsVersioned ? version : "", Path.GetFileName(kind.Icon));

    /// <summary>
    /// The downloads are the list requests since the server started or its list was last cleared,
    /// not those of the latest run alone.
    /// </summary>
    private void AssertReady(string version, int downloads)
    {
        Assert.All(StoredVersions, stored => Assert.Equal(version, stored));
        Assert.All(kinds, kind =>
            Assert.Equal((true, true, downloads), (kind.IsReady(), File.Exists(IconFile(kind, version)), Requests(kind.List))));
    }

    /// <summary>
    /// Folder also forms the preference key: "MoreApps" keeps its version under "MoreAppsVersion".
    /// </summary>
    private sealed record Kind(
        string Folder, string Version, string List, string Icon, Func<bool> IsReady, bool IsVersioned = false);
}
