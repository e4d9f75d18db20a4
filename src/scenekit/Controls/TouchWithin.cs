namespace SketchQuest.SceneKit;

/// <summary>
/// Lets its object be touched only where it lies inside an area on the screen, for a control that may stand partly
/// beyond what the child can reach. Its own graphics take no touches; an unseen pad over the part inside takes them.
/// </summary>
/// <param name="area">Where it may be touched, in screen units.</param>
public sealed class TouchWithin(Func<Rect> area) : Component
{
    private UIRect pad = null!;

    protected override void OnFirstFrame()
    {
        foreach (var graphic in Object.FindAllBelow<Graphic>()) graphic.TakesHits = false;
        pad = Object.AddUI("Touch pad").UIRect;
        pad.Object.Add(new Image { Alpha = 0 });
    }

    protected override void OnLateFrame()
    {
        // The pad is stretched between anchors at the fractions of the object's rectangle that lie inside.
        var (own, within) = (Object.UIRect, area());
        var (a, b) = (own.ScreenToLocal(within.Min), own.ScreenToLocal(within.Max));
        var inside = own.Rect.Intersect(Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b)));
        var anchor = new Anchor((inside.Min - own.Rect.Min) / own.Rect.Size, (inside.Max - own.Rect.Min) / own.Rect.Size);
        if (pad.Anchor != anchor) pad.Anchor = anchor;
    }
}
