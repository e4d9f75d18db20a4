/*
 * Opens games with TestApp.InGame and looks at the scene before letting any time pass, so that
 * whatever pops or fades in late fails. Where the right size is not a known number,
 * AssertAtFullSize compares the sizes at the start with those a second later.
 */
using QuorvinBase.GameTemplates.Matching.Scripts;
using QuorvinBase.GameTemplates.OrderCompletion.Scripts;
using ObjectCreator;
using QuorvinBase.GameTemplates.TappingGame.Scripts;
using SketchQuest.Autoplay;
using SketchQuest.GameUtils;

namespace SketchQuest.Tests.Games;

/// <summary>As the curtain opens, what is to be touched is already there, whole and at its size.</summary>
public sealed class FirstFrameTests
{
    [Fact]
    public void The_shop_opens_with_every_cubby_stocked_at_full_size()
    {
        using var app = TestApp.InGame("shop_orders");

        var toys = app.FindAll<OrderObject>();

        Assert.Equal(6, toys.Count);
        Assert.All(toys, toy => Assert.Equal(Vector3.One, toy.Transform.LocalScale));
    }

    [Fact]
    public void The_purse_opens_with_all_of_the_price_in_it_and_the_stars_to_fill()
    {
        using var app = TestApp.InGame("pay_cash");

        var money = app.FindAll<Draggable>();

        Assert.NotEmpty(money);
        // Compares a number of pieces with the counter's target value, so it takes each piece to
        // be worth one.
        Assert.Equal(app.Find<Counter>().targetValue, money.Count);
        Assert.All(money, piece => Assert.Equal(1, piece.Object.Get<SpriteRenderer>().Alpha));
        Assert.NotNull(app.Find<StarProgressPanel>());
    }

    [Fact]
    public void The_matching_cards_show_their_pictures_from_the_start()
    {
        using var app = TestApp.InGame("match_pairs");

        var boxes = app.FindAll<MatchingGameBox>();

        Assert.Equal(8, boxes.Count);
        Assert.All(boxes, box => Assert.NotNull(box.spriteRenderer.Sprite));
        // A picture may be set and still be faded out, so the alpha is checked as well as the
        // sprite.
        Assert.All(boxes, box => Assert.Equal(1, box.Object.Get<SpriteRendererGroup>().Alpha));
    }

    [Theory]
    [InlineData("tap_paths"), InlineData("tap_pop")]
    public void A_traveller_waits_near_the_middle_until_it_is_tapped(string id)
    {
        using var app = TestApp.InGame(id);
        // Single also fails if several travellers are out at the start.
        var first = Assert.Single(app.FindAll<PathFollower>());
        var place = first.Transform.Position;
        Assert.True(Playfield.Middle.Contains(place.XY), $"{place} in the middle");

        app.Wait(seconds: 1);
        Assert.Equal(place, first.Transform.Position);

        app.Tap(first);
        app.Wait(seconds: 1);
        // The traveller may be gone a second after the tap, which counts as setting off. Its
        // existence is asked first, so that the place is read only while it is there.
        Assert.True(!first.Exists() || first.Transform.Position != place, "it sets off");
    }

    [Fact]
    public void The_workshop_opens_with_its_first_parts_on_their_plates_at_full_size()
    {
        using var app = TestApp.InGame("build_drag");

        // ToList fixes the parts shown at the start, so the later comparison is about the same
        // objects.
        var shown = app.Find<ObjectCreatorTypeA>().ActivePartsList.Where(part => part.IsActive).ToList();

        Assert.Equal(3, shown.Count);
        AssertAtFullSize(app, shown);
    }

    [Fact]
    public void The_workshop_opens_with_its_first_choices_at_full_size()
    {
        using var app = TestApp.InGame("build_choose");

        var choices = app.Find<ObjectCreatorTypeB>().Choices.ToList();

        // An empty list would pass the size check, so it is ruled out first.
        Assert.NotEmpty(choices);
        AssertAtFullSize(app, choices);
    }

    // Grown is as large as a second later, when any growing in would be over.
    private static void AssertAtFullSize(AppDriver app, List<SceneObject> things)
    {
        // ToList takes the sizes now. Left as a query, they would be read after the wait and
        // compared with themselves.
        var sizes = things.Select(thing => thing.Transform.LocalScale).ToList();
        app.Wait(1);
        Assert.Equal(sizes, things.Select(thing => thing.Transform.LocalScale));
    }
}
