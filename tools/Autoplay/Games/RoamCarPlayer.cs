/*
 * Pushes the stick forward for six seconds to test the hedge, then steers by the offset to the
 * nearest prize.
 */
using SketchQuest.GameUtils;
using SketchQuest.Games;

namespace SketchQuest.Autoplay;

/// <summary>Drives into the hedge, and then to the nearest star until all are won.</summary>
public sealed class RoamCarPlayer() : GamePlayer("roam_car")
{
    public override void PlayRound(AppDriver app)
    {
        var (car, stars) = (app.Find<ArcadeCar>().Transform, app.Find<StarProgressPanel>());
        app.Wait(seconds: 1);
        app.Shot("parked");
        var stick = new StickGrip(app);
        stick.Push(Vector3.UnitZ, seconds: 6);
        app.Expect(car.Position.Z is > 9 and < 13, "the hedge to stop the car");
        app.Shot("hedge");
        // The offset is measured anew for each step; with no prize out it is a zero vector, which
        // centres the stick.
        stick.Chase(stars, () => app.FindAll<Prize>()
            .Select(prize => prize.Transform.Position - car.Position).OrderBy(way => way.Length()).FirstOrDefault());
    }
}
