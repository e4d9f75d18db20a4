namespace CurveTracing;

// Stepping from point to point and from piece to piece. Only a target's projection on the path counts, not its distance.
public sealed partial class TraceInput
{
    /// <summary>One step towards a target. True when a point was reached and the next may be tried.</summary>
    public bool CheckTracePath(Vector2 position, ref Vector3 newPosition) => MoveDirection switch
    {
        Move.Forward =>
            LiesTowards(NextPoint, position) && !IsAllFiguresFinished && TryMoveForward(position.WithZ(0), ref newPosition),
        Move.Backward => LiesTowards(PreviousPoint, position) && TryMoveBack(position.WithZ(0), ref newPosition),
        _ => false,
    };

    /// <summary>Slides the position towards the next point, never back, and takes that point if it is near.</summary>
    public bool TryMoveForward(Vector3 movingPosition, ref Vector3 position)
    {
        var near = Project(movingPosition, NextPoint);
        if (near is { } slid && Vector3.Distance(slid, NextPoint) < Vector3.Distance(position, NextPoint)) position = slid;
        if (!Reaches(near ?? PreviousPoint, NextPoint)) return false;

        pointIndex++;
        if (pointIndex < LastPointIndex) return PaintOnTo(CurrentPoint, out position);
        if (geometryIndex == LastGeometryIndex)
        {
            PaintOnTo(NextPoint, out position);
            (finished, dragStarted) = (true, false);
            HandleOnGeometryFinish();
            HandleOnAllGeometryFinish();
            return false;
        }

        HandleOnGeometryFinish();
        var left = Pieces[geometryIndex];
        (geometryIndex, pointIndex) = (geometryIndex + 1, 0);
        dragStarted = Geometry.ShouldContinue;
        if (dragStarted) return PaintOnTo(CurrentPoint, out position);

        CrossGap(left, left.Points[^1], ref position);
        return false;
    }

    /// <summary>Slides the position along the way to the previous point, and takes that point if it is near.</summary>
    public bool TryMoveBack(Vector3 movingPosition, ref Vector3 position)
    {
        var near = Project(movingPosition, PreviousPoint);
        position = near ?? position;
        if (!Reaches(near ?? NextPoint, PreviousPoint)) return false;

        var isJoined = Geometry.ShouldContinue;
        pointIndex--;
        if (pointIndex > 0)
        {
            position = CurrentPoint;
            if (!isJoined) drawPositions.Add(position.XY);
            return dragStarted;
        }

        if (!isJoined) CancelDrag();
        HandleOnGeometryFinish();
        if (geometryIndex == 0)
        {
            (pointIndex, finished) = (0, true);
            position = CurrentPoint;
            HandleOnAllGeometryFinish();
            return false;
        }

        var left = Pieces[geometryIndex--];
        pointIndex = LastPointIndex;
        if (isJoined)
        {
            position = CurrentPoint;
            return dragStarted;
        }

        CrossGap(left, left.Points[0], ref position);
        CancelDrag();
        return false;
    }

    /// <summary>Completes the current piece, a dot, wherever on the brush the press was.</summary>
    public void SetDot()
    {
        var position = Brush.Position;
        if (MoveDirection == Move.Backward) TryMoveBack(PreviousPoint, ref position);
        else if (!IsAllFiguresFinished) TryMoveForward(NextPoint, ref position);
        else return;
        UpdateOnce(position.XY);
    }

    /// <summary>Puts the brush somewhere, paints, reports the progress and ends the drag.</summary>
    public void UpdateOnce(Vector2 newPosition)
    {
        Brush.Position2D = newPosition;
        HandleOnProgress();

        // The brush may have jumped on to the next piece, and the gap that it crossed must stay unpainted.
        drawPositions.Add(drawPositions.Count > 0 ? drawPositions[^1] : newPosition);
        TracePainter.ForgetPendingLine();
        PaintDrawPositions();
        OnUp();
        TracePainter.UpdateOnce = true;
    }

    private bool LiesTowards(Vector3 neighbour, Vector2 target)
    {
        var (first, second) = MathHelper.GetPerpendiculars(CurrentPoint.XY, neighbour.XY);
        return MathHelper.HalfSpace(first, second, target);
    }

    /// <summary>The target's place on the way to a neighbouring point; null when it lies well off the other way.</summary>
    private Vector3? Project(Vector3 target, Vector3 neighbour) =>
        MathHelper.NearestPointOnLine(CurrentPoint, CurrentPoint - neighbour, target) < ConnectRadius
            ? MathHelper.NearestPointOnFiniteLine(CurrentPoint, neighbour, target)
            : null;

    private bool Reaches(Vector3 candidate, Vector3 point) => Vector2.Distance(candidate.XY, point.XY) < ConnectRadius;

    private bool PaintOnTo(Vector3 point, out Vector3 position)
    {
        position = point;
        drawPositions.Add(point.XY);
        return true;
    }

    /// <summary>Ends the stroke where a piece was left, and sends the brush on to the current point.</summary>
    private void CrossGap(GeometryData left, Vector3 exit, ref Vector3 position)
    {
        drawPositions.Add(exit.XY);
        if (BrushMover is null)
        {
            position = CurrentPoint;
            return;
        }

        var depth = Brush.Position.Z;
        BrushMover.StartMove(left, exit with { Z = depth }, Pieces[geometryIndex], CurrentPoint with { Z = depth });
        fingerId = NoFinger;
    }

    private void CancelDrag()
    {
        HandleOnGeometryCancel();
        dragStarted = false;
    }
}
