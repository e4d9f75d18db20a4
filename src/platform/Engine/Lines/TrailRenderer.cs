namespace SketchQuest.Engine;

/// <summary>Draws where its object has just been. It starts at the object and by default tapers to its end.</summary>
public sealed class TrailRenderer : StrokeRenderer
{
    // Oldest first. The last one is always where the object is.
    private readonly List<(Vector3 Point, float Time)> marks = [];

    public TrailRenderer() => WidthAlong = new Curve<float>((0, 1), (1, 0));

    /// <summary>How long a place stays part of the trail.</summary>
    public float Seconds { get; set; } = 0.5f;

    /// <summary>The least distance between the places that are remembered.</summary>
    public float Spacing { get; set; } = 0.1f;

    /// <summary>Forgets the way so far, so that a jump to another place leaves no streak.</summary>
    public void Clear() => marks.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        if (marks.Count > 1 && Vector3.Distance(marks[^2].Point, marks[^1].Point) < Spacing) marks.RemoveAt(marks.Count - 1);
        marks.Add((Transform.Position, Time.Game));

        // The tail slides on to the next mark, so that it shortens smoothly.
        var oldest = Time.Game - Seconds;
        while (marks.Count > 1 && marks[1].Time <= oldest) marks.RemoveAt(0);
        if (marks.Count < 2 || marks[0].Time >= oldest) return;
        var share = Maths.InverseLerp(marks[0].Time, marks[1].Time, oldest);
        marks[0] = (Vector3.Lerp(marks[0].Point, marks[1].Point, share), oldest);
    }

    private protected override void TracePath()
    {
        var isAtRest = marks.Count < 2 || (marks.Count == 2 && Vector3.Distance(marks[0].Point, marks[1].Point) < Spacing / 2);
        if (isAtRest) return;
        for (var i = marks.Count - 1; i >= 0; i--) AddToPath(marks[i].Point);
    }
}
