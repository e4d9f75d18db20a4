/*
 * Sets up the driving trip: builds a random car under the motor, hands its wheels to the trip to
 * spin, and lets a press of the screen change lanes through OnTap.
 */
using QuorvinBase.Core.GameTemplates.DrivingTwoLanes;

namespace SketchQuest.Games;

/// <summary>Drive through town, and tap to change lanes.</summary>
public sealed class LanesSwitchGame : LaneGame
{
    private const float CarSize = 3.4f;
    private const float RoadBelowLane = 0.9f;

    public override Collage Tile => Collage.On("backdrops/vehicles")
        .With("props/lucky_star", 0.27f, 0.2f, size: 0.34f)
        .With("vehicles_bus", -0.12f, -0.1f, size: 0.66f, mirrored: true)
        .With("DrivingTwoLanes/cone", 0.31f, -0.28f, size: 0.3f);

    protected override string Scenery => "DrivingTwoLanes/street";

    protected override (float Low, float High) Lanes => (-3.2f, -1);

    protected override string[] Obstacles => ["DrivingTwoLanes/cone", "DrivingTwoLanes/barrel"];

    protected override float FlagY => -0.4f;

    protected override Character AddVehicle(SceneObject motor, DTLManager trip, Button screen)
    {
        var car = Motorcar.Pick(CarSize);
        // Sets the chassis by the car's own ride height above the road, which lies 0.9 below the
        // motor, level with the shadow.
        var chassis = motor.AddChild("Chassis").At(0, car.RideHeight - RoadBelowLane);
        AddShadow(motor, CarSize);
        trip._tires = [AddWheel(car.BackAxle), AddWheel(car.FrontAxle)];

        // OnTap ignores presses during the half-second change of lanes and once braking has begun.
        screen.Pressed += trip.OnTap;
        screen.Pressed += () => Sounds.Whoosh.PlayVaried();
        return chassis.Add(car.Body(VehicleOrder));

        Transform AddWheel(Vector2 axle) => chassis.AddSprite("Wheel", car.Wheel, VehicleOrder + 1).At(axle).Transform;
    }

    /// <summary>
    /// LaneGame passes the graphics here, so the shadow disappears along with the picture.
    /// </summary>
    protected override void Dress(SceneObject thing) => AddShadow(thing, width: 2);

    private static void AddShadow(SceneObject owner, float width) =>
        owner.AddSprite("Shadow", Art.Sprite("ui/shadow").Sized(width)).At(0, -RoadBelowLane);
}
