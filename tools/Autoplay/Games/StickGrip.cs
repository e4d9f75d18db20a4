using SketchQuest.GameUtils;

namespace SketchQuest.Autoplay;

/// <summary>A press on the on-screen stick of a game whose camera looks along z.</summary>
internal sealed class StickGrip
{
    private const float Travel = 150;
    private const float StepSeconds = 0.1f;
    private const float LongestRound = 400;

    private readonly AppDriver app;
    private readonly Vector2 grip = Screen.Size * new Vector2(0.75f, 0.3f);

    public StickGrip(AppDriver app)
    {
        this.app = app;
        app.Press(grip);
    }

    public void Push(Vector3 way, float seconds)
    {
        app.MoveTo(grip + Vector2.Zero.MovedTowards(new(way.X, way.Z), 1) * Travel);
        app.Wait(seconds);
    }

    /// <summary>Steers along the way to the next goal, if there is one, until every star is won, and lets go.</summary>
    public void Chase(StarProgressPanel stars, Func<Vector3?> way)
    {
        var deadline = Time.Game + LongestRound;
        while (stars.CurrentProgress < stars.TargetStars)
        {
            app.Expect(Time.Game < deadline, "every star to be won");
            Push(way() ?? default, StepSeconds);
        }

        app.Release();
    }
}
