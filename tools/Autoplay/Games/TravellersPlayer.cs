using QuorvinBase.GameTemplates.TappingGame.Scripts;

namespace SketchQuest.Autoplay;

/// <summary>Lets each traveller come well into the view, and taps it until it pops.</summary>
public abstract class TravellersPlayer(string id) : ChasingPlayer<PathFollower>(id)
{
    protected override bool IsReady(PathFollower target) => Math.Abs(target.Transform.Position.X) < 2;

    protected override void Hit(AppDriver app, SceneObject target)
    {
        app.Tap(target);
        app.Wait(seconds: 0.3f);
    }
}
