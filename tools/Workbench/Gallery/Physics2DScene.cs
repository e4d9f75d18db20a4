/*
 * Drops seven toys into a pen, lets them settle and then throws one at a star. Compose gives each
 * toy a body, an outline collider and a Grip, which turns pointer events into a joint that pulls
 * the toy along. The star has only a trigger collider and a Prize, which records the first touch
 * for Play to check.
 */
using SketchQuest.SceneKit;

namespace SketchQuest.Workbench;

/// <summary>Toys with traced outlines that tumble into a heap and can be flung about, and a star that senses them.</summary>
public sealed class Physics2DScene() : ToolScene("physics_2d")
{
    private const float Ground = -4.2f;
    private const float ToySize = 2.6f;

    private static readonly string[] toys =
        ["toy_teddy", "toy_drum", "toy_robot", "nature_apple", "vehicles_bus", "nature_moon", "nature_strawberry"];

    public override void Play(AppDriver app)
    {
        app.Wait(seconds: 4);
        app.Shot("heap");
        var bodies = app.FindAll<Body2D>();
        // The upper toys start at y = 2, so the limit of 1 also proves that they fell.
        app.Expect(bodies.All(body => body.Transform.Position.Y is > Ground and < 1), "every toy to lie on the ground");

        var star = app.Find<Prize>();
        app.Drag(app.PlaceOf(bodies.MaxBy(body => body.Transform.Position.Y)!), app.PlaceOf(star), seconds: 0.6f, rest: 0.3f);
        app.Expect(star.IsWon, "the toy that was lifted to have touched the star");
        app.Wait(seconds: 3);
    }

    protected override void Compose(SceneObject root)
    {
        var view = root.AddCamera().View;
        root.Add(Backdrops.Meadow());
        // Left wall, floor and right wall in one line, open at the top.
        root.AddChild("Pen").Add(new EdgeCollider2D
        {
            Points = [new(view.X, view.Height), new(view.X, Ground), new(view.Right, Ground), new(view.Right, view.Height)],
        });

        var star = root.AddSprite("Star", Art.Sprite("ui/star_empty", 1.8f)).At(5.5f, 3.8f);
        star.Add(new CircleCollider2D { Radius = 0.7f, IsTrigger = true });
        star.Add<Prize>();

        foreach (var (index, id) in toys.Index())
        {
            var sprite = Cast.Sprite(id, ToySize);
            // Four toys to a row: index 3 starts at (2.2, -1) and index 4 at (-4, 2). The second
            // row is shifted by 1, so its toys don't drop straight onto the first.
            var toy = root.AddSprite(id, sprite, order: 1).At(index % 4 * 2.4f - 5 + index / 4, index / 4 * 3 - 1);
            toy.Add(PolygonCollider2D.Around(sprite));
            toy.Add(new Body2D { Surface = new Surface(Bounciness: 0.3f), AngularDamping = 1 });
            toy.Add<Grip>();
        }
    }

    /// <summary>
    /// The joint exists only from press to release, and dragging relies on it. Its anchor is the
    /// grabbed point in the toy's own space, so the toy hangs and swings from there.
    /// </summary>
    private sealed class Grip : Component, IPressHandler, IDragHandler
    {
        public void OnPointerDown(PointerEvent pointer) =>
            Object.Add(new TargetJoint2D { Anchor = Transform.ToLocal(pointer.Hit!.Value.WorldPoint).XY });

        public void OnDrag(PointerEvent pointer) =>
            Object.Get<TargetJoint2D>().Target = Camera.Main.ScreenToWorld(pointer.Position);

        public void OnPointerUp(PointerEvent pointer) => Object.Get<TargetJoint2D>().Remove();
    }

    /// <summary>
    /// As a trigger the star senses toys without stopping them. Once won it stays won.
    /// </summary>
    private sealed class Prize : Component, IOverlapHandler2D
    {
        public bool IsWon { get; private set; }

        public void OnOverlapStart(Collider2D other)
        {
            IsWon = true;
            Object.Get<SpriteRenderer>().Sprite = Art.Sprite("ui/star_full", 1.8f);
            Effects.Sparkle(Transform.Position);
        }
    }
}
