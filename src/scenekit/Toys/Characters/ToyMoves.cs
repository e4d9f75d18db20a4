/*
 * Describes each move as a function from the share of the clip that has passed, 0 to 1, to a
 * `ToyPose`, which `ToyPose.Clip` turns into joint tracks. The `field ??=` getters build a clip on
 * first use and then return the same one. `Sway` and `Hop` supply the rhythm; in a looping clip
 * they need whole numbers of turns, or the pose jumps where the end meets the start. `Stride` and
 * `Holding` are shared by the walking and carrying moves.
 */
namespace SketchQuest.SceneKit;

/// <summary>What every <see cref="ToyCharacter"/> can do. All moves stay on the spot, and all but the jump loop.</summary>
public static class ToyMoves
{
    public static AnimationClip Idle => field ??= ToyPose.Clip(nameof(Idle), 3, t => new()
    {
        Lift = 0.012f * Sway(2 * t),
        Head = new(-8, 7 * Sway(t), 4 * Sway(t + 0.2f)),
        ArmsOut = new(30 + 4 * Sway(2 * t)),
    });

    public static AnimationClip Walk => field ??= ToyPose.Clip(nameof(Walk), 0.7f, t => Stride(t, 32));

    public static AnimationClip Run => field ??= ToyPose.Clip(nameof(Run), 0.45f, t => Stride(t, 60));

    /// <summary>Standing with both hands held out.</summary>
    public static AnimationClip Hold =>
        field ??= ToyPose.Clip(nameof(Hold), 1.5f, t => Holding(new() { Lift = 0.012f * Sway(t) }));

    /// <summary>Walking with both hands held out.</summary>
    public static AnimationClip Carry => field ??= ToyPose.Clip(nameof(Carry), 0.55f, t => Holding(Stride(t, 38)));

    /// <summary>The pose in the air; the game moves the character itself.</summary>
    public static AnimationClip Jump => field ??= ToyPose.Clip(nameof(Jump), 0.7f, loops: false, poseAt: t => new()
    {
        Head = new(-14 * Hop(t), 0, 0),
        ArmsOut = new(28 + 95 * Hop(t)),
        LegsForward = new Vector2(65, -45) * Hop(t),
    });

    /// <summary>
    /// A negative x leans backwards, so the toy lies back at 76 degrees with its hips lowered and
    /// its head tipped forward a little.
    /// </summary>
    public static AnimationClip Slide => field ??= ToyPose.Clip(nameof(Slide), 0.5f, t => new()
    {
        Lift = -0.12f,
        Body = new(-76, 0, 3 * Sway(t)),
        Head = new(12, 0, 0),
        ArmsOut = new(85),
        LegsForward = new(18, 32),
    });

    public static AnimationClip Cheer => field ??= ToyPose.Clip(nameof(Cheer), 0.55f, t => new()
    {
        Lift = 0.35f * Hop(t),
        Head = new(-14, 0, 0),
        ArmsForward = new(-15),
        ArmsOut = new(95 + 30 * Hop(t)),
        LegsOut = new(22 * Hop(t)),
    });

    /// <summary>
    /// The second number is the right arm, which swings between 90 and 130 degrees while the left
    /// stays at 28.
    /// </summary>
    public static AnimationClip Wave => field ??= ToyPose.Clip(nameof(Wave), 0.6f, t => new()
    {
        Body = new(0, 0, 5),
        Head = new(-8, 0, 10),
        ArmsOut = new(28, 110 + 20 * Sway(t)),
    });

    /// <summary>
    /// The head hangs from the body, so its -32 against the body's 40 leaves a net turn of only 8
    /// degrees and the face stays to the front.
    /// </summary>
    public static AnimationClip Twist => field ??= ToyPose.Clip(nameof(Twist), 0.8f, t => new()
    {
        Lift = 0.05f * Hop(2 * t),
        Body = new(0, 40 * Sway(t), 0),
        Head = new(-8, -32 * Sway(t), 8 * Sway(t)),
        ArmsForward = Opposed(35 * Sway(t)),
        ArmsOut = new(75),
        LegsOut = new(12),
    });

    /// <summary>
    /// Subtracting the sway makes the spin slow at both ends and fast in the middle: 45 degrees at
    /// a quarter, 180 at half, 315 at three quarters. It ends on 360, which matches the start.
    /// </summary>
    public static AnimationClip Twirl => field ??= ToyPose.Clip(nameof(Twirl), 1.3f, t => new()
    {
        Lift = 0.16f * Hop(t),
        Body = new(0, 360 * t - 45 * Sway(t), 0),
        Head = new(-10, 0, 10 * Hop(t)),
        ArmsOut = new(60 + 50 * Hop(t)),
        LegsOut = new(0, 50 * Hop(t)),
    });

    /// <summary>
    /// At full sway the left arm is at 30 and the right at 130 degrees, the legs at 0 and 28. The
    /// head follows a tenth of a turn late.
    /// </summary>
    public static AnimationClip Disco => field ??= ToyPose.Clip(nameof(Disco), 1, t => new()
    {
        Lift = 0.08f * Hop(2 * t),
        Body = new(0, 0, 14 * Sway(t)),
        Head = new(-8, 0, 10 * Sway(t - 0.1f)),
        ArmsOut = new Vector2(80) + Opposed(-50 * Sway(t)),
        LegsOut = new Vector2(14) + Opposed(-14 * Sway(t)),
    });

    /// <summary>
    /// The maximum with zero drops the backward half of each swing, so the legs kick in turn: left
    /// 80, right 0 at a quarter, and the reverse at three quarters.
    /// </summary>
    public static AnimationClip Kicks => field ??= ToyPose.Clip(nameof(Kicks), 1, t => new()
    {
        Lift = 0.14f * Hop(2 * t),
        Body = new(-10 * Hop(2 * t), 15 * Sway(t), 0),
        ArmsOut = new(70 + 25 * Hop(2 * t)),
        LegsForward = Vector2.Max(Vector2.Zero, Opposed(80 * Sway(t))),
    });

    public static IReadOnlyList<AnimationClip> Dances => [Twist, Twirl, Disco, Kicks];

    /// <summary>Every move, starting with <see cref="Idle"/>.</summary>
    public static IReadOnlyList<AnimationClip> All => [Idle, Walk, Run, Hold, Carry, Jump, Slide, Cheer, Wave, .. Dances];

    /// <summary>
    /// One turn is two steps, hence two hops. With a swing of 32, a quarter in, the left leg is 32
    /// degrees forward and the left arm 32 back, opposite as in a real walk. Lean and lift grow
    /// with the swing, and the head tips back against the lean.
    /// </summary>
    private static ToyPose Stride(float t, float swing) => new()
    {
        Lift = swing / 500 * Hop(2 * t),
        Body = new(swing / 6, 7 * Sway(t), 3 * Sway(t)),
        Head = new(-swing / 4, -5 * Sway(t), 0),
        ArmsForward = Opposed(-swing * Sway(t)),
        LegsForward = Opposed(swing * Sway(t)),
    };

    /// <summary>
    /// Replaces only the arms, so the legs, lift and lean of the given pose carry on.
    /// </summary>
    private static ToyPose Holding(ToyPose pose) => pose with { ArmsForward = new(88), ArmsOut = new(5) };

    /// <summary>To one side and the other, once in a turn.</summary>
    private static float Sway(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>Up and down again, once in a turn.</summary>
    private static float Hop(float turns) => Math.Abs(Sway(turns / 2));

    private static Vector2 Opposed(float left) => new(left, -left);
}
