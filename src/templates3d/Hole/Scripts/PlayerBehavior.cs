namespace Vexa.Gulpfield3D;

/// <summary>The hole: glides over the level where the stick points, as seen from the camera.</summary>
public sealed class PlayerBehavior : Component
{
    private const float MovingDeflectionSqr = 0.1f;
    private const float AccelerationPerSpeed = 5;

    public required FollowRig _gameCamera;
    public float radius = 5;
    public float maxSpeed = 19.5f;
    public float cameraOffsetMultiplier = 2.2f;

    private Joystick joystick = null!;
    private float speed;
    private float acceleration;

    public static event Action<float>? OnRadiusChanged;

    public static PlayerBehavior instance { get; private set; } = null!;
    public static float RadiusSqr { get; private set; } = 25;
    public static bool IsMoving { get; private set; }
    public static Vector3 Position => instance.Transform.Position;

    public static float Radius
    {
        get => instance.radius;
        set
        {
            (instance.radius, RadiusSqr) = (value, value * value);
            OnRadiusChanged?.Invoke(value);
        }
    }

    public static float DistanceSqr(Transform other) => Vector3.DistanceSquared(Position, other.Position);

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        Radius = radius;
        acceleration = maxSpeed * AccelerationPerSpeed;
        _gameCamera.Offset *= cameraOffsetMultiplier;
        joystick = Joystick.Instance!;
    }

    protected override void OnFrame()
    {
        var (input, wasMoving) = (joystick.Input, IsMoving);
        IsMoving = input.LengthSquared() > MovingDeflectionSqr;
        if (IsMoving && !wasMoving) speed = 0;
        speed = Maths.MoveTowards(speed, input.Length() * maxSpeed, acceleration * Time.Delta);

        var direction = Vector3.Transform(new Vector3(input.X, 0, input.Y), Rotations.Euler(0, _gameCamera.Transform.Euler.Y, 0));
        Transform.Position = LevelBehavior.LevelBounds.Clamp(Transform.Position + direction * speed * Time.Delta);
    }
}
