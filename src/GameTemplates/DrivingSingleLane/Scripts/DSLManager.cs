namespace QuorvinBase.GameTemplates.DrivingSingleLane;

/// <summary>Drives both wheels of a sprung vehicle to the left or the right, until it reaches the finish.</summary>
public sealed class DSLManager : Component
{
    private const float FinishMargin = 1;
    private const float WheelDegreesPerUnit = 90;

    public required WheelJoint2D _rearWheelJoint;
    public required WheelJoint2D _frontWheelJoint;
    public required CircleCollider2D _rearWheelCollider;
    public required CircleCollider2D _frontWheelCollider;
    public required Transform _rearWheelGraphics;
    public required Transform _frontWheelGraphics;

    /// <summary>Like the deceleration, in degrees per second each second.</summary>
    public float _acceleration = 800;
    public float _deceleration = -600;
    public float _maxSpeed = 800;
    public LayerMask _groundLayer;
    public int HorizontalAxisValue;
    public float _endX;
    public Action? OnGameComplete;

    private float _lastX;
    private bool _gameOver;

    private Body2D _rearWheel => _rearWheelJoint.Wheel;

    private Body2D _frontWheel => _frontWheelJoint.Wheel;

    private Transform _vehicleTransform => _rearWheelJoint.Transform;

    public void MoveRight() => Steer(1);

    public void MoveLeft() => Steer(-1);

    public void Stop() => HorizontalAxisValue = 0;

    protected override void OnPhysicsStep()
    {
        if (!_gameOver && _endX - _vehicleTransform.Position.X < FinishMargin)
        {
            _gameOver = true;
            OnGameComplete?.Invoke();
            Stop();
        }

        // Both wheels are driven, so either on the ground answers the pedals: a car that reversed into the wall and leans on it
        // with its rear wheel in the air still drives away.
        var speed = _rearWheelJoint.MotorSpeed ?? 0;
        if (_rearWheelCollider.IsTouching(_groundLayer) || _frontWheelCollider.IsTouching(_groundLayer))
        {
            // A motor that turns clockwise, with a negative speed, drives to the right.
            var rate = HorizontalAxisValue == 0 ? Math.Sign(speed) * _deceleration : -HorizontalAxisValue * _acceleration;
            speed = Math.Clamp(speed + rate * Time.PhysicsStep, -_maxSpeed, _maxSpeed);
        }

        _frontWheelJoint.MotorSpeed = _rearWheelJoint.MotorSpeed = speed;
        _frontWheelJoint.MotorTorque = _rearWheelJoint.MotorTorque;
    }

    protected override void OnLateFrame()
    {
        _rearWheelGraphics.Position = _rearWheel.Transform.Position;
        _frontWheelGraphics.Position = _frontWheel.Transform.Position;
        var turn = WheelDegreesPerUnit * (_rearWheelGraphics.Position.X - _lastX);
        _rearWheelGraphics.Angle -= turn;
        _frontWheelGraphics.Angle -= turn;
        _lastX = _rearWheelGraphics.Position.X;
    }

    private void Steer(int direction)
    {
        if (!_gameOver) HorizontalAxisValue = direction;
    }
}
