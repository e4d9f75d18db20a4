/*
 * Checks the shine, shadow and bobbing effects by what they produce: pixel colours read with
 * ColorAt, and positions sampled over time. Each test starts the bare engine first, because Tile
 * and the other objects are added to the stage of the running app. The tile is a black square of
 * 400 in the middle of the screen, so light on it or shade beside it comes from the effect.
 */
using SketchQuest.Utils;

namespace SketchQuest.Tests;

public sealed class EffectTests
{
    private static SceneObject Tile() => Stage.Root.AddCanvas().AddUI("Tile", Anchor.Center, size: new(400))
        .Add(new Image { Color = Color.Black }).Object;

    [Fact]
    public void The_shine_crosses_its_own_image_once_in_every_three_seconds()
    {
        using var app = TestApp.Bare();
        var shared = new Material(UIButtonShineEffect.Shine);
        var tile = Tile();
        tile.Get<Image>().Material = shared;
        tile.Add<UIButtonShineEffect>();

        // The waits add up to 0.3, 1.8 and 3.3 seconds: lit, dark, and lit again one period of
        // three seconds later.
        foreach (var (seconds, isLit) in new[] { (0.3f, true), (1.5f, false), (1.5f, true) })
        {
            app.Wait(seconds);
            Assert.Equal(isLit, app.ColorAt(Screen.Size / 2).R > 100);
        }

        // The effect must animate a material of its own, or each image sharing this one would
        // shine too.
        Assert.Equal(0, shared.GetFloat(UIButtonShineEffect.SHINE_PROPERTY));
    }

    [Fact]
    public void A_shadow_goes_while_its_element_is_held()
    {
        using var app = TestApp.Bare();
        Camera.Main.Background = Color.White;
        Tile().Add<UIShadowEffect>();
        // The tile reaches 200 from its centre, so 203 looks just past its lower edge.
        bool IsShaded() => app.ColorAt(Screen.Size / 2 - new Vector2(0, 203)).R < 240;

        app.Press(Screen.Size / 2);
        app.Wait(0.3f);
        Assert.False(IsShaded());
        app.Release();
        app.Wait(0.3f);
        Assert.True(IsShaded());
    }

    [Fact]
    public void Bobbing_stays_centred_on_where_the_object_was()
    {
        using var app = TestApp.Bare();
        var floating = Stage.Root.AddChild("Floating").At(2, 3).Add<FloatingEffect2D>().Transform;
        var balloon = Stage.Root.AddChild("Balloon").At(5, 1).Add<BalloonEffect>();
        balloon._effectType = BalloonEffect.EffectType.Horizontal;
        var tile = Tile().Add<UIFloatingEffect>().Object.UIRect;
        tile.AnchoredPosition = new Vector2(0, 100);
        List<Vector2> seen = [];
        app.FrameEnded += () => seen.Add(new Vector2(balloon.Transform.Position.X, tile.AnchoredPosition.Y));

        app.Wait(4);

        Assert.Equal(3 + MathF.Sin(1 + Time.Game), floating.Position.Y, tolerance: 0.001f);
        // The extremes lie 20 either side of the starting values, 5 for the balloon and 100 for
        // the tile.
        Assert.Equal(new Vector2(-15, 80), Vector2.Round(seen.Aggregate(Vector2.Min)));
        Assert.Equal(new Vector2(25, 120), Vector2.Round(seen.Aggregate(Vector2.Max)));
    }
}
