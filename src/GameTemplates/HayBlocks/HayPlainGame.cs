/*
 * Supplies what sets this variant apart, namely its scenery, the plain input handler and
 * controller of each piece, and the plain CreateDraggable of the rack items, while HayGame
 * composes the scene.
 */
using _HayBlocksGame.Scripts;

namespace SketchQuest.Games;

/// <summary>Stacking hay in the field, where the bales hop from cell to cell.</summary>
public sealed class HayPlainGame : HayGame
{
    public override Collage Tile => Collage.On(Scenery)
        .With("HayBlocks/beam", 0, -0.27f, size: 0.8f)
        .With("HayBlocks/corner", -0.12f, 0.105f, size: 0.55f)
        .With("HayBlocks/cube", 0.24f, 0.24f, size: 0.3f, angle: -14);

    protected override string Scenery => "backdrops/farm";

    /// <summary>
    /// Bale.Piece calls this before it makes the boxes, then fills in the controller returned.
    /// </summary>
    protected override BlockMovementController AddControls(SceneObject piece)
    {
        piece.Add<BlockInputHandler>();
        return piece.Add<BlockMovementController>();
    }

    protected override CreateDraggable NewMaker() => new();
}
