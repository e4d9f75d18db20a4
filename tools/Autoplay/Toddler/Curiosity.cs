using SketchQuest.App;
using SketchQuest.Shell;

namespace SketchQuest.Autoplay;

/// <summary>
/// What draws a toddler on: the tile of a place that it has not been to yet, in an order of its own. Each step is one press
/// that a child could make: a tap on the tile, a swipe of the list that holds it, or back towards the menus.
/// </summary>
internal sealed class Curiosity(AppDriver app, Random chance, IReadOnlySet<string> visited)
{
    private const string Drawing = nameof(GameScenes.FinalColoringScene);

    // The places that have a tile of their own; the scenes on the way are reached on the way.
    private readonly List<string> wishes =
        [.. Catalogue.Games.Entries.Select(entry => entry.Id).Append(Drawing).OrderBy(_ => chance.Next())];
    private readonly string picture = Pictures.Ids[chance.Next(Pictures.Ids.Count)];

    /// <summary>Whether somewhere is still unvisited.</summary>
    public bool IsCurious => wishes.Any(wish => !visited.Contains(wish));

    public void Step()
    {
        if (!app.IsTouchFree || wishes.FirstOrDefault(wish => !visited.Contains(wish)) is not { } wish) return;
        var entry = Catalogue.Games.Entries.FirstOrDefault(entry => entry.Id == wish);
        if (app.IsAt(GameScenes.HomeScene)) TapIfThere("Play button");
        else if (app.IsAt(GameScenes.SelectionScene)) StepOnShelf(entry);
        else if (app.IsAt(GameScenes.SubSelectionScene) && entry?.List is not null && TileOf(entry) is { } tile) Reach(tile);
        else app.PressBack();
    }

    private void StepOnShelf(GameEntry? entry)
    {
        // The card comes within reach when its tab is tapped.
        if (entry is null) Reach(Named(picture), Named(CategoryTab.Of(Pictures.CategoryOf(picture)).ButtonName));
        else Reach(Named(entry.List is { } list ? list.Address : entry.Id));
    }

    /// <summary>Taps the first of the targets that is within reach, or swipes towards the first one that is not.</summary>
    private void Reach(params SceneObject?[] targets)
    {
        if (targets.FirstOrDefault(target => target is not null && app.CanReach(target)) is { } near) app.Tap(near);
        else if (targets.FirstOrDefault(target => target?.FindAbove<Scroller>() is not null) is { } far) app.SwipeTowards(far);
    }

    private void TapIfThere(string name)
    {
        if (Named(name) is { } target) Reach(target);
    }

    private static SceneObject? TileOf(GameEntry game) => Stage.FindAll<SubSelectionButton>().Select(tile => tile.Object)
        .FirstOrDefault(tile => tile.Name.StartsWith(game.Address, StringComparison.Ordinal));

    private static SceneObject? Named(string name) => Stage.Objects().FirstOrDefault(found => found.Name == name);
}
