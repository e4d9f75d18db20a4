namespace SketchQuest.Engine;

/// <summary>How a renderer answers to the sprite masks that reach it.</summary>
public enum Masking { None, ShowInside, ShowOutside }

/// <summary>A component that cameras draw. Renderers of equal <see cref="DrawOrder"/> are drawn in tree order.</summary>
public abstract class Renderer : Component
{
    public SortingLayer SortingLayer { get; set; }

    /// <summary>The place within the sorting layer; the greater lies on top.</summary>
    public int Order { get; set; }

    public Masking Masking { get; set; }

    /// <summary>The box around what is drawn, in the world.</summary>
    public virtual Bounds Bounds => new(Transform.Position, Transform.Position);

    /// <summary>Whether this is drawn over the whole screen after all cameras, in screen pixels, instead of by them.</summary>
    protected internal virtual bool IsOverlay => false;

    /// <summary>Whether its draw was warmed up on the device as its scene was built.</summary>
    internal bool IsWarmedUp { get; set; }

    /// <summary>Adds this renderer's triangles, in world coordinates, to a draw list.</summary>
    protected internal abstract void Draw(DrawList list);

    /// <summary>
    /// Adds, to a warm-up list that shows nothing, what this renderer may draw later on as well as what it draws now, so
    /// that the driver compiles those states ahead of play.
    /// </summary>
    protected internal virtual void WarmUp(DrawList list) => Draw(list);
}
