/*
 * Plays games from a queue of loaded templates, which is topped up during play and starts over on
 * the address list when that runs out. Begin fills the queue, loads the confetti and starts
 * BetweenGames, which removes the old game and hands over to LoadNextMiniGame. The completion
 * event of the new game starts BetweenGames again. An address that yields no game ends the run
 * through GoBack.
 */
namespace SketchQuest.Core;

/// <summary>Plays games without end and without a transition between them, loading a few ahead.</summary>
public sealed class ActivitySequenceHandler : SequenceRunner<ActivitySequenceHandler>
{
    private const float ConfettiSeconds = 4.5f;

    public bool randomizeActivitySequence = true;
    public int activityPrecacheCount = 3;
    public string confettiPrefabName = Victory.Address;

    /// <summary>Of every so many finished games, the first gets no confetti.</summary>
    public int showConfettiAfterGames = 3;

    private readonly Queue<TemplateLoad> _cachedMiniGames = [];
    private readonly Queue<string> _activitySequence = [];
    /// <summary>
    /// Starts at -1 because BetweenGames also runs before the first game, which brings it to 0.
    /// </summary>
    private int _gamesCompleted = -1;
    private bool hasGivenUp;

    /// <summary>Moves on as if the game had been finished.</summary>
    public void SkipCurrentMiniGame() => StartRoutine(BetweenGames());

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetActivitySequence();
        AppLog.Info("Activity sequence created");
    }

    protected override void OnFirstFrame() => StartRoutine(Begin());

    private void ResetActivitySequence()
    {
        // A copy, so that shuffling leaves miniGamePrefabAddresses in its given order.
        string[] addresses = [.. miniGamePrefabAddresses];
        if (randomizeActivitySequence) addresses.Shuffle();
        _activitySequence.Clear();
        foreach (var address in addresses) _activitySequence.Enqueue(address);
    }

    private IEnumerator Begin()
    {
        yield return AssetCatalogHelper.WaitForInit;
        yield return CacheMiniGames(activityPrecacheCount);
        // Awaited, because the opening pass through BetweenGames already celebrates and needs the
        // animator.
        yield return LoadConfetti(confettiPrefabName);
        if (hasGivenUp) yield break;

        AppLog.Info("Starting activity sequence");
        StartRoutine(BetweenGames());
        PluginManager.Instance.StopLoadingTransition();
    }

    private IEnumerator CacheMiniGames(int count)
    {
        AppLog.Info($"Caching {count} mini games");
        for (; count > 0 && !hasGivenUp; count--)
        {
            if (_activitySequence.Count == 0) ResetActivitySequence();
            // Nothing to dequeue right after a refill means an empty list; the null address then
            // gives a load without a template, which leads to GoBack.
            var load = new TemplateLoad(_activitySequence.TryDequeue(out var address) ? address : null);
            yield return load;
            if (load.Template is null) GoBack();
            else Cache(load);
        }
    }

    private void Cache(TemplateLoad load)
    {
        _cachedMiniGames.Enqueue(load);
        AppLog.Info($"Cached Size increased to {_cachedMiniGames.Count}");
    }

    private IEnumerator BetweenGames()
    {
        var isOpening = ++_gamesCompleted == 0;
        // With 3, the counts 1, 4 and 7 skip the confetti and its wait, while 0, 2, 3 and 5 get
        // both.
        if (_gamesCompleted % showConfettiAfterGames != 1)
        {
            Celebrate();
            yield return Wait.Seconds(ConfettiSeconds);
        }

        // A frame at least, so that a game is never destroyed from within its own call. Games can be skipped faster than they load.
        do yield return null;
        while (_cachedMiniGames.Count == 0);

        UnloadGame();
        if (isOpening) RateUsOffer.GamesStarted++;
        LoadNextMiniGame();
    }

    private void LoadNextMiniGame()
    {
        AppLog.Info("Loading next mini game");
        if (PlaceGame(_cachedMiniGames.Dequeue()) is not { } game)
        {
            GoBack();
            return;
        }

        // Subscribed before InitGame, so that a game which ends during its own start is still
        // heard.
        game.onGameComplete += SkipCurrentMiniGame;
        game.InitGame();
        StartRoutine(CacheMiniGames(1));
    }

    private void GoBack()
    {
        AppLog.Error("ActivitySequenceHandler: Invalid address in activity sequence");
        // The flag lets only the first failure switch scenes, and it also stops the loop in
        // CacheMiniGames.
        if (!hasGivenUp) GameLoader.Instance!.OnBackButtonPressed(playSound: true);
        hasGivenUp = true;
    }
}
