using SketchQuest.GameUtils;

namespace SketchQuest.Tests;

/// <summary>Small things to test the interaction kit with, and ways to handle them at places in the world.</summary>
internal static class Kit
{
    /// <summary>Puts an entity on a square, one unit wide, with its sprite and its box.</summary>
    public static T At<T>(this T entity, float x, float y, SceneObject? parent = null) where T : Entity
    {
        var square = new SceneObject(typeof(T).Name, parent).At(x, y);
        square.Add(new SpriteRenderer(new Sprite(Texture.White).Sized(1)) { Order = entity is Container ? 0 : 1 });
        square.Add<BoxCollider2D>();
        return square.Add(entity);
    }

    public static SpriteRenderer Picture(this Component thing) => thing.Object.Get<SpriteRenderer>();

    public static void Grab(this AppDriver app, Component thing)
    {
        app.Frames();
        app.Press(app.PlaceOf(thing));
    }

    /// <summary>Moves the pointer slowly enough for what it holds to arrive with it.</summary>
    public static void CarryTo(this AppDriver app, float x, float y)
    {
        app.MoveTo(app.PlaceOf(new Vector2(x, y)), seconds: 0.5f);
        app.Wait(0.35f);
    }

    public static void Drop(this AppDriver app, Component thing, float x, float y)
    {
        app.Grab(thing);
        app.CarryTo(x, y);
        app.Release();
    }

    public static void AssertAt(this Component thing, float x, float y) =>
        Assert.True(Vector2.Distance(thing.Transform.Position2D, new(x, y)) < 0.01f, $"It is at {thing.Transform.Position2D}.");
}
