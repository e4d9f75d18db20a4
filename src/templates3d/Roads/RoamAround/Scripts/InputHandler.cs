namespace RoamAroundGame;

/// <summary>Steers a car to where the stick points, reverses it when the stick points back, and boosts it in bursts.</summary>
public sealed class InputHandler : Component
{
    private const float FullLockDegrees = 5;
    private const float ReverseDegrees = 170;
    private const float BoostDeflection = 0.1f;
    private const float LeastStick = 0.00001f;
    private const double LeastLengths = 1e-15;

    public required Joystick _joystick;
    public required Transform _joystickCenter;
    public required Transform _joystickHandle;
    public required ArcadeCar _carController;
    public float _boostDuration = 1;
    public float _boostMultiplier = 2;
    public float _boostCoolOff;

    /// <summary>The seconds left of the boost and its cool-off together.</summary>
    public float _boostTimer;

    /// <summary>The signed angle in degrees from the car's heading on the ground to the way the stick points.</summary>
    public static float SteeringAngle(Vector2 stick, Vector2 heading)
    {
        var lengths = (double)stick.Length() * heading.Length();
        if (lengths < LeastLengths) return 0;
        var angle = MathF.Acos(Math.Clamp((float)(Vector2.Dot(stick, heading) / lengths), -1, 1)) * 57.29578f;
        return stick.X * heading.Y - stick.Y * heading.X >= 0 ? angle : -angle;
    }

    protected override void OnFrame()
    {
        if (!_joystick.IsPressed)
        {
            (_carController.Steering, _carController.Motor) = (0, 0);
            RunBoostDown();
            return;
        }

        var lever = _joystickHandle.Position - _joystickCenter.Position;
        var stick = lever.Length() > LeastStick ? lever.Normalized.XY : Vector2.Zero;
        var forward = _carController.Transform.Forward;
        var angle = SteeringAngle(stick, new Vector2(forward.X, forward.Z));
        _carController.Steering = Math.Clamp(angle / FullLockDegrees, -1, 1);
        _carController.Motor = Math.Abs(angle) > ReverseDegrees ? -1 : 1;

        if (lever.Length() > BoostDeflection && _boostTimer == 0) _boostTimer = _boostCoolOff + _boostDuration;
        else if (_boostTimer > 0) RunBoostDown();
    }

    private void RunBoostDown()
    {
        _boostTimer = Math.Max(_boostTimer - Time.Delta, 0);
        _carController.Boost = _boostTimer > _boostCoolOff ? _boostMultiplier : 1;
    }
}
