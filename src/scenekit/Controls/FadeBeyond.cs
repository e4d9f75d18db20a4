namespace SketchQuest.SceneKit;

/// <summary>
/// Fades its object and everything below it out as its middle nears a side of an area on the screen, so that what moves
/// out of the area fades away instead of being cut off. Once its middle has left the area it takes no touch.
/// </summary>
/// <param name="area">Where it shows whole, in screen units.</param>
/// <param name="width">How far inside the area's sides its middle starts to fade, in screen units.</param>
public sealed class FadeBeyond(Func<Rect> area, float width) : Component
{
    private UIGroup group = null!;

    /// <summary>How much of it shows, from 0 with its middle on or beyond a side to 1 at the fade's width inside.</summary>
    public float Alpha => group.Alpha;

    protected override void OnCreate() => group = Object.Add(new UIGroup());

    protected override void OnLateFrame()
    {
        var (within, middle) = (area(), Object.UIRect.ScreenRect.Center);
        var depth = MathF.Min(
            MathF.Min(middle.X - within.X, within.Right - middle.X), MathF.Min(middle.Y - within.Y, within.Top - middle.Y));
        group.Alpha = Maths.Clamp01(depth / width);
        group.TakesHits = depth > 0;
    }
}
