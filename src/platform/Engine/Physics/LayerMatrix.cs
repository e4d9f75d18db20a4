namespace SketchQuest.Engine;

/// <summary>Which layers' colliders meet, in contacts and in triggers. At first all do. Queries do not consult it.</summary>
public sealed class LayerMatrix
{
    private readonly Dictionary<Layer, LayerMask> ignored = [];

    /// <summary>Lets the colliders of a layer and those of other layers pass through each other unnoticed.</summary>
    public void Ignore(Layer layer, LayerMask others) => ignored[layer] = ignored.GetValueOrDefault(layer) | others;

    public bool Meet(Layer a, Layer b) => !ignored.GetValueOrDefault(a).Contains(b) && !ignored.GetValueOrDefault(b).Contains(a);
}
