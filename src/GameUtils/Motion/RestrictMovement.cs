namespace SketchQuest.GameUtils;

/// <summary>Keeps its object inside a rectangle, whatever has moved it during the frame.</summary>
public sealed class RestrictMovement : Component
{
    public float MinimumX;
    public float MaximumX;
    public float MinimumY;
    public float MaximumY;
    public bool UseLocalPosition;

    protected override void OnLateFrame()
    {
        if (UseLocalPosition) Transform.LocalPosition2D = Limit(Transform.LocalPosition2D);
        else Transform.Position2D = Limit(Transform.Position2D);
    }

    private Vector2 Limit(Vector2 point) => Vector2.Clamp(point, new(MinimumX, MinimumY), new(MaximumX, MaximumY));
}
