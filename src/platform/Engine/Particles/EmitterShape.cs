namespace SketchQuest.Engine;

/// <summary>Where particles are born and which way they set off, in the emitter's own axes.</summary>
public sealed class EmitterShape(Func<(Vector3 Position, Vector3 Direction)> draw)
{
    /// <summary>Outwards from anywhere in a disc that lies in the plane of the screen.</summary>
    public static EmitterShape Disc(float radius = 0) => Outwards(static () => Rng.InsideUnitCircle.WithZ(0), radius);

    /// <summary>Outwards from anywhere in a ball.</summary>
    public static EmitterShape Ball(float radius = 0) => Outwards(static () => AroundUp(180) * MathF.Cbrt(Rng.Value), radius);

    /// <summary>Upwards in the plane of the screen, leaning at most some degrees to either side.</summary>
    public static EmitterShape Fan(float degrees, float width = 0) => new(() =>
        (Vector3.UnitX * (Centred() * width), Vector2.UnitY.Rotated(Rng.Range(-degrees, degrees)).WithZ(0)));

    /// <summary>Upwards in space from a level disc, leaning at most some degrees.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(() =>
    {
        var foot = Rng.InsideUnitCircle * radius;
        return (new Vector3(foot.X, 0, foot.Y), AroundUp(degrees));
    });

    /// <summary>Upwards from anywhere in a box; with a negative speed, downwards like snow.</summary>
    public static EmitterShape Box(float width, float height, float depth = 0) =>
        new(() => (new Vector3(Centred() * width, Centred() * height, Centred() * depth), Vector3.UnitY));

    internal (Vector3 Position, Vector3 Direction) Draw() => draw();

    private static EmitterShape Outwards(Func<Vector3> unitPoint, float radius) => new(() =>
    {
        var point = unitPoint();
        return (point * radius, point.Normalized);
    });

    private static float Centred() => Rng.Value - 0.5f;

    private static Vector3 AroundUp(float degrees)
    {
        var height = Rng.Range(float.CosPi(degrees / 180), 1);
        var level = new Vector2(MathF.Sqrt(1 - height * height), 0).Rotated(Rng.Range(0f, 360f));
        return new Vector3(level.X, height, level.Y);
    }
}
