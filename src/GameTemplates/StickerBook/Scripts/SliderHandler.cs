/// <summary>A slider that slides in when an editable object is pressed, and then drives that object alone.</summary>
public sealed class SliderHandler : Component
{
    private const float NearEnough = 5;
    private const float SlideDelay = 0.1f;
    private const float LeastGlide = 0.0005f;
    private const float GlideSeconds = 0.5f;

    public bool _initializeSliderAtStart;
    public required Slider _uiSlider;
    public Vector2 _sliderEnabledAnchoredPosition;
    public float _sliderEnableTimeDuration = 0.75f;
    public Vector2 _sliderDisabledAnchoredPosition;
    public float _sliderDisableTimeDuration = 0.75f;
    public Action? onSliderValueChange;

    private Tween? showing;
    private Tween? hiding;
    private Tween? gliding;

    public float MinSliderValue => _uiSlider.Min;
    public float MaxSliderValue => _uiSlider.Max;
    public float CurrentSliderValue { get; set; }
    public float initialSliderValue => MaxSliderValue / 2;

    public void InitSlider()
    {
        _uiSlider.Value = initialSliderValue;
        if (MinSliderValue < MaxSliderValue) Listen();
        else AppLog.Error("Minimum Slider Value Cannot Be Equal To or Greater than Max Slider Value");
    }

    public void OnSliderValueChange(float value)
    {
        CurrentSliderValue = value;
        onSliderValueChange?.Invoke();
    }

    /// <summary>Lets go of the object that was being edited, and slides in.</summary>
    public void ShowSlider()
    {
        _uiSlider.ForgetListeners();
        onSliderValueChange = null;
        UpdateSliderValues();

        // A panel that is about to leave is still in its place, and must be called back.
        hiding?.Kill();
        if (Object.IsActiveSelf && IsAt(_sliderEnabledAnchoredPosition))
        {
            AppLog.Info("Slider Already Displayed");
        }
        else if (showing is not { IsPlaying: true })
        {
            Object.SetActive(true);
            showing = Slide(_sliderEnabledAnchoredPosition, _sliderEnableTimeDuration, Ease.OutBack);
        }
    }

    public void HideSlider()
    {
        showing?.Kill();
        if (!Object.IsActiveSelf || IsAt(_sliderDisabledAnchoredPosition))
        {
            AppLog.Info("Slider Already Hidden");
        }
        else if (hiding is not { IsPlaying: true })
        {
            hiding = Slide(_sliderDisabledAnchoredPosition, _sliderDisableTimeDuration, Ease.InBack);
        }
    }

    /// <summary>Glides to <see cref="CurrentSliderValue"/>, and listens only when it is there: the glide edits nothing.</summary>
    public void UpdateSliderValues()
    {
        gliding?.Kill();
        if (Math.Abs(_uiSlider.Value - CurrentSliderValue) <= LeastGlide) Listen();
        else gliding = _uiSlider.TweenValue(CurrentSliderValue, GlideSeconds).Then(Listen);
    }

    protected override void OnFirstFrame()
    {
        if (_initializeSliderAtStart) InitSlider();
    }

    private void Listen() => _uiSlider.Changed += OnSliderValueChange;

    private bool IsAt(Vector2 place) => Vector2.Distance(Object.UIRect.AnchoredPosition, place) < NearEnough;

    private Tween Slide(Vector2 to, float seconds, Ease ease) =>
        Object.UIRect.TweenAnchoredPosition(to, seconds).Eased(ease).Delayed(SlideDelay);
}
