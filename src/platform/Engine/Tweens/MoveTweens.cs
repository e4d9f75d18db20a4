/*
 * Builds tweens that write a transform's position in world or parent space, whole or by one axis.
 * Whole-position tweens, jumps and spline travel included, claim one name, so the last to begin
 * takes the position from those outside its own sequence. Axis tweens claim a name for each axis
 * instead. Jumps are ordinary position tweens whose course Hopping replaces.
 */
namespace SketchQuest.Engine;

/// <summary>Tweens of an object's position. Those that take a 2D point leave z alone.</summary>
public static class MoveTweens
{
    /// <summary>
    /// World and local tweens share this name because both move the same object.
    /// </summary>
    private const string Position = nameof(Transform.Position);

    extension(Transform transform)
    {
        public Tween<Vector3> TweenPosition(Vector3 to, float seconds) =>
            Tween.To(transform, Position, () => transform.Position, value => transform.Position = value, to, seconds);

        public Tween<Vector2> TweenPosition(Vector2 to, float seconds) =>
            Tween.To(transform, Position, () => transform.Position2D, value => transform.Position2D = value, to, seconds);

        public Tween<Vector3> TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.To(transform, Position, () => transform.LocalPosition, value => transform.LocalPosition = value, to, seconds);

        public Tween<Vector2> TweenLocalPosition(Vector2 to, float seconds) => Tween.To(
            transform, Position, () => transform.LocalPosition2D, value => transform.LocalPosition2D = value, to, seconds);

        public Tween<float> TweenX(float to, float seconds) => transform.TweenAxis(0, to, seconds);

        public Tween<float> TweenY(float to, float seconds) => transform.TweenAxis(1, to, seconds);

        public Tween<float> TweenLocalX(float to, float seconds) => transform.TweenLocalAxis(0, to, seconds);

        public Tween<float> TweenLocalY(float to, float seconds) => transform.TweenLocalAxis(1, to, seconds);

        /// <summary>Hops to a world point, in arcs of a height above the straight way.</summary>
        public Tween<Vector3> TweenJump(Vector3 to, float height, float seconds, int hops = 1) =>
            Hopping(transform.TweenPosition(to, seconds), height, hops);

        /// <inheritdoc cref="TweenJump(Transform, Vector3, float, float, int)"/>
        public Tween<Vector3> TweenJump(Vector2 to, float height, float seconds, int hops = 1) =>
            transform.TweenJump(to.WithZ(transform.Position.Z), height, seconds, hops);

        /// <summary>Hops to a point of the parent.</summary>
        public Tween<Vector3> TweenLocalJump(Vector3 to, float height, float seconds, int hops = 1) =>
            Hopping(transform.TweenLocalPosition(to, seconds), height, hops);

        /// <summary>Travels the whole of a spline. The tweened value is the distance along it.</summary>
        public Tween<float> TweenAlong(Spline path, float seconds) =>
            Tween.To(transform, Position, () => 0, distance => transform.Position = path.PointAt(distance), path.Length, seconds);

        // The axis number is part of the claim, so X and Y can run together. The setter reads the
        // position anew at each write, which keeps what other tweens did to the other axes.
        private Tween<float> TweenAxis(int axis, float to, float seconds) => Tween.To(
            transform, $"{Position} {axis}", () => transform.Position[axis],
            value => transform.Position = transform.Position.WithElement(axis, value), to, seconds);

        // Claims the same name as the world tween of this axis, so the two compete.
        private Tween<float> TweenLocalAxis(int axis, float to, float seconds) => Tween.To(
            transform, $"{Position} {axis}", () => transform.LocalPosition[axis],
            value => transform.LocalPosition = transform.LocalPosition.WithElement(axis, value), to, seconds);
    }

    private static Tween<Vector3> Hopping(Tween<Vector3> move, float height, int hops)
    {
        // Replaces the plain Lerp; start and end are still worked out when the tween begins.
        move.Course = (start, end, progress) =>
        {
            // The share of the current hop: with 2 hops, progress 0.25 is halfway through the
            // first, and 0.5 begins the second.
            var hop = Maths.Repeat(progress * hops, 1);
            // The factor 4 makes the arc peak at exactly the height, as 4 * 0.5 * 0.5 is 1; it is
            // zero where hops meet.
            return Vector3.Lerp(start, end, progress) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        };
        // The default OutQuad would rush the first hops and drag the last. A later Eased call
        // overrides this.
        return move.Eased(Ease.Linear);
    }
}
