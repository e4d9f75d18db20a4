namespace SketchQuest.Shell;

/// <summary>The settings panel: the music and sound switches, the version, and the ways to reach the maker.</summary>
public sealed class SettingsHandler : Component
{
    private const float SpinSeconds = 0.25f;

    public required SceneObject settings;
    public required Toggle musicToggleBtn;
    public required Toggle soundsToggleBtn;
    public required Button closeButton;
    public required Label versionInfoText;

    public bool IsBgmEnabled() => PlayerPrefsHandler.GetStatus(PrefsAttribute.MusicStatus);

    public bool IsSfxEnabled() => PlayerPrefsHandler.GetStatus(PrefsAttribute.SoundsStatus);

    public void ShowSettings()
    {
        RefreshSettings();
        CommonCanvasHandler.Open(settings, SystemBackHandler.PopUps.Settings);
    }

    public void HideSettings()
    {
        Click();
        CommonCanvasHandler.Close(settings);
        CloseSettingPopup();
    }

    /// <summary>Sets the toggles from the stored switches. One that changes acts as if it had been tapped.</summary>
    public void RefreshSettings()
    {
        soundsToggleBtn.IsOn = IsSfxEnabled();
        musicToggleBtn.IsOn = IsBgmEnabled();
    }

    /// <summary>Shows the version after a word for it.</summary>
    public void UpdateString(string s) => versionInfoText.Text = $"{s} {ThisApp.Version}";

    public void OnMusicToggled(bool status)
    {
        if (status) PluginManager.Instance.PlayBgSound();
        else PluginManager.Instance.PauseBgMusic();
        Switch(PrefsAttribute.MusicStatus, status, "music_turn_on_off");
    }

    public void OnSoundsToggled(bool status) => Switch(PrefsAttribute.SoundsStatus, status, "SFX_Turn_on_off");

    public void OnSupportClicked()
    {
        Click();
        EmailHandler.SendEmail("");
    }

    public void OnRateUsClicked()
    {
        Click();
        PluginManager.Instance.OpenRateUsInStore();
        AnalyticsHandler.LogEvent("Rate_button_tap", new AnalyticsParameter("Rate_button_tap", "Rate_button_tap"));
    }

    /// <summary>Spins the close button a quarter turn and back.</summary>
    public void CloseSettingPopup() => Tween.Sequence(this)
        .Append(closeButton.Transform.TweenLocalAngle(90, SpinSeconds))
        .Append(closeButton.Transform.TweenLocalAngle(0, SpinSeconds));

    protected override void OnFirstFrame()
    {
        UpdateString(LocalizationManager.GetLocalizedText("version", "Version:"));

        // Before the toggles are bound, so that taking over the stored switches does not count as the parent's choice.
        RefreshSettings();
        musicToggleBtn.Changed += OnMusicToggled;
        soundsToggleBtn.Changed += OnSoundsToggled;
        closeButton.Clicked += HideSettings;
        CommonCanvasHandler.Instance.InitPanel(settings);
    }

    private static void Click() => PluginManager.Instance.PlaySound(CommonSound.ButtonClick);

    private void Switch(PrefsAttribute attribute, bool isOn, string eventName)
    {
        PlayerPrefsHandler.SetPrefValue(attribute, isOn ? 1 : 0);
        RefreshSettings();
        Click();
        AnalyticsHandler.LogEvent(eventName, new AnalyticsParameter("status", isOn ? "on" : "off"));
    }
}
