using SketchQuest.App;
using SketchQuest.Shell;

namespace SketchQuest.Autoplay;

// The way through the app's own menus, by pointer. Each step starts from a fresh launch or from a menu on the way.
public sealed partial class AppDriver
{
    private const float LongestSwipe = 600;
    private const float SwipeSeconds = 0.15f;
    private const int MostSwipes = 40;

    public bool IsAt(GameScenes scene) => Stage.ActiveScene?.BuildIndex == (int)scene;

    /// <summary>Waits until a scene is showing and nothing covers it.</summary>
    public void WaitFor(GameScenes scene) => WaitUntil(() => IsAt(scene) && IsTouchFree, what: $"the {scene}");

    /// <summary>Watches the splash. A run that has not begun counts as a second launch, which spares it the intro.</summary>
    public void GoHome()
    {
        if (Stage.ActiveScene is null) PlayerPrefsHandler.SetBool(SplashScreen.LaunchedBeforeKey, true);
        WaitFor(GameScenes.HomeScene);
    }

    public void GoToSelection()
    {
        if (!IsAt(GameScenes.SelectionScene))
        {
            GoHome();
            Tap("Play button");
        }

        WaitFor(GameScenes.SelectionScene);
    }

    /// <summary>Taps a picture's tab and then its card, and waits until the drawing screen is open.</summary>
    public void OpenPicture(string id)
    {
        GoToSelection();
        ScrollToAndTap(Find(CategoryTab.Of(Pictures.CategoryOf(id)).ButtonName));
        ScrollToAndTap(Find(id));
        WaitFor(GameScenes.FinalColoringScene);
    }

    public void OpenList(GameList list)
    {
        GoToSelection();
        ScrollToAndTap(Find(list.Address));
        WaitFor(GameScenes.SubSelectionScene);
    }

    /// <summary>Taps the tile of a game or a sequence, on the shelf or in its list, and waits until the menu has gone.</summary>
    public void OpenGame(GameEntry game)
    {
        if (game.List is null) GoToSelection();
        else if (!IsAt(GameScenes.SubSelectionScene)) OpenList(game.List.Value);

        var menu = Stage.Root;
        ScrollToAndTap(game.List is null ? Find(game.Id) : TileOf(game));
        WaitUntil(() => Stage.Root != menu, what: $"{game.Id} to open");
    }

    /// <summary>Swipes the list that holds an object until that is at rest within reach.</summary>
    public void ScrollTo(SceneObject target)
    {
        for (var swipes = 0; swipes < MostSwipes; swipes++)
        {
            WaitForRest(target);
            if (CanReach(target)) return;
            SwipeTowards(target);
        }

        throw new PlayFailedException($"{target} never came within reach.");
    }

    /// <summary>Swipes the list that holds an object once, so that the object moves towards the middle of the list.</summary>
    public void SwipeTowards(SceneObject target)
    {
        var list = target.FindAbove<Scroller>() ?? throw new PlayFailedException($"{target} is in no list.");
        var middle = PlaceOf(list);
        var way = Math.Clamp(middle.X - PlaceOf(target).X, -LongestSwipe, LongestSwipe);
        Drag(middle, middle + new Vector2(way, 0), SwipeSeconds, rest: SwipeSeconds);
    }

    public void ScrollToAndTap(SceneObject target)
    {
        ScrollTo(target);
        Tap(target);
    }

    private SceneObject TileOf(GameEntry game) => FindAll<SubSelectionButton>()
        .Select(tile => tile.Object).FirstOrDefault(tile => tile.Name.StartsWith(game.Address, StringComparison.Ordinal))
        ?? throw new PlayFailedException($"The list has no tile for {game.Id}.");

    private void WaitForRest(SceneObject target)
    {
        Vector2 before;
        do
        {
            before = PlaceOf(target);
            Wait(TapSeconds);
        }
        while (Vector2.Distance(before, PlaceOf(target)) > 1);
    }
}
