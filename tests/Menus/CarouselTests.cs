/*
 * Drives the selection screen: the picture carousel, the category tabs above it, the game shelf
 * and a simpler snapping list. Most tests go through Open, which launches the app, stores a
 * picture number and opens the scene, and then read the result through Lists and Centred. Carousel
 * and tabs steer each other, so many checks look at both together. The layout tests repeat at
 * several window widths because the controls must stay within the narrowest screen's width.
 */
using SketchQuest.App;
using SketchQuest.Services;
using SketchQuest.Shell;

namespace SketchQuest.Tests;

public sealed class CarouselTests : ShellTest
{
    /// <summary>
    /// Only the test of the store tab launches with these settings. The link it expects contains
    /// this app id, so the two have to change together.
    /// </summary>
    private static readonly AppSettings withStore =
        new() { StoreUrl = "https://store.example", ColoringAppId = "com.example.paint" };

    private SelectionSceneTransition Lists => App.Find<SelectionSceneTransition>();

    /// <summary>
    /// The tab is looked up in shownTabs, not in the full list, because the centred index counts
    /// only the tabs on show.
    /// </summary>
    private (int Picture, CategorType Tab) Centred =>
        (Lists.m_ColoringImagesScroll.CenteredPanel, Lists.shownTabs[Lists.m_CategoryTabsScroll.CenteredPanel].Type);

    /// <summary>
    /// A tab that starts at the same number as the next has no pictures of its own, as happens at
    /// 40 and at 70.
    /// </summary>
    [Fact]
    public void The_tabs_begin_at_their_pictures() => Assert.Equal(
        [0, 10, 20, 30, 40, 40, 50, 60, 70, 70, 80, 90, 116, 125], CategoryTab.All.Select(tab => tab.FirstPicture));

    /// <summary>
    /// With nothing stored it opens on picture 0. Pictures 9 and 10 lie on either side of a tab
    /// boundary, 115 is the last before the tab that begins at 116, and 999 is brought back to 125.
    /// </summary>
    [Theory]
    [InlineData(null, 0, CategorType.Dino), InlineData(9, 9, CategorType.Dino), InlineData(10, 10, CategorType.Underwater)]
    [InlineData(57, 57, CategorType.Birds), InlineData(115, 115, CategorType.Alphabets)]
    [InlineData(999, 125, CategorType.Christmas)]
    public void It_opens_on_the_stored_picture_and_its_tab(int? stored, int picture, CategorType tab)
    {
        Open(stored);

        Assert.Equal((picture, tab), Centred);
        Assert.Equal(tab, Hub.CategoryType);
    }

    /// <summary>
    /// Picture 0 is left by the right arrow and picture 125 by the left one, because at either end
    /// only the arrow that leads back inward can be used.
    /// </summary>
    [Theory]
    [InlineData(960, 10, "right"), InlineData(1280, 10, "right"), InlineData(1680, 10, "right"), InlineData(1280, 125, "left")]
    [InlineData(1680, 0, "right"), InlineData(1680, 125, "left")]
    public void The_carousel_is_touched_only_in_the_middle_and_its_arrows_cover_no_card_at_rest(
        int windowWidth, int stored, string tapped)
    {
        Open(stored, options: new RunOptions { Size = new(windowWidth, 720) });
        AssertTouchedOnlyInTheMiddle();
        App.Tap($"ColoringImagesScroll {tapped}");
        // The band is probed at rest, 0.1 seconds into the glide and after it has come to a stop,
        // since cards pass through the sides while moving.
        App.Wait(0.1f);
        AssertTouchedOnlyInTheMiddle();
        App.Wait(2);
        AssertTouchedOnlyInTheMiddle();

        var cards = Lists.m_ColoringImagesScroll.Panels.Select(panel => panel.Transform.Children[0].Object.UIRect.ScreenRect);
        // An arrow that takes no hits is hidden from the player's finger, so only the others are
        // compared with the cards.
        var arrows = new[] { "left", "right" }.Select(side => App.Find($"ColoringImagesScroll {side}"))
            .Where(arrow => arrow.Get<UIGroup>().TakesHits).Select(arrow => arrow.UIRect.ScreenRect).ToList();
        Assert.NotEmpty(arrows);
        Assert.All(arrows, arrow => Assert.DoesNotContain(cards, card => card.Overlaps(arrow)));
    }

