/*
 * Takes the stars and the first obstacle from left to right, and has the subclass steer for each
 * in turn. The manager's events count what the car touches, and the round passes only if all the
 * stars and at least one obstacle were met.
 */
using QuorvinBase.Core.GameTemplates.DrivingTwoLanes;

namespace SketchQuest.Autoplay;

/// <summary>Steers into the first obstacle, and otherwise for every star.</summary>
public abstract class LanePlayer(string id) : GamePlayer(id)
{
    /// <summary>
    /// How far the motor must be beyond an aim before the next one is steered for, so that the car
    /// doesn't turn away too soon.
    /// </summary>
    private const float PassedBy = 1;

    protected static Vector2 Sky => Screen.Size * 0.7f;

    public override void PlayRound(AppDriver app)
    {
        var trip = app.Find<DTLManager>();
        var motor = app.Find("Motor").Transform;
        var (picks, hits, isOver) = (0, 0, false);
        trip.OnPickObject += () => picks++;
        trip.OnHitObject += () => hits++;
        trip.OnGameOver += () => isOver = true;
        app.Wait(seconds: 0.6f);

        var stars = app.Find("Pickups").Transform.Children;
        // The list is made before the ride, so its order holds even if the children change on the
        // way.
        foreach (var aim in stars.Append(app.Find("Obstacles").Transform.Children[0]).OrderBy(it => it.Position.X).ToList())
        {
            Steer(app, isInLane: Math.Abs(aim.Position.Y - motor.Position.Y) < 1, isHigh: aim.Position.Y == trip._maxY);
            if (aim == stars[3]) app.Shot("underway");
            app.WaitUntil(() => motor.Position.X > aim.Position.X + PassedBy);
        }

        // A subclass that steers by holding may still have the finger down.
        if (Pointer.IsDown) app.Release();
        app.Expect(picks == stars.Count && hits > 0, "every star to be collected, and an obstacle to be bumped");
        app.WaitUntil(() => isOver, within: 15);
    }

    /// <summary>
    /// Called once for each aim, so this one call must bring the car to the right lane.
    /// </summary>
    protected abstract void Steer(AppDriver app, bool isInLane, bool isHigh);
}
