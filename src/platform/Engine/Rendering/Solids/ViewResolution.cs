namespace SketchQuest.Engine;

/// <summary>
/// The share of the window's resolution at which 3D views are rendered into it (dynamic resolution). A machine that cannot draw them thirty
/// times a second (a software renderer, or a weak chip behind a large window) draws them more coarsely, to be stretched
/// smoothly onto the screen, and finer again once it has time to spare. Frames on a simulated clock say nothing of the
/// machine, so they are drawn in full. What was learnt belongs to the machine and outlasts a run.
/// </summary>
[SurvivesRuns]
internal sealed class ViewResolution
{
    public const float Finest = 1;
    public const float Coarsest = 0.6f;

    private const float Step = 0.9f;
    private const float Budget = 1 / 30f;
    private const int FramesJudged = 15;

    // A step up makes a frame at most a quarter longer, so it is taken only where even that would stay under the mark
    // for a step down, and the share settles instead of swinging.
    private const float Crowded = 0.85f * Budget;
    private const float Roomy = 0.55f * Budget;

    private readonly float[] lengths = new float[FramesJudged];
    private readonly float[] sorted = new float[FramesJudged];
    private int count;
    private int lastFrame = -1;

    /// <summary>The machine's, which every 3D view drawn into the window follows.</summary>
    public static ViewResolution OfWindow { get; } = new();

    public float Share { get; private set; } = Finest;

    /// <summary>
    /// The share for a frame that draws a 3D view into the window. A window at rest runs fewer frames by choice, which
    /// says nothing of how long they take, so there the share stays as play left it.
    /// </summary>
    public float ForThisFrame() =>
        Host.Current.IsSimulated ? Finest : Graphics.IsAtRest ? Share : Observe(Time.Frame, Time.RealDelta);

    /// <summary>
    /// Takes note that a frame draws a 3D view into the window, the given time after the one before it started; that
    /// time is judged only if the frame before drew one too. Returns the share for the frame.
    /// </summary>
    public float Observe(int frame, float sincePrevious)
    {
        if (frame == lastFrame) return Share;
        var follows = frame == lastFrame + 1;
        lastFrame = frame;
        if (!follows) return Share;

        lengths[count++] = sincePrevious;
        if (count < FramesJudged) return Share;
        count = 0;

        // The middle frame: a load or a hitch among them is not the machine's pace.
        lengths.CopyTo(sorted);
        Array.Sort(sorted);
        var typical = sorted[FramesJudged / 2];
        if (typical > Crowded) Share = Math.Max(Coarsest, Share * Step);
        else if (typical < Roomy) Share = Math.Min(Finest, Share / Step);
        return Share;
    }
}
