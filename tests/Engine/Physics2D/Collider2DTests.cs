/*
 * Checks what 2D colliders answer when asked directly: points, rays, overlaps, fitting to sprites
 * and pointer hits. The tests run no frames between a change and a question, so the answers have
 * to reflect the current transforms and settings. Make supplies the shapes for the two theories,
 * where the names in the test data stand for its cases. The pointer test goes through
 * PointerEvents instead, where drawing order matters.
 */
namespace SketchQuest.Tests;

public sealed class Collider2DTests
{
    /// <summary>
    /// A U-shaped outline with its hollow between x = -1 and 1 above y = 0. The polygon treats it
    /// as a solid, the edge as a bare line.
    /// </summary>
    private static readonly Vector2[] cup =
        [new(-2, 2), new(-1, 2), new(-1, 0), new(1, 0), new(1, 2), new(2, 2), new(2, -1), new(-2, -1)];

    private static Sprite Square => new Sprite(Texture.White).Sized(2);

    /// <summary>
    /// The points lie just inside or outside the outline. For the capsule, (0.9, 1.9) is within its
    /// 2 by 4 bounds but 1.27 from the centre of its round end, whose radius is 1. The edge repeats
    /// a point that is inside the polygon and must not contain it.
    /// </summary>
    [Theory]
    [InlineData("box", 0.9f, 1.9f, true), InlineData("box", 1.1f, 0, false)]
    [InlineData("circle", 0.7f, 0.7f, true), InlineData("circle", 0.8f, 0.8f, false)]
    [InlineData("capsule", 0, 1.95f, true), InlineData("capsule", 0.9f, 1.9f, false)]
    [InlineData("polygon", 1.5f, 1.5f, true), InlineData("polygon", 0, 1, false)]
    [InlineData("edge", 1.5f, 1.5f, false)]
    public void A_shape_follows_its_transform_at_once(string kind, float x, float y, bool isInside)
    {
        using var app = TestApp.Bare();
        var thing = new SceneObject("Thing");
        var collider = thing.Add(Make(kind));
        collider.Offset = new Vector2(3, 1);
        Assert.Equal(isInside, Holds());

        thing.At(4, -2).Turned(30).Scaled(-2, 2);
        Assert.Equal(isInside, Holds());

        // The probe is shifted by the collider's offset and then taken to world space, so the
        // expected answer stays the same whatever the transform, mirrored or not.
        bool Holds() => Physics2D.FirstAt(thing.Transform.ToWorld(new Vector3(x + 3, y + 1, 0)).XY) == collider;
    }

    [Theory]
    [InlineData("box", 8), InlineData("circle", 9), InlineData("capsule", 8), InlineData("polygon", 10), InlineData("edge", 10)]
    public void A_ray_stops_at_the_nearest_surface_within_its_reach(string kind, float distance)
    {
        using var app = TestApp.Bare(root =>
        {
            root.AddChild("Floor").At(0, -5).Add<BoxCollider2D>();
            root.AddChild("Thing").Add(Make(kind));
        });

        // The direction has length 3, yet distance and reach are in world units. The box's top at
        // y = 2 is 8 away. The polygon and the edge are met at the bottom of their hollow, y = 0,
        // hence 10. The floor further down must not be reported.
        var hit = Physics2D.CastRay(new(0, 10), new(0, -3))!.Value;

        Assert.Equal("Thing", hit.Collider.Object.Name);
        Assert.Equal(distance, hit.Distance, 3);
        Assert.Null(Physics2D.CastRay(new(0, 10), new(0, -3), reach: distance - 0.1f));
        Assert.Null(Physics2D.CastRay(new(0, 10), new(0, 1)));
    }

