namespace StackingGame;

/// <summary>A cart, which fills its sections in order and sends for the next cart as it leaves.</summary>
public sealed class Collector : Hauler
{
    public required Sections[] Sections;

    private int _sectionIndex;

    public static CollectorLeaveState Leaving => new(waitSeconds: 1, speedShare: 0.5f);

    public override void AddItem(SceneObject item, HandStack hands)
    {
        TakeFrom(hands);
        CountAsLoaded(item);
        SoundEffectsManager.Instance.PlayAudioOnce(Farming.CropIntoCart);
        if (Sections[_sectionIndex].Take(item.Get<ItemObject>())) _sectionIndex++;
        if (_sectionIndex < Sections.Length) return;

        StackingGameManager.Instance.SpwanCollector();
        SoundEffectsManager.Instance.PlayAudioOnce(Farming.TractorStart);
        Depart();
    }

    public override void Reset()
    {
        base.Reset();
        _sectionIndex = 0;
        foreach (var section in Sections) section.CollectedItems.Clear();
    }
}
