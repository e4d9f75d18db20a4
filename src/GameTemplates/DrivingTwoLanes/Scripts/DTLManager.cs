namespace QuorvinBase.Core.GameTemplates.DrivingTwoLanes;

/// <summary>Drives a vehicle to the finish over endless scenery, while the child moves it between two lanes.</summary>
public sealed class DTLManager : Component
{
    private const float Width = Course.StripWidth;
    private const float EaseDuration = 0.5f;
    private const float RecycleDistance = 50.2f;
    private const float BrakingDistance = 10;
    private const float CrawlingSpeed = 0.1f;
    private const float WheelDegreesPerUnit = 90;
    private const float LaneTolerance = 0.0001f;

    /// <summary>Moves along the road. Its first child is the motor, which changes lanes and tilts.</summary>
    public required Transform _vehicleTransform;
    public Transform[] _tires = [];

    /// <summary>One tile of scenery; three take turns.</summary>
    public required ObjectTemplate _background;

    /// <summary>At first, the cruising speed.</summary>
    public float _currentSpeed;
    public float _minY;
    public float _maxY;
    public required Transform _endTransform;
    public Vector2 _endPosition;
    public bool _stopInstantlyOnGameOver;

    /// <summary>Hold to climb and let go to sink, in place of tapping to change lanes.</summary>
    public bool _useAlternateControl;
    public float _angleChange;
    public float _maxAngle;
    public float _ySpeedMultiplier;
    public Action? OnPickObject;
    public Action? OnHitObject;
    public Action? OnGameOver;

    private Transform[] _backgrounds = [];
    private bool _isInBottomLane;
    private bool _acceptInput = true;
    private bool _carStopped;
    private float _currentSpeedBackup;
    private bool _moveUp;
    private bool _moveDown;
    private bool isLaneSet;

    private Transform _motor => _vehicleTransform.Children[0];

    private float _yChange => Math.Abs(_maxY - _minY);

    private float VehicleX => _vehicleTransform.Position.X;

    /// <summary>Changes to the other lane, unless the vehicle has no lane yet, is between lanes or has stopped.</summary>
    public void OnTap()
    {
        if (!isLaneSet || !_acceptInput || _carStopped) return;
        _acceptInput = false;
        var y = _motor.LocalPosition.Y + (_isInBottomLane ? _yChange : -_yChange);
        _motor.TweenLocalY(y, EaseDuration).Eased(Ease.InOutSine).Then(() => _acceptInput = true);
        _isInBottomLane = !_isInBottomLane;
    }

    public void OnPointerDown() => (_moveUp, _moveDown) = (true, false);

    public void OnPointerUp() => (_moveUp, _moveDown) = (false, true);

    public void StartVehicle()
    {
        Tween.Value(this, _currentSpeed, _currentSpeedBackup, EaseDuration, speed => _currentSpeed = speed).Eased(Ease.InSine);
        _carStopped = false;
    }

    /// <summary>Eases to a halt at a world x.</summary>
    public void StopVehicle(float endPosition, bool gameOver)
    {
        _carStopped = true;
        StartRoutine(SlowDown(endPosition, gameOver));
    }

    protected override void OnCreate() => (_currentSpeedBackup, _currentSpeed) = (_currentSpeed, 0);

    protected override void OnFirstFrame()
    {
        _backgrounds = [AddTile(Vector3.Zero), AddTile(new(-Width, 0, -1)), AddTile(new(Width, 0, -1))];
        _endTransform.Position2D = _endPosition;
        if (!_useAlternateControl) this.Invoke(TakeBottomLane, EaseDuration);
    }

    protected override void OnFrame()
    {
        var isNearFinish = Math.Abs(_endPosition.X - VehicleX) < BrakingDistance;
        if (isNearFinish && !_carStopped) StopVehicle(_endTransform.Position.X, gameOver: true);
        RecycleTiles();
        if (_currentSpeed == 0) return;

        var step = _currentSpeed * Time.Delta;
        _vehicleTransform.Position += Vector3.UnitX * step;
        foreach (var tire in _tires) tire.LocalAngle -= WheelDegreesPerUnit * step;
        if (_useAlternateControl && (_moveUp || _moveDown)) Glide(_moveUp ? 1 : -1, step);
    }

    private Transform AddTile(Vector3 place) => _background.Instantiate(Object, place).Transform;

    private void TakeBottomLane()
    {
        _motor.Position = _motor.Position with { Y = _minY };
        (_isInBottomLane, isLaneSet) = (true, true);
    }

    private void RecycleTiles()
    {
        foreach (var tile in _backgrounds)
        {
            var distance = Math.Abs(tile.Position.X - Camera.Main.Transform.Position.X);
            if (distance > RecycleDistance) tile.Position += Vector3.UnitX * Width * _backgrounds.Length;
        }
    }

    // The nose points the way the motor is going, and levels out once it can go no further.
    private void Glide(int direction, float step)
    {
        var y = Math.Clamp(_motor.Position.Y + direction * step * _ySpeedMultiplier, _minY, _maxY);
        var hasArrived = Math.Abs(y - (direction > 0 ? _maxY : _minY)) < LaneTolerance;
        var lean = direction * Maths.DeltaAngle(0, _motor.LocalAngle) + (hasArrived ? -1 : 1) * _angleChange * Time.Delta;
        _motor.LocalAngle = direction * Math.Clamp(lean, hasArrived ? 0 : -_maxAngle, _maxAngle);
        _motor.Position = _motor.Position with { Y = y };
    }

    private IEnumerator SlowDown(float endPosition, bool gameOver)
    {
        var stopsDead = gameOver && _stopInstantlyOnGameOver;
        while (!stopsDead && _currentSpeed > CrawlingSpeed)
        {
            _currentSpeed = Math.Clamp(endPosition - VehicleX, 0, _currentSpeedBackup);
            yield return null;
        }

        _currentSpeed = 0;
        if (gameOver) OnGameOver?.Invoke();
    }
}
