/*
 * Checks scene helpers by driving a bare app: screen bounds, contact triggers, and click and drag
 * handlers. xUnit builds a new instance for each test, so every test starts its own app and
 * Dispose closes it afterwards.
 */
namespace SketchQuest.Tests;

public sealed class SceneHelperTests : IDisposable
{
    private readonly AppDriver app = TestApp.Bare();

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_bounds_keep_the_size_of_the_first_camera_asked()
    {
        Camera.Main.Size = 5;
        // At size 5, half the width is 5 × 16/9 = 8.889. The height below is still 2 × 5 = 10,
        // where the new size 9 would give 18.
        Assert.Equal(8.889f, ScreenBoundsManager.GetScreenHalfWidth(), 0.001f);

        Camera.Main.Size = 9;
        Assert.Equal(10, ScreenBoundsManager.GetScreenHeight());
    }

    [Theory]
    [InlineData("apple", true, 2), InlineData("Apple", true, 0), InlineData("apple", false, 0)]
    public void Both_partners_hear_a_contact_when_both_are_on_and_their_tags_match(string tag, bool isOn, int contacts)
    {
        var heard = 0;
        Rigidbody2DTriggers[] pair = [new() { _tagToCompare = "apple" }, new() { _tagToCompare = tag, isEnabled = isOn }];
        foreach (var trigger in pair)
        {
            var fruit = Stage.Root.AddChild("Fruit");
            fruit.Add(new Body2D { Kind = BodyKind.Kinematic });
            fruit.Add(new BoxCollider2D { IsTrigger = true });
            fruit.Add(trigger).OnContactEnter += _ => heard++;
        }

        app.Wait(0.2f);

        Assert.Equal(contacts, heard);
    }

    [Fact]
    public void Clicks_and_drags_are_passed_on_while_the_collider_is_on()
    {
        var toy = Stage.Root.AddChild("Toy");
        toy.Add<BoxCollider2D>();
        var (clicks, dropped) = (0, Vector3.Zero);
        toy.Add<ClickHandler>().OnClick += _ => clicks++;
        toy.Add<DragDropHandler>().OnComplete += (_, place) => dropped = place;

        app.Tap(toy);
        app.Drag(app.PlaceOf(toy), new Vector2(100, 200));
        toy.Get<ClickHandler>().DisableClick();
        app.Tap(toy);

        // The single click shows that neither the drag nor the tap after DisableClick is counted.
        Assert.Equal((1, new Vector3(100, 200, 0)), (clicks, dropped));
    }
}
