using CurveTracing;

namespace SketchQuest.Games;

/// <summary>Keeps its object on the end of the current stroke, and the crayon's sound going while it is held.</summary>
public sealed class StrokeGuide(TraceInput input, SoundLoop scribble) : Component
{
    private IReadOnlyList<GeometryData> Pieces => input.GeometryContainer.SegmentsData;

    /// <summary>The last of the pieces that are joined to the current one.</summary>
    private int LastOfStroke
    {
        get
        {
            var last = input.geometryIndex;
            while (last < input.LastGeometryIndex && Pieces[last + 1].Object.ShouldContinue) last++;
            return last;
        }
    }

    /// <summary>The way from the brush to the end of its stroke; nothing while there is no stroke to trace.</summary>
    public IEnumerable<Vector3> WayAhead()
    {
        if (Pieces.Count == 0 || input.finished || input.BrushMover is { IsBusy: true }) return [];
        var points = Pieces.Take(input.geometryIndex..(LastOfStroke + 1)).SelectMany(piece => piece.Points.Skip(1));
        return points.Skip(input.pointIndex).Prepend(input.TracePainter.BrushObject.Position);
    }

    protected override void OnLateFrame()
    {
        scribble.IsOn = input.dragStarted;
        if (Pieces.Count > 0) Transform.Position = Pieces[LastOfStroke].Points[^1];
    }
}
