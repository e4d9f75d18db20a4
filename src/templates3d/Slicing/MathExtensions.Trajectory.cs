namespace CuttingGame.Extensions;

public static partial class MathExtensions
{
    /// <summary>The flight of something thrown. Gravity is a positive magnitude, and angles rise from the horizontal.</summary>
    public static class Trajectory
    {
        /// <summary>The least launch speed that covers a distance. It picks its own angle, so the given one is ignored.</summary>
        public static float GetVeloctiy(float distance, float angleDegrees, float gravity) =>
            GetVeloctiy(new Vector2(distance, 0), angleDegrees, gravity);

        /// <summary>The least launch speed that reaches a target. It picks its own angle, so the given one is ignored.</summary>
        public static float GetVeloctiy(Vector2 target, float angleDegrees, float gravity) =>
            MathF.Sqrt((target.Length() + target.Y) * gravity);

        public static float GetTime(float distance, float initVelocity, float angleDegrees) =>
            distance / Launch(initVelocity, angleDegrees).X;

        public static float GetHeightAtTime(float time, float initVelocity, float angleDegrees, float gravity) =>
            Launch(initVelocity, angleDegrees).Y * time - gravity * time * time / 2;

        public static float GetHeightAtDistance(float distance, float initVelocity, float angleDegrees, float gravity) =>
            GetHeightAtTime(GetTime(distance, initVelocity, angleDegrees), initVelocity, angleDegrees, gravity);

        /// <summary>The flat or the steep launch angle that lands at a distance; NaN when that is out of reach.</summary>
        public static float GetAngle(float distance, float initVelocity, float gravity, bool isSteep)
        {
            var flat = ToDegrees(MathF.Asin(gravity * distance / (initVelocity * initVelocity))) / 2;
            return isSteep ? 90 - flat : flat;
        }

        /// <summary>The flat or the steep launch angle that hits a target; NaN when that is out of reach.</summary>
        public static float GetAngle(Vector2 target, float initVelocity, float gravity, bool isSteep)
        {
            var squared = initVelocity * initVelocity;
            var spread = MathF.Sqrt(squared * squared - gravity * (gravity * target.X * target.X + 2 * target.Y * squared));
            return ToDegrees(MathF.Atan((isSteep ? squared + spread : squared - spread) / (gravity * target.X)));
        }

        /// <summary>How long the flight lasts until it lands at height 0.</summary>
        public static float GetMaxTime(float initVelocity, float angleDegrees, float gravity, float initHeight = 0)
        {
            var rise = Launch(initVelocity, angleDegrees).Y;
            return (rise + (initHeight > 0 ? MathF.Sqrt(rise * rise + 2 * gravity * initHeight) : rise)) / gravity;
        }

        /// <summary>How far the flight goes until it lands at height 0.</summary>
        public static float GetMaxDistance(float initVelocity, float angleDegrees, float gravity, float initHeight = 0) =>
            Launch(initVelocity, angleDegrees).X * GetMaxTime(initVelocity, angleDegrees, gravity, initHeight);

        public static float GetMaxHeight(float initVelocity, float angleDegrees, float gravity) => angleDegrees <= 0
            ? 0
            : GetHeightAtTime(GetTimeToMaxHeight(initVelocity, angleDegrees, gravity), initVelocity, angleDegrees, gravity);

        public static float GetTimeToMaxHeight(float initVelocity, float angleDegrees, float gravity) =>
            Launch(initVelocity, angleDegrees).Y / gravity;

        private static Vector2 Launch(float speed, float angleDegrees) => Geometry.AngleToDir2D(angleDegrees) * speed;
    }
}
