namespace StackingGame;

/// <summary>Keeps its object upright and facing a target.</summary>
public sealed class RotateTowardsTarget : Component
{
    public Transform? _targetTransform;

    protected override void OnFrame()
    {
        if (!_targetTransform.Exists()) return;
        Transform.Rotation = Rotations.Looking((_targetTransform.Position - Transform.Position) with { Y = 0 });
    }
}
