namespace SketchQuest.Engine;

/// <summary>The sun's view of the part of the world in which a camera shows shadows: the ground around where it looks.</summary>
/// <param name="Matrix">Takes world points to the shadow map, which runs from -1 to 1.</param>
/// <param name="Texel">The world size of one texel of the map.</param>
internal readonly record struct SunView(Matrix4x4 Matrix, float Texel)
{
    public const int MapSize = 1024;

    // A camera that looks at the horizon, or stands on the ground, still needs its shadows nearby.
    private const float LeastSlope = 0.25f;
    private const float LeastDistance = 8;

    private const float RadiusPerHalfView = 1.1f;
    private const float DepthPerRadius = 4;
    private const float SizesPerDoubling = 4;

    public static SunView For(Camera camera, Vector3 sunDirection)
    {
        var (eye, forward) = (camera.Transform.Position, camera.Transform.Forward);
        var distance = Math.Max(LeastDistance, eye.Y / Math.Max(-forward.Y, LeastSlope));
        var wanted = RadiusPerHalfView * camera.HalfViewAt(distance).Length();

        // The map grows in steps and snaps to whole texels, so that the edges of shadows do not shimmer.
        var radius = MathF.Pow(2, MathF.Round(MathF.Log2(wanted) * SizesPerDoubling) / SizesPerDoubling);
        var texel = 2 * radius / MapSize;
        var toSunAxes = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Looking(sunDirection)));
        var center = Vector3.Round(Vector3.Transform(eye + forward * distance, toSunAxes) / texel) * texel;
        var scale = new Vector3(1, 1, 1 / DepthPerRadius) / radius;
        return new SunView(toSunAxes * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(scale), texel);
    }
}
