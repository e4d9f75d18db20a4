namespace SketchQuest.App;

/// <summary>A button that moves a list along, for hands that cannot drag yet. It shows only while there is more to see.</summary>
public sealed class ScrollArrow(Scroller list, float notches) : Component
{
    private const float FadeSeconds = 0.15f;

    private UIGroup group = null!;

    /// <summary>Adds "NAME left" and "NAME right" at the parent's edges, called after the list.</summary>
    /// <param name="parent">Gets the two buttons, halfway up.</param>
    /// <param name="list">The list to move.</param>
    /// <param name="notches">How far one tap moves it, in notches of the wheel.</param>
    /// <param name="size">The buttons' size in pixels.</param>
    public static void AddPair(SceneObject parent, Scroller list, float notches, float size)
    {
        Add("left", Anchor.Left, -1);
        Add("right", Anchor.Right, 1);

        void Add(string side, Anchor edge, int direction) => parent
            .Add(Buttons.Round(side, edge, new(-direction * 0.62f * size, 0), size, $"{list.Object.Name} {side}"))
            .Object.Add(new ScrollArrow(list, direction * notches));
    }

    protected override void OnCreate()
    {
        group = Object.Add(new UIGroup { Alpha = 0 });
        Object.Get<Button>().Clicked += () => list.Scroll(notches);
    }

    protected override void OnLateFrame()
    {
        group.TakesHits = list.CanScroll(Math.Sign(notches));
        group.Alpha = Maths.MoveTowards(group.Alpha, group.TakesHits ? 1 : 0, Time.RealDelta / FadeSeconds);
    }
}
