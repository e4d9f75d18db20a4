namespace SketchQuest.Engine;

/// <summary>The offsets of punches and shakes over a time of 0 to 1. They die down, and start and end at nothing.</summary>
internal static class Swings
{
    private const int Fewest = 2;

    public static Curve<Vector3> Punch(Vector3 punch, float seconds, int vibrato, float elasticity) =>
        DyingDown(seconds, vibrato, swing => swing % 2 == 0 ? punch : -punch * Maths.Clamp01(elasticity));

    public static Curve<Vector3> Shake(Vector3 strength, float seconds, int vibrato, float randomness)
    {
        var heading = Rng.Range(0f, 360f);
        return DyingDown(seconds, vibrato, swing =>
        {
            heading += 180 + Rng.Range(-randomness, randomness);
            return Vector2.UnitX.Rotated(heading).WithZ(swing % 2 == 0 ? 1 : -1) * strength;
        });
    }

    private static Curve<Vector3> DyingDown(float seconds, int vibrato, Func<int, Vector3> reach)
    {
        var count = Math.Max(Fewest, (int)(vibrato * seconds));
        var keys = new (float, Vector3)[count + 1];
        for (var swing = 0; swing < count; swing++)
        {
            // Each swing is slower than the last, so the first one lands as a blow.
            var time = (swing + 1f) * (swing + 2) / (count * (count + 1));
            keys[swing + 1] = (time, swing == count - 1 ? default : reach(swing) * (1 - (float)swing / count));
        }

        return new Curve<Vector3>(keys) { Ease = Ease.OutQuad };
    }
}
