namespace StackingGame;

/// <summary>The crop has been harvested.</summary>
public sealed class PostCollectionState : ItemBaseState
{
    public override void EnterState(ItemStateManager item) => item._productionRoot.Show(null);
}
