/*
 * Holds every egg's pieces at the start, then uses each egg's Count to choose which half a tap on
 * its trigger blasts and spins.
 */
namespace SurpriseEgg;

/// <summary>Blasts an egg's top away at the first tap, and its bottom at the second.</summary>
public sealed class SurpriseEggManager : Component
{
    public EggPieceGroup[] _eggPieceGroups = [];

    private Camera? _mainCamera;

    public event Action<EggPieceGroup>? PointerClickEvent;

    public void OnClick(Collider3D trigger)
    {
        // The pattern also rejects null, so colliders of no egg and eggs already tapped twice are
        // ignored.
        if (_eggPieceGroups.LastOrDefault(group => group.Trigger == trigger) is not { Count: < 2 } egg) return;

        var (pieces, from, force) = egg.Count == 0
            ? (egg.UpperGroup, egg.UpperGroupForceDirection, egg.UpperGroupForce)
            : (egg.LowerGroup, egg.LowerGroupForceDirection, egg.LowerGroupForce);
        trigger.Enabled = egg.Count == 0;
        foreach (var piece in pieces)
        {
            Shell.Blast(piece, from.Position, force);
            piece.AngularVelocity += egg.Torque / piece.Mass;
        }

        egg.Count++;
        // Raised after the count goes up, so listeners see 1 for the top and 2 for the bottom.
        PointerClickEvent?.Invoke(egg);
    }

    protected override void OnFirstFrame()
    {
        _mainCamera = Camera.MainOrNull;
        foreach (var piece in _eggPieceGroups.SelectMany(egg => egg.UpperGroup.Concat(egg.LowerGroup))) Shell.Hold(piece);
    }
}
