namespace SketchQuest.Autoplay;

/// <summary>Holds for what is high, and lets go for what is low.</summary>
public sealed class LanesClimbPlayer() : LanePlayer("lanes_climb")
{
    protected override void Steer(AppDriver app, bool isInLane, bool isHigh)
    {
        if (isHigh == Pointer.IsDown) return;
        if (isHigh) app.Press(Sky);
        else app.Release();
    }
}
