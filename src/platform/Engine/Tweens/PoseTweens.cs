namespace SketchQuest.Engine;

/// <summary>Tweens of an object's scale and rotation.</summary>
public static class PoseTweens
{
    private const string Scale = nameof(Transform.Scale);
    private const string Rotation = nameof(Transform.Rotation);

    extension(Transform transform)
    {
        public Tween<Vector3> TweenScale(Vector3 to, float seconds) =>
            Tween.To(transform, Scale, () => transform.LocalScale, value => transform.LocalScale = value, to, seconds);

        public Tween<Vector3> TweenScale(Vector2 to, float seconds) =>
            transform.TweenScale(to.WithZ(transform.LocalScale.Z), seconds);

        public Tween<Vector3> TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns in the plane of the screen: the short way round, unless it is relative or given a start.</summary>
        public Tween<float> TweenAngle(float to, float seconds) =>
            TheShortWay(Tween.To(transform, Rotation, () => transform.Angle, value => transform.Angle = value, to, seconds));

        /// <summary>As <see cref="TweenAngle"/>, relative to the parent.</summary>
        public Tween<float> TweenLocalAngle(float to, float seconds) => TheShortWay(
            Tween.To(transform, Rotation, () => transform.LocalAngle, value => transform.LocalAngle = value, to, seconds));

        /// <summary>Turns the short way round to a world rotation.</summary>
        public Tween<Quaternion> TweenRotation(Quaternion to, float seconds) =>
            Tween.To(transform, Rotation, () => transform.Rotation, value => transform.Rotation = value, to, seconds);

        /// <summary>As <see cref="TweenRotation"/>, relative to the parent.</summary>
        public Tween<Quaternion> TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.To(transform, Rotation, () => transform.LocalRotation, value => transform.LocalRotation = value, to, seconds);

        /// <summary>Turns on about the object's own axes by Euler angles, which may be many full turns.</summary>
        public Tween TweenTurn(Vector3 degrees, float seconds)
        {
            var turn = transform.TweenLocalRotation(Quaternion.Identity, seconds);
            turn.Course = (start, _, progress) => start * Rotations.Euler(degrees * progress);
            return turn;
        }
    }

    private static Tween<float> TheShortWay(Tween<float> turn)
    {
        turn.NearestEnd = static (start, goal) => start + Maths.DeltaAngle(start, goal);
        return turn;
    }
}
