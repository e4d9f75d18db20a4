namespace StackingGame;

/// <summary>Sends one cart after another.</summary>
public sealed class StackingGameManager : FarmManager
{
    public static StackingGameManager Instance = null!;

    public override void StartGame()
    {
        SpwanCollector();
        base.StartGame();
    }

    public void SpwanCollector() =>
        StartRoutine(CollectorRutine(_ => SoundEffectsManager.Instance.PlayAudioOnceForce(Farming.TractorMove)));

    protected override void OnCreate() => Instance = this;
}
