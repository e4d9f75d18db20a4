namespace StackingGame;

/// <summary>The crop grows, by the tween on its root.</summary>
public sealed class ProductionState : ItemBaseState
{
    public override void EnterState(ItemStateManager item)
    {
        item._productionRoot.Show(item.Crop.ProductionMesh, item.Crop.ProductionMeshMaterials);
        item._productionRoot.Scaled(1).Get<TweenSet>().Restart();
    }
}
