namespace QuorvinBase.GameTemplates.PaymentGame.Scripts;

/// <summary>Shows a pattern on a card terminal, and follows the child keying it in.</summary>
public sealed class CardPaymentHandler : Component
{
    /// <summary>The size of a slot that is not the one to key in.</summary>
    public const float RestingScale = 0.8f;

    private const float PopSeconds = 0.5f;
    private const float PulseSeconds = 0.5f;
    private const float PunchSeconds = 0.2f;
    private const float EndDelay = 2;

    private static readonly Vector3 punch = new(0.05f, 0.05f, 0);
    private static CardPaymentHandler? _instance;

    public Action? gameOverEvent;

    /// <summary>The keys. The name of each one's sprite is a prefix, "_" and the name of a pattern sprite.</summary>
    public List<SceneObject> buttonGameObjects = [];

    public List<Sprite> patternSpritesList = [];

    /// <summary>The slots that show the pattern, in the order in which it is keyed in.</summary>
    public List<SpriteRenderer> patternSequenceList = [];

    public required MiniGameAudioHandler miniGameAudioHandler;
    public required AudioClip appearingAudioClip;

    private int _counter;
    private TweenSequence? _sequence;

    /// <summary>How many slots have been keyed in.</summary>
    public int Matched => _counter;

    /// <summary>The key that is due, or null while none can be pressed.</summary>
    public SceneObject? NextKey => buttonGameObjects.Find(key => key.Get<Collider2D>().Enabled && IsDue(key));

    internal static CardPaymentHandler? Live => _instance.Exists() ? _instance : null;

    public void StartGame()
    {
        foreach (var slot in patternSequenceList) slot.Object.SetActive(true);
        _sequence?.Play();
    }

    /// <summary>Answers whether a key is the one that is due, and if so moves on. After the last slot no key is.</summary>
    public bool CheckPattern(SceneObject key)
    {
        key.Transform.PunchScale(punch, PunchSeconds, vibrato: 2, elasticity: 0.2f);
        if (!IsDue(key)) return false;

        var slot = patternSequenceList[_counter++];
        slot.Transform.KillTweens(complete: true);
        slot.Object.Scaled(RestingScale);
        if (_counter == patternSequenceList.Count) this.Invoke(gameOverEvent, EndDelay);
        else PulseNextSlot();
        return true;
    }

    public void SetButtons(bool visible)
    {
        foreach (var key in buttonGameObjects) key.Get<Entity>().SetColliderActive(visible);
    }

    protected override void OnCreate() => _instance = Live ?? this;

    protected override void OnFirstFrame()
    {
        SetButtons(false);
        patternSpritesList.Shuffle();
        _sequence = Tween.Sequence(this);
        foreach (var (slot, sprite) in patternSequenceList.Zip(patternSpritesList))
        {
            var scale = slot.Transform.LocalScale;
            slot.Sprite = sprite;
            slot.Object.Scaled(0).SetActive(false);
            slot.Transform.Children[0].Object.SetActive(false);
            _sequence
                .AppendCall(() => miniGameAudioHandler.PlaySound(appearingAudioClip))
                .Append(slot.Transform.TweenScale(scale, PopSeconds).Eased(Ease.InOutElastic));
        }

        _sequence.Then(() => SetButtons(true)).Then(PulseNextSlot).Pause();
    }

    private bool IsDue(SceneObject key) => _counter < patternSequenceList.Count
        && key.Get<SpriteRenderer>().Sprite!.Name.Split('_')[1] == patternSpritesList[_counter].Name;

    private void PulseNextSlot() => patternSequenceList[_counter].Transform.TweenScale(1, PulseSeconds).Looping(LoopKind.Yoyo);
}
