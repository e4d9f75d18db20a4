namespace CuttingGame;

/// <summary>The conveyor: it moves forward, and the items ride along as its children.</summary>
public sealed class MovingParent : Component
{
    private float _movementSpeed = 2;

    public void SetSpeed(float speed) => _movementSpeed = speed;

    protected override void OnFrame() => Transform.Position += _movementSpeed * Time.Delta * Transform.Forward;
}
