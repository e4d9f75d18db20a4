namespace SketchQuest.Core;

/// <summary>The contract between a game, on whose root it sits, and whatever hosts it.</summary>
public class MiniGame : Component
{
    /// <summary>What closes over this game when a sequence leaves it for the next.</summary>
    public LoadingTransitionType nextGameTransitionType;

    /// <summary>Whether a sequence plays its confetti after this game.</summary>
    public bool playConfettiOnEnd = true;

    public bool showBannerAd = true;
    public float miniGameStartTime;

    /// <summary>The transition has opened, and the child can play.</summary>
    public Action? onGameInit;

    public Action? onGameComplete;

    /// <summary>
    /// A sequence is about to destroy the game to make room for the next. Kept for scenes that bind it; nothing in code listens
    /// to it.
    /// </summary>
    public Action? onGameUnload;

    /// <summary>The bucket that a playing time in seconds is reported in.</summary>
    public static string GetTimeGroups(float time) => time switch
    {
        < 5 => "0-5 seconds",
        < 10 => "6-10 seconds",
        < 15 => "11-15 seconds",
        < 20 => "16-20 seconds",
        < 25 => "21-25 seconds",
        < 30 => "26-30 seconds",
        < 35 => "31-35 seconds",
        < 40 => "36-40 seconds",
        < 45 => "41-45 seconds",
        < 60 => "46-60 seconds",
        _ => "1+ minute",
    };

    /// <summary>An object's name or an address as analytics know it.</summary>
    public static string RemovePrefabAndCloneText(string str) => AnalyticsHandler.RemovePrefabAndCloneText(str)!;

    public virtual void InitGame() => onGameInit?.Invoke();

    /// <summary>Tells the host and analytics that the game is finished, each time it is called.</summary>
    public void EndGame()
    {
        AppLog.Info($"Game Ended: {Object.Name}");
        onGameComplete?.Invoke();
        AnalyticsHandler.LogEvent(
            "mini_game_completed",
            new("time_taken", GetTimeGroups(Time.Game - miniGameStartTime)),
            new("game_name", RemovePrefabAndCloneText(Object.Name)));
    }

    /// <summary>Ends the game after some seconds of game time, unless it is gone by then.</summary>
    public void EndGame(float delay) => this.Invoke(EndGame, delay);

    public void PlaySound(AudioClip audioClip) => PluginManager.Instance.PlaySound(audioClip);

    public void PlayBgSound(AudioClip audioClip) => PluginManager.Instance.ChangeBgSound(audioClip);

    public void ShowLoadingTransition(LoadingTransitionType transitionType) =>
        PluginManager.Instance.ShowLoadingTransition(transitionType);

    public void StopLoadingTransition() => PluginManager.Instance.StopLoadingTransition();

    /// <summary>Overrides call this first.</summary>
    protected override void OnCreate()
    {
        miniGameStartTime = Time.Game;
        if (showBannerAd) AdsHandler.Instance?.ShowBannerAd();
        else AdsHandler.Instance?.HideBannerAd();
    }
}
