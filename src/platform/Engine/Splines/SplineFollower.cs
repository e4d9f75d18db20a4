namespace SketchQuest.Engine;

/// <summary>Moves its object along a spline at a steady speed.</summary>
public sealed class SplineFollower : Component
{
    /// <summary>Raised on arriving at the end, or at the start when going backwards; on a closed spline, once a lap.</summary>
    public event Action? EndReached;

    public Spline? Spline { get; set; }

    /// <summary>Units a second; negative to go backwards.</summary>
    public float Speed { get; set; } = 1;

    public SplineFacing Facing { get; set; }

    /// <summary>Whether the follower moves. It is switched off on reaching the end of an open spline.</summary>
    public bool IsPlaying { get; set; } = true;

    /// <summary>How far along the spline the object is.</summary>
    public float Distance { get; set; }

    /// <summary>Sets off from the start.</summary>
    public void Restart() => (Distance, IsPlaying) = (0, true);

    protected override void OnFrame()
    {
        if (Spline is not { Count: > 0 } spline) return;
        var step = IsPlaying ? Speed * Time.Delta : 0;
        var reached = Distance + step;
        var hasArrived = step > 0 ? reached >= spline.Length : step < 0 && reached < 0;
        var goesRound = spline is { IsClosed: true, Length: > 0 };
        Distance = goesRound ? Maths.Repeat(reached, spline.Length) : Math.Clamp(reached, 0, spline.Length);

        Transform.Position = spline.PointAt(Distance);
        if (Facing == SplineFacing.Flat) Transform.Angle = spline.DirectionAt(Distance).XY.Heading;
        if (Facing == SplineFacing.Forward) Transform.Rotation = spline.RotationAt(Distance);

        if (!hasArrived) return;
        IsPlaying = goesRound;
        EndReached?.Invoke();
    }
}
