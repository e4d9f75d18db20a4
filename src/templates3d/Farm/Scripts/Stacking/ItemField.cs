/*
 * Cycles a field through the items of its data: a harvest that leaves no crop standing starts the
 * next growth, and _invoke turns harvests away while one still runs.
 */
namespace StackingGame;

/// <summary>A field that grows again, with another type of crop, once it is bare.</summary>
public sealed class ItemField : CropField
{
    public required ItemData _itemData;
    public bool _pickRandomItem;

    private int _currentIndex;
    private bool _invoke;

    public void StartItemField()
    {
        HandOut(_itemData);
        StartRoutine(GrowCropsRutine());
    }

    public void OnCropHarvest()
    {
        if (_invoke || !Items.TrueForAll(static crop => crop.IsHarvested())) return;
        // Wraps round, so three items give 0, 1, 2, 0; an empty list would divide by zero.
        _currentIndex = (_currentIndex + 1) % _itemData.Items.Length;
        StartRoutine(GrowCropsRutine());
    }

    private IEnumerator GrowCropsRutine()
    {
        _invoke = true;
        var type = _pickRandomItem ? Rng.Range(0, _itemData.Items.Length) : _currentIndex;
        StackingGameManager.Instance?.UpdateStackSettings(_itemData.Items[type]);
        yield return Grow(type);
        _invoke = false;
    }
}