    [Fact]
    public void Queries_find_what_is_switched_on_and_let_through_in_the_order_it_came()
    {
        using var app = TestApp.Bare();
        var wide = new SceneObject("Wide").Add(new BoxCollider2D { Size = new(10, 1) });
        var tall = new SceneObject("Tall").OnLayer(Layer.Named("Posts")).Add(new BoxCollider2D { Size = new(1, 10) });
        var pea = new SceneObject("Pea").At(3, 0).Add(new CircleCollider2D { Radius = 0.1f, IsTrigger = true });
        List<Collider2D> found = [];

        // The list is refilled by each query, in the order the colliders were created.
        wide.FindOverlaps(found);
        Assert.Equal([tall, pea], found);
        Physics2D.FindInCircle(Vector2.Zero, 4, found, new ContactFilter(SkipsTriggers: true));
        Assert.Equal([wide, tall], found);
        // Both bars are 1.5 from this circle's centre and so within its radius of 1.6; only the
        // layer leaves the wide one out.
        Physics2D.FindInCircle(new(2, 2), 1.6f, found, Layer.Named("Posts"));
        Assert.Equal([tall], found);

        tall.Enabled = false;
        Assert.Same(pea, wide.FirstOverlap());
        // The narrowed bar ends at x = 1 and the pea begins at 2.9, so nothing is left to overlap,
        // the tall bar being switched off.
        wide.Size = new Vector2(2, 1);
        Assert.Null(wide.FirstOverlap());
    }

    [Fact]
    public void A_box_fits_its_sprite_and_a_polygon_traces_the_largest_patch()
    {
        using var app = TestApp.Bare();
        var pixels = new PixelTexture(300, 300);
        for (var i = 0; i < 300 * 300; i++)
        {
            var (y, x) = Math.DivRem(i, 300);
            // This paints an L with arms 100 pixels wide and, apart from it, a small patch in the
            // opposite corner that the outline has to leave out.
            if (x < 100 || y < 100 || (x > 250 && y > 250)) pixels[x, y] = Color.White;
        }

        var letterL = new Sprite(pixels) { Pivot = default };
        var box = Stage.Root.AddSprite("Box", letterL).At(1, 0).Add<BoxCollider2D>();
        var polygon = Stage.Root.AddSprite("Polygon", letterL).Add(PolygonCollider2D.Around(letterL));

        // At 100 pixels a unit the box takes the full 3 by 3 of the sprite, empty pixels included.
        // The polygon needs about the six corners of an L, holds the tips of both arms, and
        // excludes the notch and the patch.
        Assert.Equal(new Rect(1, 0, 3, 3), box.Bounds.Rect);
        Assert.InRange(polygon.Points.Count, 6, 7);
        Assert.True(polygon.Contains(new(0.9f, 2.9f)) && polygon.Contains(new(2.9f, 0.1f)));
        Assert.False(polygon.Contains(new(1.1f, 1.1f)) || polygon.Contains(new(2.8f, 2.8f)));
    }

    [Fact]
    public void The_pointer_reaches_the_collider_whose_picture_is_on_top()
    {
        using var app = TestApp.Bare();
        var grouped = Stage.Root.AddChild("Grouped");
        var group = grouped.Add(new SortingGroup { Order = 1 });
        grouped.Add<CircleCollider2D>();
        // The picture's order of -9 does not sink it below the plain sprite while its group has
        // order 1: the group's order is compared first.
        grouped.AddSprite("Picture", Square, order: -9);
        var plain = Stage.Root.AddSprite("Plain", Square).Add<BoxCollider2D>().Object;
        new SceneObject("Wall").Add<BoxCollider2D>();
        Assert.Equal("Grouped", Top());

        group.Order = 0;
        Assert.Equal("Plain", Top());

        // A collider without a picture of its own goes ahead of the sprite it is a child of,
        // whereas the wall, which belongs to no picture, never comes out on top.
        plain.AddChild("Unseen spot").Add<CircleCollider2D>();
        Assert.Equal("Unseen spot", Top());

        Physics2D.PointerLayers = LayerMask.None;
        Assert.Null(Top());

        static string? Top() => PointerEvents.HitTest(Screen.Size / 2)?.Object.Name;
    }

    private static Collider2D Make(string kind) => kind switch
    {
        "box" => new BoxCollider2D { Size = new(2, 4) },
        "circle" => new CircleCollider2D { Radius = 1 },
        "capsule" => new CapsuleCollider2D { Size = new(2, 4) },
        "polygon" => new PolygonCollider2D { Points = cup },
        _ => new EdgeCollider2D { Points = cup },
    };
}
