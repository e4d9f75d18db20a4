namespace SketchQuest.Engine;

/// <summary>An on-screen stick. Its object is the area that can be pressed; the stick's base and handle lie below it.</summary>
public sealed class Joystick : Control, IDragHandler
{
    private Vector2 home;

    /// <summary>The stick that was enabled last, while it runs.</summary>
    public static Joystick? Instance { get; private set; }

    /// <summary>The stick's base: a child whose radius is the handle's full travel.</summary>
    public required UIRect Center { get; init; }

    /// <summary>The knob: a child of the base, anchored at its middle.</summary>
    public required UIRect Handle { get; init; }

    /// <summary>Whether the base jumps to wherever a press begins, and goes home afterwards.</summary>
    public bool Floats { get; init; } = true;

    /// <summary>Where the stick points, at most 1 long; zero while it is not pressed.</summary>
    public Vector2 Input { get; private set; }

    float IDragHandler.DragThreshold => 0;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsPressed) Deflect(Center.ScreenToLocal(pointer.Position));
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Instance == this) Instance = null;
    }

    protected override void OnPress(PointerEvent pointer)
    {
        home = Center.AnchoredPosition;
        if (Floats) Center.Transform.LocalPosition2D = UIRect.ScreenToLocal(pointer.Position);
        Deflect(Floats ? Vector2.Zero : Center.ScreenToLocal(pointer.Position));
    }

    protected override void OnRelease()
    {
        Center.AnchoredPosition = home;
        Deflect(Vector2.Zero);
    }

    private void Deflect(Vector2 offset)
    {
        var travel = Center.Width / 2;
        Input = Vector2.Zero.MovedTowards(offset / travel, 1);
        Handle.AnchoredPosition = Input * travel;
    }
}