    [Theory]
    [InlineData(960, false), InlineData(1280, false), InlineData(1680, false), InlineData(1280, true)]
    public void The_shelf_keeps_to_the_middle_and_its_arrows_cover_no_tile_that_shows(int windowWidth, bool toTheEnd)
    {
        Open(options: new RunOptions { Size = new(windowWidth, 720) });
        var right = App.Find("Shelf right");
        // Taps until the right arrow stops taking hits, which marks the end of the shelf. The
        // limit of 20 keeps the test from running forever if it never does.
        for (var taps = 0; toTheEnd && right.Get<UIGroup>().TakesHits && taps < 20; taps++)
        {
            App.Tap(right);
            App.Wait(1);
        }

        var window = App.Find("Shelf").UIRect.ScreenRect;
        // Each tile is cut to the shelf's window first, so a part that is scrolled out of sight
        // cannot count as covered, and tiles wholly outside drop out.
        var tiles = App.Find<SelectionSceneHandler>().buttonDataList.Where(entry => entry.IsSubSelection || entry.Is3dGame)
            .Select(entry => entry.ButtonReference.Object.UIRect.ScreenRect.Intersect(window)).Where(shown => shown.Width > 0);
        var arrows = new[] { "left", "right" }.Select(side => App.Find($"Shelf {side}"))
            .Where(arrow => arrow.Get<UIGroup>().TakesHits).Select(arrow => arrow.UIRect.ScreenRect).ToList();
        // Both cases stop at an end of the shelf, where just one direction is left to go.
        Assert.Single(arrows);
        Assert.All(arrows, arrow => Assert.DoesNotContain(tiles, tile => tile.Overlaps(arrow)));

        var middle = Rect.Around(Screen.Size / 2, new(Screen.NarrowestWidth, Screen.Height));
        Assert.All([window, .. arrows], shown =>
            Assert.True(middle.Contains(shown.Min) && middle.Contains(shown.Max), $"{shown} in the middle"));
    }

    [Theory]
    [InlineData(960, 0), InlineData(960, 60), InlineData(1280, 60), InlineData(1680, 60), InlineData(1680, 125)]
    public void The_tabs_show_whole_and_large_in_the_middle_and_clear_of_back(int windowWidth, int stored)
    {
        Open(stored, options: new RunOptions { Size = new(windowWidth, 720) });

        var window = Lists.m_CategoryTabsScroll.UIRect.ScreenRect;
        var middle = Rect.Around(Screen.Size / 2, new(Screen.NarrowestWidth, Screen.Height));
        // Takes every tab that touches the window, even by an edge, so the later check that each
        // lies wholly inside fails on a tab cut off at the side.
        var tabs = Lists.m_CategoryTabsScroll.Panels.Select(panel => panel.Transform.Children[0].Object.UIRect.ScreenRect)
            .Where(tab => tab.Overlaps(window)).ToList();

        Assert.True(middle.Contains(window.Min) && middle.Contains(window.Max), "the window inside the middle 4:3");
        Assert.False(window.Overlaps(Lists.SelectionBack.UIRect.ScreenRect));
        Assert.InRange(tabs.Count, 3, 7);
        Assert.All(tabs, tab => Assert.True(window.Contains(tab.Min) && window.Contains(tab.Max), "a tab shown whole"));
        Assert.All(tabs, tab => Assert.True(tab.Width >= 120, $"a tab {tab.Width} across"));
    }

    [Fact]
    public void The_carousel_arrows_step_aside_while_it_glides_past_many_cards()
    {
        Open(stored: 100);
        var arrows = new[] { "left", "right" }.Select(side => App.Find($"ColoringImagesScroll {side}").Get<UIGroup>()).ToList();
        Assert.All(arrows, arrow => Assert.Equal(1, arrow.Alpha));

        // Goes from picture 100 to picture 0, a glide long enough to be still under way after 0.3
        // seconds.
        App.ScrollToAndTap(App.Find("Dino tab"));
        App.Wait(0.3f);
        Assert.All(arrows, arrow => Assert.Equal(0, arrow.Alpha));

        App.Wait(3);
        // The first picture has nothing to its left, so only the right arrow comes back.
        Assert.Equal([0f, 1f], arrows.Select(arrow => arrow.Alpha));
    }

    [Fact]
    public void The_tabs_follow_the_carousel_without_pulling_it_along()
    {
        Open(stored: 40);
        // Nudges the strip by 30 first, so that the tabs have been handled before the carousel
        // moves them.
        DragTabs(by: 30);

        App.Tap("ColoringImagesScroll left");

        // Picture 39 is the last in Animal. If the tab change steered the carousel in turn, it
        // would jump to that tab's first picture, 30.
        Assert.Equal((39, CategorType.Animal), Centred);
        Assert.Equal(39, Preferences.GetInt("ColoringImagesCenterPanel"));
    }

    [Fact]
    public void A_tapped_tab_moves_the_carousel_unless_it_is_the_current_one()
    {
        Open(stored: 35);

        // Picture 35 already belongs to Animal, so the carousel stays there and does not go back
        // to 30.
        App.Tap("Animal tab");
        Assert.Equal((35, CategorType.Animal), Centred);

        App.Tap("Insects tab");
        Assert.Equal((40, CategorType.Insects), Centred);
    }

