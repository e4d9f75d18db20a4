namespace StackingGame;

/// <summary>One type of crop. An empty list of materials keeps those that an object already has.</summary>
/// <param name="HandsStackDistance">The height that one item adds to the farmer's stack.</param>
/// <param name="CartStackDistance">The height that one item adds in a cart.</param>
public readonly record struct Item(
    Mesh ProductionMesh,
    Mesh CollectibleMesh,
    Material[] ProductionMeshMaterials,
    Material[] CollectibleMeshMaterials,
    int CollectionCount,
    float HandsStackDistance,
    float CartStackDistance);
