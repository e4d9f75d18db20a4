using QuorvinBase.GameTemplates.FruitSlice2D.Scripts;

/// <summary>Gives way to its halves, turned along the cut, when the cutting blade enters it.</summary>
public sealed class SliceFruit : Component, IOverlapHandler2D
{
    private const float HalvesSeconds = 3;

    public required ObjectTemplate fruitSlicedTemplate;
    public Action? onSliced;

    public void OnOverlapStart(Collider2D other)
    {
        if (SliceBlade.Instance is not { IsCutting: true } blade || other != blade.bladeCollider) return;
        var halves = fruitSlicedTemplate.Instantiate(Object.Parent, Transform.Position);
        halves.Transform.Angle = (blade.Transform.Position2D - Transform.Position2D).Normalized.Heading;
        halves.Destroy(HalvesSeconds);
        onSliced?.Invoke();
        Object.Destroy();
    }
}
