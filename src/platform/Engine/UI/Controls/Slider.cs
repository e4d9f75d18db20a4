namespace SketchQuest.Engine;

/// <summary>A control that picks a number by where along its rectangle it is pressed or dragged.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float wanted;

    /// <summary>Raised with the new value, whether the pointer or code changed it.</summary>
    public event Action<float>? Changed;

    public Axis Axis { get; init; }

    /// <summary>The value at the left or bottom end.</summary>
    public float Min { get; init; }

    /// <summary>The value at the right or top end.</summary>
    public float Max { get; init; } = 1;

    /// <summary>A child that is anchored at the value.</summary>
    public UIRect? Handle { get; init; }

    /// <summary>A child that is stretched from the low end to the value.</summary>
    public UIRect? Fill { get; init; }

    public float Value
    {
        get => Math.Max(Min, Math.Min(wanted, Max));
        set
        {
            var before = Value;
            wanted = value;
            if (Value == before) return;
            ShowValue();
            Changed?.Invoke(Value);
        }
    }

    float IDragHandler.DragThreshold => 0;

    /// <summary>Drops every listener of <see cref="Changed"/>.</summary>
    public void ForgetListeners() => Changed = null;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsPressed && CanBeUsed) OnPress(pointer);
    }

    protected override void OnCreate() => ShowValue();

    protected override void OnPress(PointerEvent pointer)
    {
        var shares = (UIRect.ScreenToLocal(pointer.Position) - UIRect.Rect.Min) / UIRect.Rect.Size;
        Value = Maths.Lerp(Min, Max, shares[(int)Axis]);
    }

    private void ShowValue()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        var isHorizontal = Axis == Axis.Horizontal;
        Handle?.Anchor = isHorizontal ? Anchor.At(share, 0.5f) : Anchor.At(0.5f, share);
        Fill?.Anchor = new Anchor(Vector2.Zero, isHorizontal ? new Vector2(share, 1) : new Vector2(1, share));
    }
}
