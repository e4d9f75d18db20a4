namespace StackingGame;

/// <summary>A field whose children are crops.</summary>
public abstract class CropField : Component
{
    private const float FallowSeconds = 1;
    private const float BatchSeconds = 0.3f;
    private const int BatchSize = 6;

    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public event Action? OnItemsProductionStart;

    protected List<ItemStateManager> Items => field ??= Object.FindAllBelow<ItemStateManager>();

    protected void HandOut(ItemData data) => Items.ForEach(crop => crop.SetItemData(data));

    /// <summary>Makes every crop grow as one type, a batch at a time.</summary>
    protected IEnumerator Grow(int type)
    {
        OnItemsProductionStart?.Invoke();
        yield return Wait.Seconds(FallowSeconds);
        for (var i = 0; i < Items.Count; i++)
        {
            if (i > 0 && i % BatchSize == 0) yield return Wait.Seconds(BatchSeconds);
            Items[i].SetItemIndex(type);
            Items[i].SwitchState(Items[i].ProductionState);
        }
    }
}
