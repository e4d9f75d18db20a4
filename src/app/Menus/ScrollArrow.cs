namespace SketchQuest.App;

/// <summary>A button that moves a list along, for hands that cannot drag yet. It shows only while there is more to see.</summary>
public sealed class ScrollArrow(Scroller list, float notches) : Component
{
    private const float FadeSeconds = 0.15f;

    // From a button's middle to the parent's edge, in button sizes: a little more than half, so its rim stays inside.
    private const float EdgeInset = 0.62f;

    // A list that glides farther than this, in panels, carries pictures under its buttons, which step aside meanwhile.
    private const float LongGlide = 1.2f;

    private UIGroup group = null!;

    // Between a button at the edge and the window of the list beside it.
    private const float BayGap = 14;

    /// <summary>
    /// Adds the window of a list to the parent, leaving bays at its ends for the pair of buttons that
    /// <see cref="AddPair"/> puts there, so that no button covers what the list shows.
    /// </summary>
    /// <param name="parent">Gets the window, as wide as itself but for the bays, and later the buttons.</param>
    /// <param name="name">The window's name.</param>
    /// <param name="size">The buttons' size in pixels.</param>
    public static SceneObject AddWindow(SceneObject parent, string name, float size)
    {
        var bay = (EdgeInset + 0.5f) * size + BayGap;
        var window = parent.AddUI(name).Inset(left: bay, right: bay);
        window.Add<Clip>();
        return window;
    }

    /// <summary>Adds "NAME left" and "NAME right" at the parent's edges, called after the list.</summary>
    /// <param name="parent">Gets the two buttons, halfway up.</param>
    /// <param name="list">The list to move.</param>
    /// <param name="notches">How far one tap moves it, in notches of the wheel.</param>
    /// <param name="size">The buttons' size in pixels.</param>
    /// <param name="apart">
    /// How far each button's middle lies from the parent's middle, for a list that keeps a gap there; by default the
    /// buttons sit just inside the parent's edges.
    /// </param>
    public static void AddPair(SceneObject parent, Scroller list, float notches, float size, float? apart = null)
    {
        Add("left", -1);
        Add("right", 1);

        void Add(string side, int direction)
        {
            var (anchor, x) = apart is { } fromMiddle
                ? (Anchor.Center, direction * fromMiddle)
                : (direction < 0 ? Anchor.Left : Anchor.Right, -direction * EdgeInset * size);
            parent.Add(Buttons.Round(side, anchor, new(x, 0), size, $"{list.Object.Name} {side}"))
                .Object.Add(new ScrollArrow(list, direction * notches));
        }
    }

    protected override void OnCreate()
    {
        group = Object.Add(new UIGroup { Alpha = 0 });
        Object.Get<Button>().Clicked += () => list.Scroll(notches);
    }

    protected override void OnLateFrame()
    {
        group.TakesHits = list.CanScroll(Math.Sign(notches));
        var isShown = group.TakesHits && list is not SnapList { PanelsToGo: > LongGlide };
        group.Alpha = Maths.MoveTowards(group.Alpha, isShown ? 1 : 0, Time.RealDelta / FadeSeconds);
    }
}
