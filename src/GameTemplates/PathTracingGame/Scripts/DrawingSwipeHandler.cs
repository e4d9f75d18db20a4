namespace QuorvinBase.GameTemplates.PathTracingGame.Scripts;

/// <summary>Records strokes anywhere on the screen, and has a character set on each.</summary>
public sealed class DrawingSwipeHandler : StrokeRecorder
{
    protected override void OnFrame()
    {
        if (Pointer.WentDown) BeginStroke();
        if (Pointer.IsDown) ContinueStroke();
        if (Pointer.WentUp) EndStroke();
    }

    protected override void AddPoint(LineRenderer line)
    {
        base.AddPoint(line);
        AppLog.Info("Point added");
    }

    protected override void HandOver(IReadOnlyList<Vector3> stroke, LineRenderer line) =>
        PathTracingGameHandler.Instance?.SpawnCharacter(stroke, line);
}
