namespace SketchQuest.Engine;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class Graphic : UIComponent, IHitArea
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether its rectangle stops the pointer, however transparent it is.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>Whether its draw was warmed up on the device as its scene was built.</summary>
    internal bool IsWarmedUp { get; set; }

    internal abstract void Draw(DrawList list, in Matrix4x4 toWorld, Color color);
}
