namespace SketchQuest.SceneKit;

/// <summary>One movement, repeated a whole number of times so that the animation starts and ends at rest.</summary>
public readonly record struct Motion(MotionKind Kind, float Amount, int Cycles)
{
    /// <summary>The pose at <paramref name="progress"/>, from 0 at the start of the animation to 1 at its end.</summary>
    /// <remarks>An endless spin neither gathers nor loses pace.</remarks>
    public PartPose PoseAt(float progress, bool isEndless = false)
    {
        var wave = Amount * float.SinPi(2 * Cycles * progress);
        var arch = MathF.Abs(float.SinPi(Cycles * progress));
        var squeeze = 1 - (Amount * arch * arch);
        var eased = isEndless ? progress : progress * progress * (3 - (2 * progress));

        return Kind switch
        {
            MotionKind.Swing => PartPose.Rest with { Angle = wave },
            MotionKind.Spin => PartPose.Rest with { Angle = MathF.Sign(Amount) * Cycles * 360 * eased },
            MotionKind.Bob => PartPose.Rest with { Offset = new Vector2(0, -wave) },
            MotionKind.Slide => PartPose.Rest with { Offset = new Vector2(wave, 0) },
            MotionKind.Hop => PartPose.Rest with { Offset = new Vector2(0, -Amount * arch) },
            MotionKind.Pulse => PartPose.Rest with { Scale = new Vector2(1 + wave) },
            MotionKind.Flap => PartPose.Rest with { Scale = new Vector2(squeeze, 1) },
            MotionKind.Flutter => PartPose.Rest with { Scale = new Vector2(1, squeeze) },
            _ => PartPose.Rest,
        };
    }
}
