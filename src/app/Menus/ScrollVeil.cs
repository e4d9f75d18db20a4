namespace SketchQuest.App;

/// <summary>
/// Softens one end of a list's window with a veil drawn like what lies behind the list, fading inwards. It comes in as far
/// as the list runs on beyond that end, so that what the window cuts there fades away into the backing instead.
/// </summary>
public sealed class ScrollVeil(UIRect content, Image backing, int side) : Component
{
    private Image veil = null!;

    /// <summary>Adds "NAME veil left" and "NAME veil right" over the ends of a window, after its content.</summary>
    /// <param name="window">The window of the list, which clips what it shows.</param>
    /// <param name="content">What the list moves.</param>
    /// <param name="backing">What lies behind the list, whose colour the veils take on.</param>
    /// <param name="art">The drawings of the two veils, "ART_left" and "ART_right", each opaque at its own end.</param>
    /// <param name="width">How far in from each end the veils reach, in pixels.</param>
    public static void AddPair(SceneObject window, UIRect content, Image backing, string art, float width)
    {
        foreach (var (side, name) in (ReadOnlySpan<(int, string)>)[(-1, "left"), (1, "right")])
        {
            var place = window.AddUI($"{window.Name} veil {name}", side < 0 ? Anchor.LeftEdge : Anchor.RightEdge,
                size: new(width, 0), pivot: new(side < 0 ? 0 : 1, 0.5f));
            place.Add(new Image(Art.Sprite($"{art}_{name}")) { TakesHits = false, Alpha = 0 });
            place.Add(new ScrollVeil(content, backing, side));
        }
    }

    protected override void OnCreate() => veil = Object.Get<Image>();

    protected override void OnLateFrame()
    {
        var (window, list, own) = (Object.Parent!.UIRect.WorldBounds.Rect, content.WorldBounds.Rect, Object.UIRect.WorldBounds.Rect);
        var beyond = side < 0 ? window.X - list.X : list.Right - window.Right;
        veil.Color = backing.Color.WithAlpha(backing.Color.A * Maths.Clamp01(beyond / own.Width));
    }
}
