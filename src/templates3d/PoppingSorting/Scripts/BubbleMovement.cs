namespace PoppingSortingGame;

/// <summary>Floats a bubble to its left, and removes it once it has left the widest view.</summary>
public sealed class BubbleMovement : Component
{
    /// <summary>How far from the middle a bubble is out of sight at any window shape.</summary>
    public const float ViewEdge = 9;

    private const float MOVE_SPEED = 1;

    private Transform _selfTransform = null!;

    public bool IsMoving { get; set; } = true;

    protected override void OnCreate() => _selfTransform = Transform;

    protected override void OnFrame()
    {
        if (!IsMoving) return;

        _selfTransform.Position -= MOVE_SPEED * Time.Delta * _selfTransform.Right;
        if (_selfTransform.Position.X < -ViewEdge) Object.Destroy();
    }
}
