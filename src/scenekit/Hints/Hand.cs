using SketchQuest.GameUtils;

namespace SketchQuest.SceneKit;

/// <summary>
/// The hand that shows a child what to do, in 2D and 3D: <c>root.Add(Hand.Taps(() => board.NextCard))</c>. It comes when the
/// game starts, goes at any touch and is back when the child is idle. It asks anew each time, and null means "not now".
/// </summary>
public static class Hand
{
    private const float TapSeconds = 1;
    private const float PressSeconds = 0.25f;
    private const float PressedSize = 0.82f;

    public static ObjectTemplate<Hint> Taps(Transform target) => Taps(() => target);

    public static ObjectTemplate<Hint> Taps(Func<Transform?> target) =>
        Shows(() => target() is { } at ? HandAnimation.Tap(at) : null);

    public static ObjectTemplate<Hint> Drags(Transform from, Transform to) => Drags(() => from, () => to);

    public static ObjectTemplate<Hint> Drags(Func<Transform?> from, Func<Transform?> to) =>
        Shows(() => from() is { } start && to() is { } end ? HandAnimation.Drag(start, end) : null);

    /// <summary>A tap or a drag, whichever is due.</summary>
    public static ObjectTemplate<Hint> Shows(Func<HandAnimation?> move) => Hinting(hint => move() is { } due ? hint.Play(due) : null);

    /// <summary>A stroke through points of the world. Fewer than two mean "not now".</summary>
    public static ObjectTemplate<Hint> Traces(Func<IEnumerable<Vector3>> path) =>
        Hinting(hint => path().ToArray() is { Length: > 1 } points ? hint.Trace(points) : null);

    /// <inheritdoc cref="Traces(Func{IEnumerable{Vector3}})"/>
    public static ObjectTemplate<Hint> Traces(Func<IEnumerable<Vector2>> path) => Traces(() => path().Select(point => point.WithZ(0)));

    /// <summary>The bare hand, for a game that shows and hides its hints itself.</summary>
    public static ObjectTemplate<HandTutorialHandler> Tutorial(params HandAnimation[] hints) => ObjectTemplate.Of("Hand", self =>
    {
        var tap = new AnimationClip("Tap", TapSeconds, loops: true).Keys("", Animated.Size, (0, 1), (0.3f, PressedSize), (0.6f, 1));
        var down = new AnimationClip("Down", PressSeconds).Keys("", Animated.Size, (0, 1), (1, PressedSize));
        var picture = self.AddChild("Wrist").AddChild("Glove");
        picture.Add(new Glove { PressedSize = PressedSize });
        picture.Add(new Animator(tap, down)
            .OnTrigger(HandTutorialHandler.TapTrigger, tap.Name)
            .OnTrigger(HandTutorialHandler.DownTrigger, down.Name));
        return self.Add(new HandTutorialHandler { handAnimations = hints });
    });

    private static ObjectTemplate<Hint> Hinting(Func<Hint, IEnumerator?> show) =>
        ObjectTemplate.Of("Hint", self => self.Add(new Hint(self.Add(Tutorial()), show)));
}
