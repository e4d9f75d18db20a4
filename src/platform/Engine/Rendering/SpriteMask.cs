namespace SketchQuest.Engine;

/// <summary>An invisible shape, rendered into the mask texture, that shows or hides the renderers which ask for <see cref="Masking"/>. Its edge is as soft as its sprite's.</summary>
public sealed class SpriteMask(Sprite? sprite = null) : Component
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Limits the mask to renderers above the back of this range and up to its front.</summary>
    public (DrawOrder Back, DrawOrder Front)? Range { get; set; }

    internal bool Reaches(Renderer renderer)
    {
        var order = new DrawOrder(renderer.SortingLayer, renderer.Order);
        return Range is not var (back, front) || (order.CompareTo(back) > 0 && order.CompareTo(front) <= 0);
    }
}
