namespace SketchQuest.SceneKit;

/// <summary>A short movement of a whole character about its feet.</summary>
/// <param name="Seconds">How long it takes.</param>
/// <param name="PoseAt">The pose from 0 at its start to 1 at its end. Offsets are shares of the character's height.</param>
/// <param name="ShutsEyes">Whether the eyes are happy arcs meanwhile.</param>
internal sealed record Gesture(float Seconds, Func<float, PartPose> PoseAt, bool ShutsEyes = false)
{
    private const float BreathDepth = 0.018f;
    private const float HopHeight = 0.17f;
    private const float HopStretch = 0.1f;
    private const float HopLean = 6;
    private const float WobbleAngle = 11;

    /// <summary>What a character does over and over while it waits.</summary>
    public static Gesture Breath { get; } = new(2.2f, progress =>
        PartPose.Rest with { Scale = Stretched(BreathDepth * float.SinPi(2 * progress)) });

    /// <summary>Two hops, the second lower, leaning one way and then the other.</summary>
    public static Gesture Cheer { get; } = new(0.9f, ShutsEyes: true, PoseAt: progress =>
    {
        var wave = float.SinPi(2 * progress) * (1 - progress / 2);
        var stretch = HopStretch * (2 * Math.Abs(wave) - 1) * float.SinPi(progress);
        return new PartPose(new Vector2(0, -HopHeight * Math.Abs(wave)), HopLean * wave, Stretched(stretch));
    });

    /// <summary>Rocking from side to side, dying away.</summary>
    public static Gesture Wobble { get; } = new(0.6f, progress =>
        PartPose.Rest with { Angle = WobbleAngle * float.SinPi(6 * progress) * (1 - progress) });

    private static Vector2 Stretched(float share) => new(1 - share, 1 + share);
}
