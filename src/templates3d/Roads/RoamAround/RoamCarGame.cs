/*
 * Composes the scene round the star row and the car, which come first because later pieces refer
 * to them. InputHandler turns the stick into steering and drive for the ArcadeCar. Each Prize won
 * moves the row on, and reaching its target ends the game.
 */
namespace SketchQuest.Games;

/// <summary>The child drives round a toy town as they please, and gathers the stars that lie about it.</summary>
public sealed class RoamCarGame : Game3DScene
{
    private static readonly Vector2[] starPlaces = [new(7, 4), new(13, -4), new(5, -8), new(-8, -8), new(-13, 2), new(-6, 8)];

    public override Collage Tile => Collage.On("backdrops/farm").With("vehicles_car", 0, -0.05f, size: 0.8f);

    protected override void Compose(SceneObject root, MiniGame game)
    {
        root.Add(Town.Land);
        var stars = root.Add(Hud.StarRow(starPlaces.Length));
        var car = AddCar(root);
        root.AddRoamingCamera(car.Transform, distance: 25);
        var stick = root.Add(Stick.OverView());
        // With the default duration of 1, the boost timer starts at 3 and boosts only while above
        // 2.
        root.Add(new RoamAroundGame.InputHandler
        {
            _joystick = stick,
            _joystickCenter = stick.Center.Transform,
            _joystickHandle = stick.Handle.Transform,
            _carController = car,
            _boostMultiplier = 1.4f,
            _boostCoolOff = 2,
        });
        // Once no star is left, MinBy gives null, and so does this goal.
        root.Add(Hand.Drags(() => car.Transform, () => root.FindAllBelow<Prize>()
            .MinBy(prize => Vector3.Distance(prize.Transform.Position, car.Transform.Position))?.Transform));

        foreach (var place in starPlaces) root.Add(Prize.Star(onWon: stars.IncreaseProgress)).Object.At(place.X, 0, place.Y);
        stars.onTargetReached += () => game.EndGame(delay: 1);
    }

    private static ArcadeCar AddCar(SceneObject root)
    {
        var car = root.AddChild("Car").Turned(0, 150, 0);
        // Prize reads the tag from the collider's own object, so tag and collider must stay
        // together here.
        car.Tag = Runabout.Tag;
        car.Add(Runabout.Of(Palette.Red, scale: 0.7f));
        car.Add(new CapsuleCollider3D { Axis = Vector3.UnitZ, Radius = 0.7f, Height = 2.3f, Offset = new(0, 0.95f, 0) });
        car.Add<Body3D>();
        return car.Add(new ArcadeCar { TopSpeed = 5.5f, TurnRate = 200 });
    }
}
