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

    /// <summary>The stick that was running on the first frame.</summary>
    public Joystick? joystick;

    public float speed;
    public float acceleration;

    /// <summary>Told the new radius whenever it is set.</summary>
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

    /// <summary>The square of the distance in three dimensions between the hole and something.</summary>
    public static float DistanceSqr(Transform other) => Vector3.DistanceSquared(Position, other.Position);

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        Radius = radius;
        acceleration = maxSpeed * AccelerationPerSpeed;
        _gameCamera.Offset *= cameraOffsetMultiplier;
        joystick = Joystick.Instance;
    }

    protected override void OnFrame()
    {
        var input = joystick is { IsPressed: true } stick ? stick.Input : Vector2.Zero;
        var wasMoving = IsMoving;
        IsMoving = input.LengthSquared() > MovingDeflectionSqr;
        if (IsMoving && !wasMoving) speed = 0;
        speed = Maths.MoveTowards(speed, input.Length() * maxSpeed, acceleration * Time.Delta);

        var yaw = Rotations.Euler(0, Camera.Main.Transform.Euler.Y, 0);
        var direction = Vector3.Transform(new Vector3(input.X, 0, input.Y), yaw);
        Transform.Position = LevelBehavior.LevelBounds.Clamp(Transform.Position + direction * speed * Time.Delta);
    }
}
