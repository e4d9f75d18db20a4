namespace SketchQuest.Games;

/// <summary>How a figure moves that is put together from pieces and stands on its origin. It breathes between moves.</summary>
internal static class FigureMoves
{
    public const string Hop = "Hop";
    public const string Wiggle = "Wiggle";

    private const string Idle = "Idle";

    public static Animator Animator()
    {
        var idle = new AnimationClip(Idle, 2.4f, loops: true).Keys("", Animated.Size, (0, 1), (0.5f, 1.015f), (1, 1));
        var hop = new AnimationClip(Hop, 0.45f).Track("", Animated.Y, (share, rest) => rest + float.SinPi(share) / 2);
        var wiggle = new AnimationClip(Wiggle, 0.6f).Keys("", Animated.Angle, (0, 0), (0.25f, 5), (0.7f, -5), (1, 0));
        return new Animator(idle, hop, wiggle).After(Hop, Idle).After(Wiggle, Idle);
    }
}
