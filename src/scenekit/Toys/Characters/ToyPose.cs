namespace SketchQuest.SceneKit;

/// <summary>How a <see cref="ToyCharacter"/> stands at one moment. All angles are in degrees.</summary>
public readonly record struct ToyPose()
{
    /// <summary>How far the hips are above their rest.</summary>
    public float Lift { get; init; }

    /// <summary>Euler angles: x leans forward, y turns to the right, z tilts to the left.</summary>
    public Vector3 Body { get; init; }

    /// <inheritdoc cref="Body"/>
    public Vector3 Head { get; init; }

    /// <summary>How far the left and the right arm swing forward.</summary>
    public Vector2 ArmsForward { get; init; }

    /// <summary>How far the left and the right arm are raised to the side.</summary>
    public Vector2 ArmsOut { get; init; } = new(28);

    /// <summary>How far the left and the right leg swing forward.</summary>
    public Vector2 LegsForward { get; init; }

    /// <summary>How far the left and the right leg are raised to the side.</summary>
    public Vector2 LegsOut { get; init; }

    /// <summary>A move for any toy character, from its pose at each share of the clip.</summary>
    public static AnimationClip Clip(string name, float seconds, Func<float, ToyPose> poseAt, bool loops = true)
    {
        var clip = new AnimationClip(name, seconds, loops)
            .Track(ToyCharacter.Body, Animated.Y, (share, rest) => rest + poseAt(share).Lift);
        Turn(ToyCharacter.Body, pose => pose.Body);
        Turn(ToyCharacter.Head, pose => pose.Head);
        Turn(ToyCharacter.LeftArm, pose => new(-pose.ArmsForward.X, 0, -pose.ArmsOut.X));
        Turn(ToyCharacter.RightArm, pose => new(-pose.ArmsForward.Y, 0, pose.ArmsOut.Y));
        Turn(ToyCharacter.LeftLeg, pose => new(-pose.LegsForward.X, 0, -pose.LegsOut.X));
        Turn(ToyCharacter.RightLeg, pose => new(-pose.LegsForward.Y, 0, pose.LegsOut.Y));
        return clip;

        void Turn(string joint, Func<ToyPose, Vector3> angles) =>
            clip.Track(joint, Animated.Rotation, share => Rotations.Euler(angles(poseAt(share))));
    }
}
