namespace SketchQuest.App;

/// <summary>
/// Keeps its object midway between two siblings, one above and one below, and shrinks it when they leave too little room.
/// </summary>
public sealed class FitBetween(UIRect above, UIRect below) : UIComponent
{
    protected override void OnLateFrame()
    {
        var top = above.Transform.LocalPosition.Y + above.Rect.Y;
        var bottom = below.Transform.LocalPosition.Y + below.Rect.Top;
        var middle = new Vector2(0, (top + bottom) / 2);
        if (UIRect.AnchoredPosition == middle) return;

        // What is lost in scale is made up in width, so that it still reaches from edge to edge.
        var scale = Math.Min(1, (top - bottom) / UIRect.Height);
        Object.Scaled(scale);
        UIRect.Width = Screen.Width / scale;
        UIRect.AnchoredPosition = middle;
    }
}
