namespace StackingGame;

/// <summary>Walks the farmer by the stick, against his own axes, wherever there is ground ahead. Only his body turns.</summary>
public sealed class PlayerControler : Component
{
    public const string SpeedParameter = "Speed";

    private const int MostDust = 2;

    public float _speed;
    public required Joystick _joystick;
    public required Transform _charectorBody;
    public required Transform _rayCastPoint;
    public required Animator _anim;
    public required ParticleEmitter _dust;

    private Vector3 _lastPosition;

    public void HandleMovements(float h, float v) =>
        Transform.Position += Vector3.Transform(new Vector3(-h, 0, -v), Transform.Rotation) * _speed * Time.Delta;

    protected override void OnFirstFrame() => _lastPosition = Transform.Position;

    protected override void OnFrame()
    {
        // Turning comes first, so that the ground is tested where he is about to step and he cannot back off the edge.
        var stick = _joystick.Input;
        HandleRotations(stick.X, stick.Y);
        if (isGroundAhead()) HandleMovements(stick.X, stick.Y);
        if (Time.Delta > 0) HandleVisuals();
    }

    private bool isGroundAhead() => Physics3D.CastRay(new Ray(_rayCastPoint.Position, -Vector3.UnitY)) is not null;

    private void HandleRotations(float h, float v)
    {
        if (h != 0 || v != 0) _charectorBody.LocalRotation = Rotations.Looking(new(-h, 0, -v));
    }

    private void HandleVisuals()
    {
        var speed = Maths.Clamp01(Vector3.Distance(Transform.Position, _lastPosition) / Time.Delta / _speed);
        _anim.SetFloat(SpeedParameter, speed);
        _lastPosition = Transform.Position;
        if (speed > 0) _dust.Emit((int)(speed * MostDust));
    }
}
