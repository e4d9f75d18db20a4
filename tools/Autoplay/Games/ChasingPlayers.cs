/*
 * Binds game ids to players that inherit their round; the type argument, where there is one, names
 * the component to chase.
 */
using QuorvinBase.GameTemplates.Pop_Moving_Objects.Scripts;
using QuorvinBase.GameTemplates.Vertical2dShooter.Scripts;
using Mole = QuorvinBase.GameTemplates.WhackAMole.Character;

namespace SketchQuest.Autoplay;

public sealed class ShooterPatternsPlayer() : ShooterPlayer<EnemyLogic>("shooter_patterns");

public sealed class ShooterPooledPlayer() : ShooterPlayer<Vertical2dShooter_Enemy>("shooter_pooled");

public sealed class TapPathsPlayer() : TravellersPlayer("tap_paths");

public sealed class TapPopPlayer() : TravellersPlayer("tap_pop");

public sealed class PopMovingPlayer() : ChasingPlayer<PopMovingObject>("pop_moving");

public sealed class MoleHolesPlayer() : ChasingPlayer<Mole>("mole_holes")
{
    /// <summary>
    /// A mole that takes no input or has already been clicked is passed over, so no tap is spent on
    /// it.
    /// </summary>
    protected override bool IsReady(Mole target) => target is { AcceptInput: true, IsClicked: false };
}
