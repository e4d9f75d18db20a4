namespace SketchQuest.Engine;

/// <summary>Eases its object's <see cref="Shadow"/> to a size and a distance that depend on what the pointer is doing.</summary>
public sealed class InteractiveShadow : Component, IHoverHandler
{
    private const float Sharpness = 30;

    private Shadow shadow = null!;
    private (float Size, float Distance) resting;
    private bool isHovered;
    private bool isHeld;

    /// <summary>While the object is the one that was pressed last.</summary>
    public (float Size, float Distance) Selected { get; init; }

    public (float Size, float Distance) Hovered { get; init; }

    public (float Size, float Distance) Pressed { get; init; }

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => isHovered = true;

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => isHovered = false;

    protected override void OnFirstFrame()
    {
        shadow = Object.Get<Shadow>();
        resting = (shadow.Size, shadow.Distance);
    }

    protected override void OnFrame()
    {
        // It watches the pointer instead of handling presses, which would take them from a button above it.
        isHeld = Pointer.IsDown && isHovered && (isHeld || Pointer.WentDown);
        var goal = isHeld ? Pressed : isHovered ? Hovered : PointerEvents.Selected == Object ? Selected : resting;
        var share = Maths.Approach(Sharpness, Time.RealDelta);
        shadow.Size = Maths.Lerp(shadow.Size, goal.Size, share);
        shadow.Distance = Maths.Lerp(shadow.Distance, goal.Distance, share);
    }

    protected override void OnDisable() => isHovered = false;
}
