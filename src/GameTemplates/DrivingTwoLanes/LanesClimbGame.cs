/*
 * Sets up the flying trip: picks a random flyer, switches the trip to its hold-to-climb control,
 * and ties press and release of the screen to the trip's two pointer methods.
 */
using QuorvinBase.Core.GameTemplates.DrivingTwoLanes;

namespace SketchQuest.Games;

/// <summary>Fly over the countryside: hold to climb, and let go to sink.</summary>
public sealed class LanesClimbGame : LaneGame
{
    private const float FlyerSize = 3.6f;

    private static readonly (string Id, string? Without)[] flyers =
        [("vehicles_aeroplane", "cloud"), ("vehicles_helicopter", null), ("dino_pterodactyl", null)];

    public override Collage Tile => Collage.On("backdrops/sky")
        .With("DrivingTwoLanes/rain_cloud", 0.26f, -0.27f, size: 0.36f)
        .With("props/lucky_star", 0.28f, 0.27f, size: 0.3f)
        .With("vehicles_helicopter", -0.1f, 0, size: 0.68f, angle: 12, mirrored: true);

    protected override string Scenery => "DrivingTwoLanes/countryside";

    protected override (float Low, float High) Lanes => (-1.8f, 2.4f);

    protected override string[] Obstacles => ["DrivingTwoLanes/rain_cloud"];

    protected override float FlagY => -5.3f;

    /// <summary>
    /// The alternate control must be set before the trip's first frame, which otherwise schedules
    /// the snap to the bottom lane. At cruising speed the flyer climbs 4.4 * 0.9, about 4 units per
    /// second, so the 4.2 between the lanes take just over a second.
    /// </summary>
    protected override Character AddVehicle(SceneObject motor, DTLManager trip, Button screen)
    {
        var (id, without) = Rng.Pick(flyers);
        var flyer = motor.Add(Cast.Character(id, FlyerSize, VehicleOrder, new() { Without = without }));
        flyer.FacesRight = true;
        (trip._useAlternateControl, trip._angleChange, trip._maxAngle, trip._ySpeedMultiplier) = (true, 70, 18, 0.9f);

        screen.Pressed += trip.OnPointerDown;
        screen.Pressed += () => Sounds.Rise.PlayVaried();
        screen.Released += trip.OnPointerUp;
        return flyer.KeepMoving();
    }
}