    [Fact]
    public void A_configured_store_tab_opens_its_page_when_tapped_and_is_passed_over_when_dragged_to()
    {
        Open(stored: 30, withStore);
        // Tabs without a Family are the store tabs; with only the coloring app configured, just
        // one of them is shown.
        Assert.Equal([CategorType.Coloring_moreapp], Lists.shownTabs.Where(tab => tab.Family is null).Select(tab => tab.Type));

        App.Tap("Coloring_moreapp tab");
        Assert.Contains("/store/apps/details?id=com.example.paint&referrer=utm_source%3D", Assert.Single(App.Links.Opened));
        Assert.Equal((30, CategorType.Animal), Centred);

        // One pitch to the left would centre the store tab, next to Animal. It has no pictures to
        // rest on, so the strip goes on to Insects at 40.
        DragTabs(by: -Lists.m_CategoryTabsScroll.Pitch);
        Assert.Equal((40, CategorType.Insects), Centred);
    }

    [Theory]
    [InlineData(Reachability.LocalNetwork, 0), InlineData(Reachability.None, 162)]
    public void Room_is_left_for_the_banner(Reachability reachability, float banner)
    {
        Open(options: new() { Reachability = reachability });

        var tabs = Lists.m_CategoryTabsScroll.UIRect;
        // Back and the tabs move down by the same amount: with a banner of 162 they sit at -277
        // and -310.
        Assert.Equal(-115 - banner, Lists.SelectionBack.UIRect.AnchoredPosition.Y, precision: 1);
        Assert.Equal(-148 - banner, tabs.AnchoredPosition.Y, precision: 1);
        Assert.False(App.Find("dino_rex").UIRect.ScreenRect.Overlaps(tabs.ScreenRect));
    }

    [Fact]
    public void The_simple_handler_returns_to_its_panel_and_lets_only_that_be_pressed()
    {
        List<Button> buttons = [];
        Launch(compose: root =>
        {
            // The position is static and outlives a scene, so the test sets its own value, and
            // does so before the handler is added.
            SelectionScreenScrollHandler.SubSelectionLastPos = 2;
            var view = root.AddCanvas().AddUI("List");
            var content = view.AddUI("Content");
            buttons.AddRange(Enumerable.Range(0, 3).Select(_ => content.Add(Buttons.Round("play"))));
            view.Add(new SnapList { Content = content.UIRect, Pitch = 300 });
            view.Add<SelectionScreenScrollHandler>();
        });
        App.Wait(1);
        Assert.Equal([false, false, true], buttons.Select(button => button.Interactable));

        // Dragging right by one pitch of 300 brings back the panel before, from index 2 to 1.
        App.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(300, 0), rest: 0.5f);
        App.Wait(1);
        Assert.Equal([false, true, false], buttons.Select(button => button.Interactable));
        Assert.Equal(1, SelectionScreenScrollHandler.SubSelectionLastPos);
    }

    // Probes the carousel's band on either side of the middle 4:3 for anything of the carousel that answers the pointer.
    private void AssertTouchedOnlyInTheMiddle()
    {
        const float Step = 12, Margin = 60;
        var (band, middle) = (Lists.m_ColoringImagesScroll.UIRect.ScreenRect, Playfield.MiddleOnScreen);
        var touched = new List<string>();
        for (var x = Step / 2; x < Screen.Width; x += Step)
        {
            // A column inside the middle ends this loop at once, so only the sides are probed,
            // from 60 below the band to 60 above it.
            for (var y = band.Y - Margin; !middle.Contains(new(x, middle.Center.Y)) && y <= band.Top + Margin; y += Step)
            {
                if (PointerEvents.HitTest(new(x, y))?.Object is { } hit && IsInCarousel(hit)) touched.Add($"{hit.Name} at {x}, {y}");
            }
        }

        Assert.Empty(touched);
        // Climbs through the parents, so a hit on any descendant of the carousel counts; reaching
        // the top without meeting it gives false.
        bool IsInCarousel(SceneObject? node) =>
            node is not null && (node == Lists.m_ColoringImagesScroll.Object || IsInCarousel(node.Parent));
    }

    private void Open(int? stored = null, AppSettings? settings = null, RunOptions? options = null)
    {
        Launch(settings, options);
        // Has to come before the scene opens, because the carousel takes its starting picture from
        // this preference. Null writes nothing.
        if (stored is { } picture) Preferences.SetInt("ColoringImagesCenterPanel", picture);
        App.Open(GameScenes.SelectionScene);
        App.Wait(1);
    }

    /// <summary>
    /// A negative distance pulls the strip left and brings later tabs to the middle.
    /// </summary>
    private void DragTabs(float by)
    {
        var middle = App.PlaceOf(Lists.m_CategoryTabsScroll);
        App.Drag(middle, middle + new Vector2(by, 0), rest: 0.5f);
    }
}
