namespace QuorvinBase.GameUtils.Connect_The_Dots.Scripts;

/// <summary>The pen that joins the dots. Its tag is always the name of the dot to reach next.</summary>
public sealed class CTDPen : Draggable
{
    private const float LineFadeSeconds = 0.6f;
    private const float ShineInset = 0.7f;
    private const float ShortestWithShine = 0.5f;
    private const float LongestWithOneShine = 4;
    private const float LengthPerShine = 2.5f;

    public readonly List<Vector3> completedPositions = [];
    public required LineRenderer completedLineRenderer;

    /// <summary>Runs from the last connected position to the pen.</summary>
    public required LineRenderer currentLineRenderer;

    public List<ObjectTemplate> _shineForLinerendererLst = [];
    public TimerHoverAction hoverAction = null!;

    /// <summary>Moves each end towards the other by a share of their distance; beyond a half, they cross.</summary>
    public static (Vector3 Pos1, Vector3 Pos2) DecreaseDistanceBetweenVectorsByPercentage(
        Vector3 pos1, Vector3 pos2, float percentage) =>
        (Vector3.Lerp(pos1, pos2, percentage), Vector3.Lerp(pos2, pos1, percentage));

    /// <summary>Hides both lines, and fades them in after a delay.</summary>
    public void RendererInit(float initialDelay) => FadeLines(from: 0, to: 1, initialDelay);

    public void FadeLinesOut() => FadeLines(from: 1, to: 0, delay: 0);

    public void AddCompletedPosition(Vector3 position)
    {
        completedPositions.Add(position);
        completedLineRenderer.Points.Add(position);
        if (completedPositions is [.., var previous, _]) AddShineBetweenPositions(position, previous);
    }

    /// <summary>Scatters sparkles over the middle of a segment, more of them on a long one.</summary>
    public void AddShineBetweenPositions(Vector3 pos1, Vector3 pos2)
    {
        (pos1, pos2) = DecreaseDistanceBetweenVectorsByPercentage(pos1, pos2, ShineInset);
        var length = Vector3.Distance(pos1, pos2);
        if (length < ShortestWithShine) return;
        if (length <= LongestWithOneShine)
        {
            ShineAt(Rng.Value);
            return;
        }

        var count = (int)(length / LengthPerShine);
        for (var i = 0; i < count; i++) ShineAt((float)i / count);

        void ShineAt(float share) =>
            Rng.Pick(_shineForLinerendererLst).Instantiate(Object.Parent, Vector3.Lerp(pos2, pos1, share));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        currentLineRenderer.Points.AddRange(Transform.Position, Transform.Position);
        hoverAction = Object.Get<TimerHoverAction>();
    }

    protected override void OnLateFrame()
    {
        if (completedPositions is not [.., var last]) return;
        (currentLineRenderer.Points[0], currentLineRenderer.Points[1]) = (last, Transform.Position);
    }

    private void FadeLines(float from, float to, float delay)
    {
        foreach (var line in new[] { completedLineRenderer, currentLineRenderer })
        {
            var (start, end) = (line.Colors.At(0), line.Colors.At(1));
            Show(from);
            Tween.Value(line, from, to, LineFadeSeconds, Show).Delayed(delay);

            void Show(float share) => line.Colors = Gradient.Of(start.WithAlpha(start.A * share), end.WithAlpha(end.A * share));
        }
    }
}
