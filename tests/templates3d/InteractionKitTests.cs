/*
 * Checks the click, drag and event components of an interaction kit with simulated pointer input.
 * The handlers write a word into one shared list as their events are raised, and the tests compare
 * that list with the words expected, so order and number count as well as the events themselves.
 * Pointer tests run under a perspective camera with a pointer ray; the others need just a bare
 * app.
 */
using QuorvinCore3d;
using ClickHandler = QuorvinCore3d.ClickHandler;
using DragDropHandler = QuorvinCore3d.DragDropHandler;

namespace SketchQuest.Tests;

public sealed class InteractionKitTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so the list starts out empty.
    /// </summary>
    private readonly List<string> heard = [];

    /// <summary>
    /// A longest time of 0 means no limit: a press of two seconds still clicks. With 0.5 a press of
    /// 0.4 counts and one of 0.6 does not.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 1), InlineData(0.5f, 0.4f, 1), InlineData(0.5f, 0.6f, 0)]
    public void A_click_counts_once_and_only_if_it_is_quick_enough(float longest, float held, int clicks)
    {
        using var app = InPerspective();
        var front = new SceneObject("Front").Add<BoxCollider3D>().Object.Add(new ClickHandler { MaxClickTime = longest });
        var behind = new SceneObject("Behind").At(0, 0, 2).Add<BoxCollider3D>().Object.Add<ClickHandler>();
        front.ClickEvent += () => heard.Add("front");
        behind.ClickEvent += () => heard.Add("behind");

        app.Drag(Screen.Size / 2, Screen.Size / 2, seconds: held);
        // With the front box on a layer that the ray now skips, the tap reaches the box behind it.
        // The first press must not have done so, or the list would hold "behind" twice.
        front.Object.Layer = Layer.Named("Glass");
        app.Find<PointerRay3D>().Layers = Layer.Default;
        app.Tap(Screen.Size / 2);

        Assert.Equal([.. Enumerable.Repeat("front", clicks), "behind"], heard);
    }

    /// <summary>
    /// The target stands at 3, another target at -3, and 1.5 is between them. A wrong drop leaves
    /// the piece where it was let go, and a correct one is told to the piece before the target.
    /// </summary>
    [Theory]
    [InlineData(3, true, true, "down piece target"), InlineData(3, false, true, "down piece target")]
    [InlineData(-3, true, true, "down wrong"), InlineData(1.5f, false, true, "down wrong"), InlineData(3, true, false, "")]
    public void A_drop_is_correct_only_on_its_own_target(float dropAt, bool triggers, bool isDraggable, string expected)
    {
        using var app = InPerspective();
        var surface = new SceneObject("Surface").At(0, 0, 1).OnLayer(Layer.Named("Surface"));
        surface.Add(new BoxCollider3D { Size = new Vector3(20, 20, 0) });
        var (piece, target) = (Handler(0, isTarget: false), Handler(3, isTarget: true));
        Handler(-3, isTarget: true).CorrectEvent += () => heard.Add("stranger");
        (piece.DropTarget, piece.IsDraggable) = (target, isDraggable);
        (piece.TouchInputLayer, piece.TouchOffset) = (surface.Layer, -Vector3.UnitZ);
        piece.PointerDownEvent += () => heard.Add("down");
        piece.CorrectEvent += () => heard.Add("piece");
        piece.IncorrectEvent += () => heard.Add("wrong");
        target.CorrectEvent += () => heard.Add("target");

        // The pointer is aimed at the surface at z = 1, and the touch offset of -1 brings the
        // piece back to z = 0, where the targets are.
        app.Drag(app.PlaceOf(piece), app.PlaceOf(new Vector3(dropAt, 0, 1)), rest: 0.1f);

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal(0, Vector3.Distance(new Vector3(isDraggable ? dropAt : 0, 0, 0), piece.Transform.Position), 0.01f);
        Assert.Equal(isDraggable ? -Vector3.UnitZ : default, piece.NormalVector);

        DragDropHandler Handler(float x, bool isTarget) => new SceneObject("Toy").At(x, 0)
            .Add(new SphereCollider3D { IsTrigger = triggers }).Object.Add(new DragDropHandler { IsDropTarget = isTarget });
    }

    [Fact]
    public void The_interaction_collider_is_a_copy_unless_the_scene_brings_its_own()
    {
        using var app = TestApp.Bare();
        var own = new SceneObject("Ball").Add(new SphereCollider3D { Radius = 0.3f, Offset = Vector3.UnitY, IsTrigger = true });
        var copy = own.Object.Add<DragDropHandler>().GetInteractionCollider()!;
        var brought = new SceneObject("Box").AddChild("Interaction Collider")
            .Add<CollisionDetection>().Object.Add<BoxCollider3D>();

        Assert.Equal((own.Bounds, true, "Interaction Layer"), (copy.Bounds, copy.IsTrigger, copy.Object.Layer.ToString()));
        Assert.Same(brought, brought.Object.Parent!.Add<DragDropHandler>().GetInteractionCollider());
        Assert.Equal(Layer.Default, brought.Object.Layer);

        // With no collider to copy, the failure comes up while the next frame runs, not when the
        // component is added.
        new SceneObject("Shapeless").Add<DragDropHandler>();
        Assert.Contains("ArgumentOutOfRange", Assert.Throws<PlayFailedException>(() => app.Frames()).Message);
    }

    /// <summary>
    /// The text is an index and a delay joined by an underscore, and its delay replaces the entry's
    /// own 9 seconds. The rejected texts lack a delay, have no numeric index, or point past the two
    /// entries. Read with a decimal comma, 1.5 would become 15 and the sound would not come in
    /// time.
    /// </summary>
    [Theory]
    [InlineData("1_1.5", true), InlineData("1", false), InlineData("x_1", false), InlineData("2_1", false)]
    public void An_event_named_in_a_text_comes_on_time_in_any_locale(string text, bool isSound)
    {
        using var app = TestApp.Bare();
        var events = new SceneObject("Events").Add<EventListManager>();
        events.EventList = [new(null), new(() => heard.Add("!"), Delay: 9)];

        Locales.WithDecimalComma(() => events.InvokeEventAtIndexWithDelay(text));
        app.Wait(1.4f);
        Assert.Empty(heard);
        app.Wait(0.2f);

        Assert.Equal(isSound ? 1 : 0, heard.Count);
        Assert.Equal(!isSound, app.HasLogged("Error while parsing index and delay: "));
    }

    [Fact]
    public void A_disabled_event_is_silent_and_comes_back_with_its_delay()
    {
        using var app = TestApp.Bare();
        var events = new SceneObject("Events").Add<EventListManager>();
        events.EventList = [new(() => heard.Add("now")), new(() => heard.Add("later"), Delay: 1)];

        events.DisableEvent(1);
        // A call made while the event is disabled is dropped, not saved up, so "later" is heard
        // once. It comes after "now", though invoked before it, because of its one-second delay.
        events.InvokeEventAtIndex(1);
        events.EnableEvent(1);
        events.InvokeEventAtIndex(1);
        events.InvokeEventAtIndex(0);
        app.Wait(2);

        Assert.Equal(["now", "later"], heard);
    }

    private static AppDriver InPerspective() =>
        TestApp.Bare(root => root.FindBelow<Camera>()!.Object.Add<PointerRay3D>().Object.Get<Camera>().FieldOfView = 60);
}
