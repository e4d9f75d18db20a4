namespace StackingGame;

/// <summary>A cart, which fills its sections in order and sends for the next cart as it leaves.</summary>
public sealed class Collector : Hauler
{
    public required Sections[] Sections;

    private int _sectionIndex;
    private float _totalCapacity;
    private float _currentHolding;
    private float _distance = 0.02f;

    /// <summary>How many items it takes in all.</summary>
    public float TotalCapacity => _totalCapacity;

    /// <summary>How many items it holds.</summary>
    public float CurrentHolding => _currentHolding;

    /// <summary>The height by which items of the crop that grows now pile up in it.</summary>
    public float Distance => _distance;

    public static CollectorLeaveState Leaving => new(waitSeconds: 1, speedShare: 0.5f);

    protected override void OnCreate() => _totalCapacity = Sections.Sum(section => Math.Max(section.StackingLimit, 1));

    public override void AddItem(SceneObject item, HandStack hands)
    {
        TakeFrom(hands);
        CountAsLoaded(item);
        _currentHolding++;
        SoundEffectsManager.Instance.PlayAudioOnce(Farming.CropIntoCart);
        if (Sections[_sectionIndex].Take(item.Get<ItemObject>())) _sectionIndex++;
        if (_sectionIndex < Sections.Length) return;

        StackingGameManager.Instance.SpwanCollector();
        SoundEffectsManager.Instance.PlayAudioOnce(Farming.TractorStart);
        Depart();
    }

    public void SetDistance(float distance) => _distance = distance;

    public override void Reset()
    {
        base.Reset();
        (_sectionIndex, _currentHolding) = (0, 0);
        foreach (var section in Sections) section.CollectedItems.Clear();
    }
}
