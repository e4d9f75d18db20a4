namespace SketchQuest.SceneKit;

/// <summary>How anything answers to the child. Each leaves the object as it found it, however often it is repeated.</summary>
public static class Reactions
{
    private const float SquashSeconds = 0.35f;
    private const int SquashesASecond = 9;
    private const float WobbleAngle = 12;
    private const float WobbleSeconds = 0.5f;

    private static readonly Vector3 squashShares = new(0.14f, -0.16f, 0.14f);

    extension(Transform transform)
    {
        /// <summary>Flattens and springs back: it was touched.</summary>
        public Tween Squash() =>
            transform.PunchScale(transform.LocalScale * squashShares, SquashSeconds, SquashesASecond, elasticity: 0.6f);

        /// <summary>Rocks from side to side: not quite right.</summary>
        public Tween Wobble() => transform.PunchAngle(WobbleAngle, WobbleSeconds);
    }
}
