/// <summary>Grows and shrinks between two limits as a slider moves.</summary>
public sealed class ScaleWithSlider() : EditWithSlider(PanelTag)
{
    public const string PanelTag = "Scale Slider";

    public float _scaleDuration = 0.5f;
    public Vector3 _maxtargetScale;
    public Vector3 _mintargetScale;

    protected override void OnFirstFrame()
    {
        // Has to run first, as it looks up the panel. Without a panel SliderValue stays 0; with
        // one it becomes half the maximum, where InitSlider also puts the knob.
        base.OnFirstFrame();
        if (_sliderHandler is { } panel) SliderValue = panel.initialSliderValue;
    }

    protected override void Follow(float share) =>
        Transform.TweenScale(Vector3.Lerp(_mintargetScale, _maxtargetScale, share), _scaleDuration);
}
