/*
 * Presses on the ship once and, for each target, moves that held press sideways only, keeping its
 * height; targets count as ready between heights -1 and 3.
 */
using SketchQuest.Games;

namespace SketchQuest.Autoplay;

/// <summary>Holds the ship and steers it under one target after another.</summary>
public abstract class ShooterPlayer<TTarget>(string id) : ChasingPlayer<TTarget>(id) where TTarget : Component
{
    protected override bool IsReady(TTarget target) => target.Transform.Position.Y is > -1 and < 3;

    protected override void Begin(AppDriver app) => app.Press(app.PlaceOf(app.Find(ShooterGame.ShipName)));

    protected override void Hit(AppDriver app, SceneObject target) =>
        app.MoveTo(Pointer.Position with { X = app.PlaceOf(target).X }, seconds: 0.4f);
}
