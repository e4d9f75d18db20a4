using SketchQuest.GameUtils;

namespace SketchQuest.Core;

/// <summary>Plays a few games in a row, with confetti, the transition and an interstitial between them.</summary>
public sealed class GameSequenceHandler : SequenceRunner<GameSequenceHandler>
{
    private const float ConfettiSeconds = 5;
    private const float ClosingSeconds = 0.5f;

    /// <summary>
    /// The sequences and 3D games started since the rating dialog was last offered. Kept for callers that know the count by
    /// this name; <see cref="RateUsOffer.GamesStarted"/> holds it.
    /// </summary>
    public static int rateUsCounter
    {
        get => RateUsOffer.GamesStarted;
        set => RateUsOffer.GamesStarted = value;
    }

    /// <summary>Plays one game of each group instead of the fixed list.</summary>
    public bool haveRandomGame;
    public MiniGameGroupAddress[] _miniGameGroupPrefabAddresses = [];
    public string VictoryPrefabName = Victory.Address;
    public Action? onSequenceComplete;

    private float sequenceStartTime;
    private int _currentPrefabIndex;
    private bool _toShowConfetti;
    private bool _isGameLoading;

    /// <summary>How many games it plays.</summary>
    public int Length => haveRandomGame ? _miniGameGroupPrefabAddresses.Length : miniGamePrefabAddresses.Length;

    public void SkipCurrentGame() => _LoadNextMiniGame();

    /// <summary>Moves on to the next game or to the end, unless that is already under way.</summary>
    public void _LoadNextMiniGame()
    {
        if (_isGameLoading)
        {
            AppLog.Info("Next Game is already loading");
            return;
        }

        _isGameLoading = true;
        StartRoutine(_currentPrefabIndex == 0 ? LoadNextGamePrefab() : BetweenGames());
    }

    /// <summary>Enters the game scene anew with another address as the choice.</summary>
    public void LoadNextSequence(string sequenceName)
    {
        ChosenEntry.Address = sequenceName;
        PluginManager.Instance.SwitchSceneAndWait(GameScenes.GameScene);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.AddChild("Game Object Pool").Add<GameObjectPool>();
        sequenceStartTime = Time.Game;
    }

    protected override void OnFirstFrame() => StartRoutine(Begin());

    private static void GoBack() => GameLoader.Instance!.OnBackButtonPressed(playSound: false);

    private IEnumerator Begin()
    {
        yield return AssetCatalogHelper.WaitForInit;
        StartRoutine(LoadConfetti(VictoryPrefabName));
        _LoadNextMiniGame();
    }

    private IEnumerator BetweenGames()
    {
        if (_toShowConfetti)
        {
            Celebrate();
            yield return Wait.Seconds(ConfettiSeconds);
        }

        if (_currentPrefabIndex >= Length)
        {
            OnSequenceOver();
            yield break;
        }

        HandleTransition(TransitionType.In);
        yield return Wait.Seconds(ClosingSeconds);
        AdsHandler.Instance?.ShowInterstitialAd();
        UnloadGame();
        yield return LoadNextGamePrefab();
    }

    private string GetNextGamePrefabAddress()
    {
        if (_currentPrefabIndex >= Length) return "";
        if (!haveRandomGame) return miniGamePrefabAddresses[_currentPrefabIndex];
        return _miniGameGroupPrefabAddresses[_currentPrefabIndex] is { miniGamesGroup: [_, ..] group } ? group.GetRandomElement() : "";
    }

    private IEnumerator LoadNextGamePrefab()
    {
        var load = new TemplateLoad(GetNextGamePrefabAddress());
        yield return load;
        if (PlaceGame(load) is not { } game)
        {
            GoBack();
            yield break;
        }

        _toShowConfetti = game.playConfettiOnEnd;
        game.onGameComplete += _LoadNextMiniGame;
        if (_currentPrefabIndex == 0) game.onGameInit += () => RateUsOffer.GamesStarted++;
        HandleTransition(TransitionType.Out);
        _isGameLoading = false;
        _currentPrefabIndex++;
    }

    private void OnSequenceOver()
    {
        onSequenceComplete?.Invoke();
        AppLog.Info("Sequence Over");
        AnalyticsHandler.LogEvent(
            "game_sequence_completed",
            new("time_taken", AnalyticsHandler.GetTimeGroups(Time.Game - sequenceStartTime)),
            new("sequence_name", MiniGame.RemovePrefabAndCloneText(Object.Name)));
        RateUsOffer.Offer(ref RateUsOffer.GamesStarted, asker: this);
    }
}
