namespace SketchQuest.Engine;

/// <summary>Rotations from and to angles in degrees. Euler angles turn about z, then x, then y.</summary>
public static class Rotations
{
    private const float GimbalLock = 0.99999f;

    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = degrees * Maths.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegreesToRadians);

    /// <summary>The rotation that points z along a direction, with y as near to up as it can be.</summary>
    public static Quaternion Looking(Vector3 direction) => Euler(
        -new Vector2(new Vector2(direction.X, direction.Z).Length(), direction.Y).Heading,
        new Vector2(direction.Z, direction.X).Heading,
        0);

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return Math.Abs(m.M32) < GimbalLock
            ? new Vector3(Wrap(pitch), Wrap(MathF.Atan2(m.M31, m.M33)), Wrap(MathF.Atan2(m.M12, m.M22)))
            : new Vector3(Wrap(pitch), Wrap(MathF.Atan2(-m.M13, m.M11)), 0);

        // Rounding keeps a hair below zero from reading as a full turn.
        static float Wrap(float radians) => Maths.Repeat(MathF.Round(radians * Maths.RadiansToDegrees, 4), 360);
    }
}
