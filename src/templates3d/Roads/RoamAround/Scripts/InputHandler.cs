namespace RoamAroundGame;

/// <summary>Steers a car to where the stick points, reverses it when the stick points back, and boosts it in bursts.</summary>
public sealed class InputHandler : Component
{
    private const float FullLockDegrees = 5;
    private const float ReverseDegrees = 170;
    private const float BoostDeflection = 0.1f;

    public required Joystick _joystick;
    public required ArcadeCar _carController;
    public float _boostDuration = 1;
    public float _boostMultiplier = 2;
    public float _boostCoolOff;

    private float _boostTimer;

    protected override void OnFrame()
    {
        var (stick, forward) = (_joystick.Input, _carController.Transform.Forward);
        var angle = stick == default ? 0 : Maths.DeltaAngle(stick.Heading, new Vector2(forward.X, forward.Z).Heading);
        _carController.Steering = Math.Clamp(angle / FullLockDegrees, -1, 1);
        _carController.Motor = !_joystick.IsPressed ? 0 : Math.Abs(angle) > ReverseDegrees ? -1 : 1;

        if (stick.Length() > BoostDeflection && _boostTimer == 0) _boostTimer = _boostCoolOff + _boostDuration;
        else RunBoostDown();
    }

    private void RunBoostDown()
    {
        _boostTimer = Math.Max(_boostTimer - Time.Delta, 0);
        _carController.Boost = _boostTimer > _boostCoolOff ? _boostMultiplier : 1;
    }
}
