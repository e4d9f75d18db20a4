/// <summary>An object that, once pressed, follows a slider panel, and remembers where the slider stood for it.</summary>
/// <param name="panelTag">The tag by which it finds its panel when it is given none.</param>
public abstract class EditWithSlider(string panelTag) : Component, IPressHandler
{
    public SliderHandler? _sliderHandler;

    /// <summary>Where the slider stands for this object.</summary>
    public float SliderValue { get; set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (_sliderHandler is not { } panel) return;

        panel.CurrentSliderValue = SliderValue;
        panel.ShowSlider();
        panel.onSliderValueChange += () => UpdateScale(panel);
    }

    protected override void OnFirstFrame() =>
        _sliderHandler ??= Stage.Objects().FirstOrDefault(candidate => candidate.Tag == panelTag)?.Find<SliderHandler>();

    /// <summary>Moves to a share of the way from the lower limit to the upper.</summary>
    protected abstract void Follow(float share);

    private void UpdateScale(SliderHandler panel)
    {
        if (!IsAlive) return;
        SliderValue = panel.CurrentSliderValue;
        Follow(Maths.InverseLerp(panel.MinSliderValue, panel.MaxSliderValue, SliderValue));
    }
}
