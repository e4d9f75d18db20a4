namespace SketchQuest.Engine;

/// <summary>
/// Punches, which swing along one line, and shakes, which swing at random. Both leave the object as they found it.
/// Vibrato is swings a second; elasticity, from 0 to 1, is how far a punch swings back past its rest; randomness is
/// how many degrees a shake may stray from straight back and forth.
/// </summary>
public static class WobbleTweens
{
    private const int Vibrato = 10;
    private const float Randomness = 90;

    extension(Transform transform)
    {
        public Tween PunchPosition(Vector3 punch, float seconds, int vibrato = Vibrato, float elasticity = 1) =>
            transform.WobblePosition(Swings.Punch(punch, seconds, vibrato, elasticity), seconds);

        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = Vibrato, float elasticity = 1) =>
            transform.WobbleScale(Swings.Punch(punch, seconds, vibrato, elasticity), seconds);

        public Tween PunchScale(float punch, float seconds, int vibrato = Vibrato, float elasticity = 1) =>
            transform.PunchScale(new Vector3(punch), seconds, vibrato, elasticity);

        public Tween PunchRotation(Vector3 degrees, float seconds, int vibrato = Vibrato, float elasticity = 1) =>
            transform.WobbleRotation(Swings.Punch(degrees, seconds, vibrato, elasticity), seconds);

        /// <summary>A punch of the rotation in the plane of the screen.</summary>
        public Tween PunchAngle(float degrees, float seconds, int vibrato = Vibrato, float elasticity = 1) =>
            transform.PunchRotation(Vector3.UnitZ * degrees, seconds, vibrato, elasticity);

        public Tween ShakePosition(Vector3 strength, float seconds, int vibrato = Vibrato, float randomness = Randomness) =>
            transform.WobblePosition(Swings.Shake(strength, seconds, vibrato, randomness), seconds);

        /// <summary>A shake in x and y.</summary>
        public Tween ShakePosition(float strength, float seconds, int vibrato = Vibrato, float randomness = Randomness) =>
            transform.ShakePosition(new Vector3(strength, strength, 0), seconds, vibrato, randomness);

        public Tween ShakeScale(float strength, float seconds, int vibrato = Vibrato, float randomness = Randomness) =>
            transform.WobbleScale(Swings.Shake(new Vector3(strength), seconds, vibrato, randomness), seconds);

        private Wobble<Vector3> WobblePosition(Curve<Vector3> offsets, float seconds) => new(
            transform, nameof(Transform.Position), () => transform.LocalPosition, value => transform.LocalPosition = value,
            Vector3.Add, offsets, seconds);

        private Wobble<Vector3> WobbleScale(Curve<Vector3> offsets, float seconds) => new(
            transform, nameof(Transform.Scale), () => transform.LocalScale, value => transform.LocalScale = value,
            Vector3.Add, offsets, seconds);

        private Wobble<Quaternion> WobbleRotation(Curve<Vector3> offsets, float seconds) => new(
            transform, nameof(Transform.Rotation), () => transform.LocalRotation, value => transform.LocalRotation = value,
            static (rest, degrees) => rest * Rotations.Euler(degrees), offsets, seconds);
    }
}
