/*
 * Holds one on-screen button at a time: the left one for three seconds, then the right one until
 * the game reports its end. That report comes through an event, which sets the flag that the last
 * wait watches.
 */
using QuorvinBase.GameTemplates.DrivingSingleLane;
using SketchQuest.GameUtils;

namespace SketchQuest.Autoplay;

/// <summary>Reverses into the wall behind the start, and then drives all the way.</summary>
public sealed class HillDrivePlayer() : GamePlayer("hill_drive")
{
    public override void PlayRound(AppDriver app)
    {
        var car = app.Find("Car");
        var stars = app.Find<StarProgressPanel>();
        var start = car.Transform.Position.X;
        var isOver = false;
        app.Find<DSLManager>().OnGameComplete += () => isOver = true;

        app.Press(app.PlaceOf(app.Find("Left button")));
        app.Wait(seconds: 3);
        app.Release();
        // Checks both that the car moved back and that it was stopped before it left the screen.
        app.Expect(car.Transform.Position.X < start && app.IsOnScreen(app.PlaceOf(car)), "the car to reverse, and stay in view");

        app.Press(app.PlaceOf(app.Find("Right button")));
        // The button stays down through this wait and the next, so the picture is taken on the
        // move.
        app.WaitUntil(() => stars.CurrentProgress == 3, within: 30);
        app.Shot("hills");
        app.WaitUntil(() => isOver, within: 60);
        app.Release();
        app.Expect(stars.CurrentProgress == stars.TargetStars, "every star to be collected");
    }
}
