using SketchQuest.Ads;

namespace SketchQuest.App;

/// <summary>The two actions of the front screen: play, and the settings behind the parental gate.</summary>
public sealed class HomeSceneHandler : Component
{
    private const float HalfTurnSeconds = 0.25f;

    public required SceneObject settingButton;

    /// <summary>Raised when the switch to the selection scene has started.</summary>
    public event Action? _onPlayButtonClick;

    public void OnPlayButtonClick()
    {
        var hub = PluginManager.Instance;
        hub.ShowLoadingTransition(LoadingTransitionType.DefaultTransition);
        hub.PlaySound(CommonSound.PlayButtonClick);
        hub.SwitchSceneAndWait(GameScenes.SelectionScene);
        _onPlayButtonClick?.Invoke();
        AnalyticsHandler.LogEvent("play_button_clicked");
    }

    public void OnSettingsButtonClick()
    {
        var hub = PluginManager.Instance;
        SettingButtonClicked();
        hub.PlaySound(CommonSound.PlayButtonClick);
        hub.ShowParentalGate(hub.ShowSettings);
        AnalyticsHandler.LogEvent("setting_button_clicked");
    }

    /// <summary>Gives the settings button half a turn and back.</summary>
    public void SettingButtonClicked() => Tween.Sequence(this)
        .Append(settingButton.Transform.TweenAngle(180, HalfTurnSeconds))
        .Append(settingButton.Transform.TweenAngle(0, HalfTurnSeconds));

    protected override void OnFirstFrame()
    {
        SystemBackHandler.SetCurrentScene(SystemBackHandler.Scenes.Home);
        AdsHandler.Instance?.HideBannerAd();
    }
}
