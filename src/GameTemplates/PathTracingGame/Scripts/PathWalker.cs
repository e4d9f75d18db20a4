namespace QuorvinBase.GameTemplates.PathTracingGame.Scripts;

/// <summary>Walks a drawn road, turning with it and using its line up on the way.</summary>
public abstract class PathWalker : Component
{
    private const float LingerSeconds = 1.5f;

    /// <summary>World units a second.</summary>
    public float speed;

    public RotationType rotationType;

    /// <summary>How fast the mirroring of <see cref="RotationType.LimitedRotation"/> blends in.</summary>
    public float scaleSpeed = 5;

    private readonly Spline _followedPath = new();
    private LineRenderer? _lineRenderer;
    private float distanceTravelled;
    private float totalDistance;

    public event Action? onReachingEnd;

    public bool IsWalking { get; protected set; }

    protected Vector3 _initScale { get; set; } = Vector3.One;

    /// <summary>The magnitudes of one vector with the signs of another.</summary>
    public static Vector3 GetTheAccurateVector3(Vector3 original, Vector3 newValues) => Vector3.CopySign(original, newValues);

    /// <summary>Sets off from the first of the points. The line of an earlier road goes.</summary>
    public virtual void Initialize(IReadOnlyList<Vector3> points, LineRenderer lineRenderer)
    {
        RemoveLine();
        Transform.Position = points[0];
        CreatePath(points);
        (_lineRenderer, distanceTravelled, IsWalking) = (lineRenderer, 0, true);
    }

    public void CreatePath(IReadOnlyList<Vector3> points)
    {
        _followedPath.Clear();
        foreach (var point in points) _followedPath.Add(point);
        totalDistance = _followedPath.Length;
    }

    /// <summary>Gives the character its full size back, mirrored as it is now.</summary>
    public void ResetScale() => Transform.LocalScale = GetTheAccurateVector3(_initScale, Transform.LocalScale);

    /// <summary>A routine that takes away the line and the character, with its parent, after a moment.</summary>
    public IEnumerator Destroy()
    {
        yield return Wait.Seconds(LingerSeconds);
        RemoveLine();
        Object.Parent?.Destroy();
    }

    protected abstract void OnArrived();

    protected virtual void OnWalked() { }

    protected void RemoveLine()
    {
        _lineRenderer?.Object.Destroy();
        _lineRenderer = null;
    }

    protected override void OnFrame()
    {
        if (!IsWalking) return;
        distanceTravelled = Math.Min(distanceTravelled + speed * Time.Delta, totalDistance);
        Transform.Position = _followedPath.PointAt(distanceTravelled);
        _lineRenderer?.Material.Set(LineMaterial.FillingValue, -Maths.InverseLerp(0, totalDistance, distanceTravelled));
        if (distanceTravelled < totalDistance)
        {
            Turn(_followedPath.DirectionAt(distanceTravelled).XY.Heading);
            OnWalked();
            return;
        }

        IsWalking = false;
        onReachingEnd?.Invoke();
        OnArrived();
    }

    private void Turn(float angle)
    {
        if (rotationType == RotationType.NoRotation) return;
        if (rotationType == RotationType.LimitedRotation)
        {
            var headsLeft = Math.Abs(angle) > 90;
            var targetScale = headsLeft ? _initScale with { X = -_initScale.X } : _initScale;
            Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, targetScale, Maths.Clamp01(Time.Delta * scaleSpeed));
            if (headsLeft) angle += 180;
        }

        Transform.Angle = angle;
    }
}
