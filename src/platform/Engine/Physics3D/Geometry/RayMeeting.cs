namespace SketchQuest.Engine;

/// <summary>How far along a ray it meets a shape, and which way the shape's surface faces there.</summary>
internal readonly record struct RayMeeting(float Distance, Vector3 Normal)
{
    /// <summary>Where a ray enters a box: at distance 0 from inside, and null if it never does.</summary>
    public static RayMeeting? With(Bounds box, Ray ray)
    {
        var (entry, exit, normal) = (0f, float.MaxValue, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            var (toMin, toMax, speed) = (box.Min[axis] - ray.Origin[axis], box.Max[axis] - ray.Origin[axis], ray.Direction[axis]);
            if (speed == 0)
            {
                if (toMin > 0 || toMax < 0) return null;
                continue;
            }

            var (near, far) = speed > 0 ? (toMin / speed, toMax / speed) : (toMax / speed, toMin / speed);
            if (near > entry) (entry, normal) = (near, Vector3.Zero.WithElement(axis, -Math.Sign(speed)));
            exit = Math.Min(exit, far);
        }

        return entry <= exit ? new RayMeeting(entry, normal) : null;
    }
}
