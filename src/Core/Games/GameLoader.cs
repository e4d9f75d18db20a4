namespace SketchQuest.Core;

/// <summary>The host of the game scene: it places the chosen game or sequence, and leads back to the menu.</summary>
public sealed class GameLoader : SingletonComponent<GameLoader>
{
    public Action? OnBackPressed;

    private string _gamePrefabName = "";
    private float _startTime;

    /// <summary>Leaves for a menu, with an interstitial behind the transition and the menus' music.</summary>
    public static void ReturnTo(GameScenes menu)
    {
        SwitchBehindAnAd(menu);
        PluginManager.Instance.PlayDefaultBgMusic();
    }

    /// <summary>The back action: leaves, and offers the rating dialog when enough has been played.</summary>
    public void OnBackButtonPressed()
    {
        RateUsOffer.OfferIfDue(ref RateUsOffer.GamesStarted, asker: this);
        OnBackButtonPressed(playSound: true);
    }

    /// <summary>Leaves for the menu on which the entry was chosen.</summary>
    public void OnBackButtonPressed(bool playSound)
    {
        if (playSound) PluginManager.Instance.PlaySound(CommonSound.ButtonClick);
        MiniGameAudioHandler.StopAll();
        OnBackPressed?.Invoke();
        ReturnTo(ChosenEntry.Menu);

        var timeSpent = AnalyticsHandler.GetTimeGroups(Time.Game - _startTime);
        AnalyticsHandler.LogEvent("back_button", [new("from_screen", "game_screen")]);
        AnalyticsHandler.LogEvent("time_spent", [new(timeSpent, MiniGame.RemovePrefabAndCloneText(_gamePrefabName))]);
    }

    /// <summary>Loads the drawing scene anew, with an interstitial behind the transition.</summary>
    public void ReloadCurrentScene() => SwitchBehindAnAd(GameScenes.FinalColoringScene);

    protected override void OnFirstFrame() => StartRoutine(Load());

    private static void SwitchBehindAnAd(GameScenes scene) =>
        PluginManager.Instance.SwitchSceneAndWait(scene, behindLoading: () => AdsHandler.Instance?.ShowInterstitialAd());

    private IEnumerator Load()
    {
        SystemBackHandler.SetCurrentScene(SystemBackHandler.Scenes.Game, OnBackButtonPressed);
        _gamePrefabName = ChosenEntry.Address;
        AppLog.Info($"Loading Prefab: {_gamePrefabName}");

        var load = new TemplateLoad(_gamePrefabName);
        yield return load;

        // It is the entry that opens the transition, so without one the child would wait behind it for ever.
        if (load.PlaceUnder(Object) is null) OnBackButtonPressed(playSound: false);
        else _startTime = Time.Game;
    }
}
