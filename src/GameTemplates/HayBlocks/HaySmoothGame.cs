/*
 * Supplies the barn scenery and the smooth versions of the piece's input handler and controller
 * and of the rack's draggable, with an animator for tapping, dragging and placing; HayGame does
 * the rest.
 */
using _HayBlocksGame.Scripts;
using static _HayBlocksGame.Scripts.BlockSmoothMovementController;

namespace SketchQuest.Games;

/// <summary>Stacking hay in the barn, where the bales glide, sway and squash.</summary>
public sealed class HaySmoothGame : HayGame
{
    public override Collage Tile => Collage.On(Scenery)
        .With("HayBlocks/podium", 0, -0.18f, size: 0.8f)
        .With("birds_chick", 0, 0.24f, size: 0.4f);

    protected override string Scenery => "HayBlocks/barn";

    protected override BlockMovementController AddControls(SceneObject piece)
    {
        piece.Add<BlockSmoothInputHandler>();
        // The clips address the child called "Look", which Bale.Piece adds before calling this.
        // The drag angle reaches 4 at 0.15 seconds and -4 at 0.45, and is 0 at both ends, so the
        // loop has no jump.
        piece.Add(new Animator(
            new AnimationClip("Rest", 1),
            new AnimationClip(TapState, 0.3f).Keys("Look", Animated.Size, (0, 1), (0.4f, 1.08f), (1, 1)),
            new AnimationClip(DragState, 0.6f, loops: true).Track("Look", Animated.Angle, share => 4 * float.SinPi(2 * share)),
            new AnimationClip(PlacedState, 0.35f).Keys("Look", Animated.Angle, (0, 0), (0.3f, 2), (0.7f, -2), (1, 0))));
        return piece.Add(new BlockSmoothMovementController { tweenScale = new(0.16f, -0.2f, 1) });
    }

    protected override CreateDraggable NewMaker() => new CreateSmoothDraggable();
}
