namespace SketchQuest.App;

/// <summary>
/// Keeps its object midway between two siblings, one above and one below, and shrinks it when they leave too little room.
/// </summary>
/// <param name="width">How wide it stays on the canvas, however much it shrinks.</param>
public sealed class FitBetween(UIRect above, UIRect below, float width) : UIComponent
{
    protected override void OnLateFrame()
    {
        var top = above.Transform.LocalPosition.Y + above.Rect.Y;
        var bottom = below.Transform.LocalPosition.Y + below.Rect.Top;
        var middle = new Vector2(0, (top + bottom) / 2);
        if (UIRect.AnchoredPosition == middle) return;

        // What is lost in scale is made up in width, so that it still reaches as far to either side.
        var scale = Math.Min(1, (top - bottom) / UIRect.Height);
        Object.Scaled(scale);
        UIRect.Width = width / scale;
        UIRect.AnchoredPosition = middle;
    }
}
