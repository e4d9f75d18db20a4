namespace StackingGame;

/// <summary>Sends one cart after another, and keeps the measures of the crop that grows now.</summary>
public sealed class StackingGameManager : FarmManager
{
    public static StackingGameManager Instance = null!;

    public PlayerControler? _player;

    private float _handsStackingDistance;
    private float _cartStackingDistance;

    public override void StartGame()
    {
        SpwanCollector();
        base.StartGame();
    }

    public void SpwanCollector() => StartRoutine(CollectorRutine(cart =>
    {
        ((Collector)cart).SetDistance(_cartStackingDistance);
        SoundEffectsManager.Instance.PlayAudioOnceForce(Farming.TractorMove);
    }));

    /// <summary>Takes the heights by which items of a crop pile up, and tells the farmer's hands theirs.</summary>
    public void UpdateStackSettings(Item crop)
    {
        (_handsStackingDistance, _cartStackingDistance) = (crop.HandsStackDistance, crop.CartStackDistance);
        _player?.Object.Find<PlayerHands>()?.UpdateStackDistance(_handsStackingDistance);
    }

    protected override void OnCreate() => Instance = this;
}
