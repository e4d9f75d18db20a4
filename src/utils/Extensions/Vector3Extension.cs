namespace Library.Extensions;

/// <summary>Changed copies of 3D vectors.</summary>
public static class Vector3Extension
{
    public static Vector3 Clone(this Vector3 vector3) => vector3;

    public static Vector3 SetX(this Vector3 vector3, float newX) => vector3 with { X = newX };

    public static Vector3 SetY(this Vector3 vector3, float newY) => vector3 with { Y = newY };

    public static Vector3 SetZ(this Vector3 vector3, float newZ) => vector3 with { Z = newZ };

    public static Vector3 SetXYZ(this Vector3 vector3, float newX, float newY, float newZ) => new(newX, newY, newZ);

    /// <summary>The point turned counter-clockwise about an origin in the plane z = 0.</summary>
    public static Vector3 Rotate2D(this Vector3 vector3, Vector2 origin, float degrees) =>
        vector3.XY.Rotate(origin, degrees).WithZ(0);

    /// <inheritdoc cref="Vector2Extension.Lerp"/>
    public static Vector3 Lerp(this Vector3 start, Vector3 end, float alpha, Func<float, float, float, float> easingFunc) =>
        start.XY.Lerp(end.XY, alpha, easingFunc).WithZ(easingFunc(start.Z, end.Z, Maths.Clamp01(alpha)));

    /// <summary>A point anywhere in the box between two corners.</summary>
    public static Vector3 Random(this Vector3 vector3, Vector3 min, Vector3 max) =>
        new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));

    /// <summary>Multiplies this vector in place, component by component.</summary>
    public static void MultiplyMagnitude(this ref Vector3 a, Vector3 b) => a *= b;

    /// <summary>The point as seen from above.</summary>
    public static Vector2 xz(this Vector3 vector3) => new(vector3.X, vector3.Z);
}
