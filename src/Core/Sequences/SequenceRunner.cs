namespace SketchQuest.Core;

/// <summary>What the runners of several games in a row have in common: the game on the screen, and the confetti.</summary>
public abstract class SequenceRunner<T> : SingletonComponent<T> where T : SequenceRunner<T>
{
    public AudioClip? bgMusic;
    public AudioClip? victorySoundClip;
    public string[] miniGamePrefabAddresses = [];

    private Animator? victoryAnimator;

    /// <summary>The game on the screen; null before the first and between two.</summary>
    public MiniGame? CurrentGame { get; private set; }

    /// <summary>Closes the transition over the current game, or opens it and then starts that game.</summary>
    public void HandleTransition(TransitionType transitionType)
    {
        if (PluginManager.Instance is not { } hub || CurrentGame is not { } game) return;
        if (transitionType == TransitionType.In) hub.ShowLoadingTransition(game.nextGameTransitionType);
        else hub.StopLoadingTransition(game.InitGame);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (bgMusic is not null) AudioHandler.Instance?.ChangeBgMusic(bgMusic);
        Transform.Position = Vector3.Zero;
    }

    private protected IEnumerator LoadConfetti(string address)
    {
        var load = new TemplateLoad(address);
        yield return load;
        var confetti = load.PlaceUnder(Object);
        confetti?.Transform.SetParent(Camera.Main.Transform);
        victoryAnimator = confetti?.FindBelow<Animator>();
    }

    private protected void Celebrate()
    {
        victoryAnimator?.SetTrigger(Victory.Trigger);
        if (victorySoundClip is not null) AudioHandler.Instance?.PlaySound(victorySoundClip);
    }

    /// <summary>Makes a loaded template the current game, unless it is no game.</summary>
    private protected MiniGame? PlaceGame(TemplateLoad load)
    {
        CurrentGame = load.PlaceUnder(Object)?.Find<MiniGame>();
        CurrentGame?.Object.At(Vector3.Zero).Scaled(1).Turned(0);
        return CurrentGame;
    }

    private protected void UnloadGame()
    {
        CurrentGame?.onGameUnload?.Invoke();

        // At once, so that its tidying up cannot undo what the next game sets.
        CurrentGame?.Object.DestroyNow();
        CurrentGame = null;
        MiniGameAudioHandler.StopAll();
    }
}
