namespace SketchQuest.Engine;

/// <summary>Hides what lies outside its rectangle, on its object and below, from the eye and from the pointer.</summary>
public sealed class Clip : UIComponent, IStyler
{
    UIStyle IStyler.Restyle(UIStyle style)
    {
        var window = UIRect.WorldBounds.Rect;
        return style with { Clip = style.Clip?.Intersect(window) ?? window };
    }
}
