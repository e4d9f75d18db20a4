using WashingGame;

namespace SketchQuest.Games;

/// <summary>Turns the bather round while all its mud is out of sight, so that a child who never swipes can finish.</summary>
public sealed class MudFinder : Component
{
    private const float DegreesPerSecond = 70;
    private const float InSight = 0.55f;
    private const float WellInSight = 0.75f;

    public required Collider3D[] patches;

    private bool isTurning;

    /// <summary>The dirty patch that faces the camera most, if that is enough to spray it.</summary>
    public Transform? PatchInSight => Foremost() is { } patch && Facing(patch) > InSight ? patch : null;

    protected override void OnFrame()
    {
        isTurning = Foremost() is { } patch && Facing(patch) <= (isTurning ? WellInSight : InSight);
        if (isTurning) Transform.Euler += Vector3.UnitY * (DegreesPerSecond * Time.Delta);
    }

    private static float Facing(Transform patch) => -(patch.Forward with { Y = 0 }).Normalized.Z;

    private Transform? Foremost()
    {
        Transform? best = null;
        foreach (var patch in patches)
        {
            if (!Pipe.IsClean(patch) && (best is null || Facing(patch.Transform) > Facing(best))) best = patch.Transform;
        }

        return best;
    }
}
