namespace SketchQuest.Utils;

/// <summary>Flows children anchored at its top left down one column after another, and widens to hold them.</summary>
public sealed class HorizontalSpanLayoutGroup : UIComponent
{
    public float spacing;

    /// <summary>The left, top and right margins.</summary>
    public Vector3 padding;

    protected override void OnFirstFrame() => Arrange();

    protected override void OnFrame() => Arrange();

    private void Arrange()
    {
        var corner = new Vector2(padding.X, -padding.Y);
        var previous = (Vector2?)null;
        var (widthBeforePrevious, wrapped, previousWide) = (0f, false, false);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Object.Find<UIRect>() is not { } child) continue;
            var size = child.Rect.Size;
            if (previous is { } above)
            {
                // A column that ends with something under a wide child is as wide as that child.
                var columnWidth = previousWide && !wrapped ? widthBeforePrevious : above.X;
                wrapped = corner.Y - above.Y - size.Y - spacing < -UIRect.Height;
                corner = wrapped
                    ? new Vector2(corner.X + columnWidth + spacing, -padding.Y)
                    : new Vector2(corner.X, corner.Y - above.Y - spacing);
                (widthBeforePrevious, previousWide) = (above.X, above.X > above.Y);
            }

            child.AnchoredPosition = corner + new Vector2(size.X, -size.Y) / 2;
            previous = size;
        }

        UIRect.Width = corner.X + (previous?.X ?? 0) + padding.Z;
    }
}
