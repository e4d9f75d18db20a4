namespace SketchQuest.Engine;

/// <summary>
/// A window on content that is dragged along one axis and resists being pulled past its ends. It takes presses anywhere in
/// its rectangle; add a <see cref="Clip"/> to hide what lies outside.
/// </summary>
public abstract class Scroller : UIComponent, IDragHandler, IWheelHandler, IHitArea
{
    // Small hands wobble: a tap on a button in the list must survive this much travel.
    private const float TapSlack = 18;
    private const float OverpullGive = 0.5f;
    private const float VelocitySharpness = 20;
    private const float GlideSharpness = 10;
    private const float CloseEnough = 0.1f;

    private float grip;
    private float lastOffset;

    /// <summary>Raised when the user takes hold of it: by a drag, by the wheel or through <see cref="Scroll"/>.</summary>
    public event Action? Grabbed;

    /// <summary>The child that moves.</summary>
    public required UIRect Content { get; init; }

    public Axis Axis { get; init; }

    public bool IsDragging { get; private set; }

    float IDragHandler.DragThreshold => TapSlack;

    bool IHitArea.TakesHits => true;

    /// <summary>The content's anchored position along the axis.</summary>
    private protected float Offset
    {
        get => Along(Content.AnchoredPosition);
        set => Content.AnchoredPosition = Content.AnchoredPosition.WithElement((int)Axis, value);
    }

    /// <summary>How fast the offset changes, in canvas units a second.</summary>
    private protected float Velocity { get; set; }

    /// <summary>The least and the greatest offset at which the content may rest.</summary>
    private protected abstract (float Min, float Max) Limits { get; }

    /// <summary>The sign of a change of offset that brings later content into view: lists run rightwards and downwards.</summary>
    private protected int Onwards => Axis == Axis.Horizontal ? -1 : 1;

    /// <summary>Does what so many notches of the wheel do; positive ones ask for later content.</summary>
    public void Scroll(float notches)
    {
        if (IsDragging) return;
        Grabbed?.Invoke();
        Turn(notches);
    }

    /// <summary>Whether there is more to come in a direction: 1 for later content, -1 for earlier.</summary>
    public bool CanScroll(int direction) =>
        (Limited(Offset + direction * Onwards * 2 * TapSlack) - Offset) * direction * Onwards > TapSlack;

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        Grabbed?.Invoke();
        IsDragging = true;
        Velocity = 0;
        lastOffset = Offset;
        grip = Offset - Along(UIRect.ScreenToLocal(pointer.PressPosition));
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging) return;
        var wanted = grip + Along(UIRect.ScreenToLocal(pointer.Position));
        var allowed = Limited(wanted);
        var overpull = (wanted - allowed) * OverpullGive;
        Offset = allowed + overpull / (1 + Math.Abs(overpull) / Along(UIRect.Rect.Size));
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        if (!IsDragging) return;
        IsDragging = false;
        OnLetGo();
    }

    void IWheelHandler.OnWheel(Vector2 notches) => Scroll(notches.X - notches.Y);

    protected override void OnFrame()
    {
        if (!IsDragging)
        {
            Coast(Time.RealDelta);
        }
        else if (Time.RealDelta > 0)
        {
            var speed = (Offset - lastOffset) / Time.RealDelta;
            Velocity = Maths.Lerp(Velocity, speed, Maths.Approach(VelocitySharpness, Time.RealDelta));
            lastOffset = Offset;
        }
    }

    protected override void OnDisable() => (IsDragging, Velocity) = (false, 0);

    /// <summary>Moves the content through a frame in which nothing holds it.</summary>
    private protected abstract void Coast(float seconds);

    /// <summary>Answers the wheel; positive notches ask for later content.</summary>
    private protected abstract void Turn(float notches);

    private protected virtual void OnLetGo() { }

    private protected float Along(Vector2 vector) => vector[(int)Axis];

    private protected float Limited(float offset)
    {
        var (min, max) = Limits;
        return Math.Clamp(offset, min, max);
    }

    private protected void GlideTo(float target, float seconds) => Offset = Math.Abs(target - Offset) < CloseEnough
        ? target
        : Maths.Lerp(Offset, target, Maths.Approach(GlideSharpness, seconds));
}
