/*
 * Scatters a thousand stars over the camera's view and keeps three endless tweens running on each,
 * 3000 in all, while Play lets time pass.
 */
using SketchQuest.SceneKit;

namespace SketchQuest.Workbench.Gallery;

/// <summary>A thousand sprites, each moved, turned and scaled by tweens, for measuring the engine.</summary>
public sealed class SpriteStorm() : ToolScene("sprite_storm")
{
    private const int Count = 1000;

    public override void Play(AppDriver app)
    {
        var stars = app.FindAll<SpriteRenderer>().ConvertAll(star => (star.Transform, Start: star.Transform.Position));
        app.Wait(6);
        // A move there and back takes at least 2 * 4 seconds, so no star can complete one in 6.
        // The count also fails if stars are lacking.
        app.Expect(stars.Count(star => star.Transform.Position != star.Start) == Count);
    }

    protected override void Compose(SceneObject root)
    {
        var view = root.AddCamera(Palette.Sky).View;
        var sprite = MotionArt.Star().Sized(0.5f);
        for (var i = 0; i < Count; i++)
        {
            var star = root.AddSprite("Star", sprite, color: Rng.Pick(Palette.Bright)).At(Anywhere()).Transform;
            star.TweenPosition(Anywhere(), Rng.Range(4f, 9f)).Eased(Ease.InOutSine).Looping(LoopKind.Yoyo);
            // A whole turn ends at the angle it began with, so restarting shows no jump.
            star.TweenAngle(360, Rng.Range(2f, 6f)).Relative().Eased(Ease.Linear).Looping();
            star.TweenScale(1.5f, Rng.Range(0.5f, 1.5f)).Eased(Ease.OutBack).Looping(LoopKind.Yoyo);
        }

        Vector2 Anywhere() => view.PointAt(new Vector2(Rng.Value, Rng.Value));
    }
}
