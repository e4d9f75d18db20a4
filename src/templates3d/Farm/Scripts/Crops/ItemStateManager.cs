/*
 * Runs a crop as a state machine: frames and contacts go to the current state, and until the first
 * SwitchState they do nothing. The data must be set before Crop is read, and the index must lie
 * within its Items.
 */
namespace StackingGame;

/// <summary>One crop of a field, which grows, ripens and is harvested.</summary>
public sealed class ItemStateManager : Component, IOverlapHandler3D
{
    internal const float PunchSeconds = 0.5f;
    internal const int PunchVibrato = 5;

    private const float RipeSwell = 0.35f;

    public readonly ProductionState ProductionState = new();
    public readonly PostCollectionState PostCollectionState = new();
    public required RipeState CollectableState;
    public required SceneObject _productionRoot;

    private ItemData _itemData = null!;
    private int _currentItemIndex;
    private ItemBaseState? _currentState;

    public Item Crop => _itemData.Items[_currentItemIndex];

    public bool IsRipe => _currentState == CollectableState;

    public bool IsHarvested() => _currentState == PostCollectionState;

    public int GetItemIndex() => _currentItemIndex;

    public void SetItemIndex(int index) => _currentItemIndex = index;

    public ItemData GetItemData() => _itemData;

    public void SetItemData(ItemData data) => _itemData = data;

    public Transform GetRootTranfrom() => _productionRoot.Transform;

    /// <summary>
    /// Called when the growth tween ends; the punch follows the switch, so the crop is already ripe
    /// while it swells.
    /// </summary>
    public void OnGrown()
    {
        SwitchState(CollectableState);
        GetRootTranfrom().PunchScale(RipeSwell, PunchSeconds, PunchVibrato);
    }

    /// <summary>
    /// The new state is stored before it is entered, so EnterState sees it as current and may
    /// itself switch on.
    /// </summary>
    public void SwitchState(ItemBaseState state)
    {
        _currentState?.ExitState(this);
        _currentState = state;
        state.EnterState(this);
    }

    public void OnOverlapStart(Collider3D other) => _currentState?.OnContact(this, other);

    protected override void OnFrame() => _currentState?.UpdaterState(this);
}
