namespace QuorvinBase.GameTemplates.BasketCatchFallingObjects.Scripts;

/// <summary>Slides its object sideways to wherever the screen is touched, leaning into the move.</summary>
public sealed class PointerSlider : Component
{
    private const float Sharpness = 12;
    private const float LeanPerUnit = 2;

    /// <summary>How far from the middle it may go.</summary>
    public float Reach { get; init; }

    private float goal;

    protected override void OnFrame()
    {
        if (Pointer.IsDown) goal = Math.Clamp(Camera.Main.ScreenToWorld(Pointer.Position).X, -Reach, Reach);
        var gap = goal - Transform.Position.X;
        Transform.Position += Vector3.UnitX * gap * Maths.Approach(Sharpness, Time.Delta);
        Transform.Angle = -gap * LeanPerUnit;
    }
}
