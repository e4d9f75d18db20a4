namespace SketchQuest.Engine;

/// <summary>Which colliders a query may find. The default lets all through, and a layer or a mask converts to a filter.</summary>
/// <param name="Layers">The layers to look on; null for all.</param>
/// <param name="SkipsTriggers">Whether only solid colliders count.</param>
public readonly record struct ContactFilter(LayerMask? Layers = null, bool SkipsTriggers = false)
{
    public static implicit operator ContactFilter(LayerMask layers) => new(layers);

    public static implicit operator ContactFilter(Layer layer) => new((LayerMask)layer);

    internal bool Accepts(Collider2D collider) => Accepts(collider.Object.Layer, collider.IsTrigger);

    internal bool Accepts(Collider3D collider) => Accepts(collider.Object.Layer, collider.IsTrigger);

    private bool Accepts(Layer layer, bool isTrigger) => (Layers ?? LayerMask.All).Contains(layer) && !(SkipsTriggers && isTrigger);
}
