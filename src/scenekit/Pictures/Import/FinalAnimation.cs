using System.Collections.Immutable;

namespace SketchQuest.SceneKit;

/// <summary>What one part, or the whole character, does when the picture is finished.</summary>
public sealed record FinalAnimation(Vector2 Pivot, ImmutableArray<Motion> Motions)
{
    /// <summary>Its length in seconds.</summary>
    public const float Duration = 3;

    /// <summary>Whether it has any motion of its own.</summary>
    public bool Moves => !Motions.IsEmpty;

    /// <summary>The pose relative to the parent; at rest before the start and after the end.</summary>
    public PartPose PoseAt(float seconds) =>
        seconds is > 0 and < Duration ? Combine(seconds / Duration, isEndless: false) : PartPose.Rest;

    /// <summary>That pose as a transform about the pivot.</summary>
    public Matrix3x2 TransformAt(float seconds) => PoseAt(seconds).About(Pivot);

    /// <summary>The transform when the motions go round without end, at an even pace.</summary>
    public Matrix3x2 EndlessTransformAt(float seconds) =>
        Combine(Maths.Repeat(seconds / Duration, 1), isEndless: true).About(Pivot);

    private PartPose Combine(float progress, bool isEndless)
    {
        var pose = PartPose.Rest;
        foreach (var motion in Motions) pose = pose.And(motion.PoseAt(progress, isEndless));
        return pose;
    }
}
