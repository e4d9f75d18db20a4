namespace PoppingSortingGame;

/// <summary>Floats a bubble to the left, and removes it once it has left the widest view.</summary>
public sealed class BubbleMovement : Component
{
    public const float ViewEdge = 9;

    private const float MOVE_SPEED = 1;

    public bool IsMoving { get; set; } = true;

    protected override void OnFrame()
    {
        if (!IsMoving) return;

        Transform.Position -= MOVE_SPEED * Time.Delta * Vector3.UnitX;
        if (Transform.Position.X < -ViewEdge) Object.Destroy();
    }
}
