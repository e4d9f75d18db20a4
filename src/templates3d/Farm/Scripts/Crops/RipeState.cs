/*
 * Turns a touch by the player into a timed harvest. OnContact starts SpwanItems only while this
 * growth is uncut and the hands report room; the routine plays the effects, asks the subclass
 * through BeginCut for a count, hands out items one at a time and then switches to
 * PostCollectionState. EnterState clears the cut flag and the stored hands, so one state object
 * can serve several growths.
 */
namespace StackingGame;

/// <summary>The crop waits for a farmer with room in his hands, who cuts it by walking into it.</summary>
public abstract class RipeState : ItemBaseState
{
    private const float SlashHeight = 5 * Farming.Pace;
    private const float ShakeDegrees = 35;
    private const float SecondsPerItem = 0.125f;

    private bool _invoke;
    private HandStack? _playerHands;

    /// <summary>The hands that cut this growth, once it has been cut.</summary>
    public HandStack? PlayerHands => _playerHands;

    public override void EnterState(ItemStateManager item)
    {
        (_invoke, _playerHands) = (false, null);
        // No materials are passed, so the renderer keeps those it already has.
        item._productionRoot.Show(item.Crop.ProductionMesh);
    }

    public override void OnContact(ItemStateManager item, Collider3D collider)
    {
        if (_invoke) Refuse("already invoked");
        else if (collider.Object.Find<PlayerControler>() is null) Refuse("PlayerControler notfound");
        else if (collider.Object.Get<HandStack>().isStackFull()) Refuse("Player Stack is full");
        else item.StartRoutine(SpwanItems(item, collider.Object.Get<HandStack>()));
    }

    protected virtual void Refuse(string reason) { }

    /// <summary>Is told that the cut begins, and says how many items it gives.</summary>
    protected abstract int BeginCut(ItemStateManager item, HandStack hands);

    protected virtual void Label(ItemObject harvested, ItemStateManager item) { }

    private IEnumerator SpwanItems(ItemStateManager item, HandStack hands)
    {
        (_invoke, _playerHands) = (true, hands);
        SoundEffectsManager.Instance.PlayAudioOnce(Farming.CropCut);
        var slashPoint = item.Transform.Position + Vector3.UnitY * SlashHeight;
        ObjectPool.instance.SpwanFromPool(Farming.SlashEffect, slashPoint, Quaternion.Identity);
        item.GetRootTranfrom().PunchRotation(new(ShakeDegrees), ItemStateManager.PunchSeconds, ItemStateManager.PunchVibrato);
        // BeginCut is called once, after the hands are stored. A count of 2 gives items at about 0
        // and 0.125 seconds, and the state changes at about 0.25.
        for (var left = BeginCut(item, hands); left > 0; left--)
        {
            GiveItem(item, hands);
            yield return Wait.Seconds(SecondsPerItem);
        }

        item.SwitchState(item.PostCollectionState);
    }

    private void GiveItem(ItemStateManager item, HandStack hands)
    {
        var spawned = ObjectPool.instance.SpwanFromPool(Farming.StackItem, item.Transform.Position, Quaternion.Identity);
        // An unknown tag yields null, and that turn of the loop then passes without an item.
        if (spawned?.Get<ItemObject>() is not { } harvested) return;
        spawned.Show(item.Crop.CollectibleMesh, item.Crop.CollectibleMeshMaterials);
        // A pooled item may carry values from an earlier crop, so they are replaced before
        // AddItem, as the pile's height builds on the hand distance.
        harvested.SetHandDistance(item.Crop.HandsStackDistance);
        harvested.SetCartDistance(item.Crop.CartStackDistance);
        Label(harvested, item);
        hands.AddItem(spawned);
    }
}
