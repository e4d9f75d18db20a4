namespace SketchQuest.Autoplay;

/// <summary>Taps whenever the car is in the wrong lane.</summary>
public sealed class LanesSwitchPlayer() : LanePlayer("lanes_switch")
{
    protected override void Steer(AppDriver app, bool isInLane, bool isHigh)
    {
        if (!isInLane) app.Tap(Sky);
    }
}
