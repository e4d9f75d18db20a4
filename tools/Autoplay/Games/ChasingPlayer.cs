/*
 * Runs the shared round for games whose targets move. PlayRound is sealed and fixes the order:
 * wait for the hand, miss, begin, then hit ready targets until the stars are full. Subclasses
 * change the steps by overriding IsReady, Miss, Begin and Hit.
 */
using SketchQuest.GameUtils;

namespace SketchQuest.Autoplay;

/// <summary>Plays a game of moving targets: a move that must earn nothing, and then one target after another.</summary>
public abstract class ChasingPlayer<TTarget>(string id) : GamePlayer(id) where TTarget : Component
{
    private const float LongestRound = 240;

    public sealed override void PlayRound(AppDriver app)
    {
        var stars = app.Find<StarProgressPanel>();
        app.WaitUntil(() => app.IsShowing("Glove"), within: 20, what: "the hand");
        Miss(app);
        // A game without a Goal passes on its stars alone; one with a Goal must also show no
        // points.
        app.Expect(stars.CurrentProgress == 0 && Stage.Find<Goal>() is null or { Points: 0 }, "a miss to earn nothing");
        app.Wait(seconds: 4);
        app.Shot("targets");
        Begin(app);

        var deadline = Time.Game + LongestRound;
        while (stars.CurrentProgress < stars.TargetStars)
        {
            // The limit is in game time, so a round that stops earning stars fails instead of
            // looping on.
            app.Expect(Time.Game < deadline, "the stars to fill");
            if (Playfield.Middlemost<TTarget>(IsReady) is { } target) Hit(app, target.Object);
            else app.Wait(seconds: 0.1f);
        }

        // An override may keep the pointer pressed between hits, so it is let go here.
        if (Pointer.IsDown) app.Release();
    }

    protected virtual bool IsReady(TTarget target) => true;

    protected virtual void Miss(AppDriver app) => app.Tap(new Vector2(Screen.Width / 2, Screen.Height - 5));

    protected virtual void Begin(AppDriver app) { }

    protected virtual void Hit(AppDriver app, SceneObject target) => app.Tap(target);
}
