/*
 * Taps a hanging ball until it is gone, then holds one press from the chaser through the clouds.
 * IsReady leaves out popped balls.
 */
using SketchQuest.Games;

namespace SketchQuest.Autoplay;

/// <summary>Pops a ball where it hangs, flies into every cloud, and pops the balls that fall.</summary>
public sealed class PopPhysicsPlayer() : ChasingPlayer<ObjectController>("pop_physics")
{
    protected override bool IsReady(ObjectController target) => !target.IsPopped;

    protected override void Begin(AppDriver app)
    {
        var hanging = app.Find<ObjectController>();
        app.Tap(hanging);
        app.WaitUntil(() => !hanging.Exists(), what: "a hanging ball to pop");

        app.Press(app.PlaceOf(app.Find<FingerChaser>()));
        // The press stays down here, and each cloud must drop its balls before the pointer moves
        // on.
        foreach (var cloud in app.FindAll<ObjectSpawner>())
        {
            app.MoveTo(app.PlaceOf(cloud), seconds: 0.8f);
            app.WaitUntil(() => cloud.HasDropped, what: "the cloud to drop its balls");
        }

        app.Release();
        app.Shot("dropped");
    }
}
