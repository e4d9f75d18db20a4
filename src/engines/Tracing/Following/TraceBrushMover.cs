namespace CurveTracing;

/// <summary>Carries the brush in a straight line, in the same time however far it is.</summary>
public sealed class TraceBrushMover : TraceBrushMoverBase
{
    /// <summary>Moves a second.</summary>
    public float Speed = 1;

    private Vector3 direction;
    private float totalDistance;

    public override void StartMove(GeometryData geometryFrom, Vector3 positionFrom, GeometryData geometryTo, Vector3 positionTo)
    {
        base.StartMove(geometryFrom, positionFrom, geometryTo, positionTo);
        BrushTransform.Position = From;
        direction = From - To;
        totalDistance = direction.Length();
    }

    public override void Move()
    {
        if (!MoveStarted)
        {
            MoveStarted = true;
            OnMoveStarted?.Invoke();
        }

        BrushTransform.Position -= direction * Time.Delta * Speed;

        // A move too short for its steps to show in a float would never arrive.
        var share = MathHelper.Differ(From, To) ? Vector3.Distance(From, BrushTransform.Position) / totalDistance : 1;
        if (FollowPath) BrushTransform.LocalEuler = BrushTransform.LocalEuler with { Z = Angle * share };
        if (share < 1) return;

        BrushTransform.Position = To;
        Stage.Find<TracePainter>()?.CanDraw = true;
        (IsBusy, MoveStarted) = (false, false);
        OnMoveFinished?.Invoke();
    }
}
