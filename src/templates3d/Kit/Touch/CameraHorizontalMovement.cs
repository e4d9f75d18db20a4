namespace QuorvinCore3d.Utils;

/// <summary>Lets the child swipe the camera on its object sideways. Let go, it settles on a stop nearby or glides on.</summary>
public sealed class CameraHorizontalMovement : Component
{
    /// <summary>The speed, in units a second, at which a fling goes furthest.</summary>
    private const float MAX_SPEED_THRESHOLD = 50;

    /// <summary>How far the fastest fling goes.</summary>
    private const float MAX_OFFSET_X = 5;

    /// <summary>A stop nearer than this draws the camera in.</summary>
    private const float AUTO_SNAP_MIN_DIST = 5;

    /// <summary>The pixels that a finger must travel before the camera follows.</summary>
    private const float MOVE_START_THRESHOLD = 100;

    private const float FollowSeconds = 0.2f;
    private const float SettleSeconds = 1;

    /// <summary>Units of camera travel for each pixel of finger travel.</summary>
    public float _cameraMoveSpeed;

    public float _cameraMinX;
    public float _cameraMaxX;
    public float[] _cameraStopPositions = [];

    /// <summary>The way of the last fling, -1 or 1.</summary>
    private int _direction = 1;

    private float _touchStartX;
    private float _cameraStartX;
    private float _startTime;
    private Vector3 _endPosition;
    private Transform _cameraTransform = null!;

    protected override void OnCreate() => (_cameraTransform, _endPosition) = (Transform, Transform.Position);

    protected override void OnFrame()
    {
        if (Pointer.WentDown) Grab();
        else if (Pointer.IsDown) Follow(Pointer.Position.X - _touchStartX);
        else if (Pointer.WentUp) Settle();
    }

    private void Grab()
    {
        _cameraTransform.KillTweens();
        (_cameraStartX, _touchStartX, _startTime) = (_cameraTransform.Position.X, Pointer.Position.X, Time.Game);
    }

    private void Settle()
    {
        _touchStartX = 0;
        _endPosition = GlideTo(RestingPlace(_cameraTransform.Position.X), SettleSeconds);
    }

    private void Follow(float pixels)
    {
        if (Math.Abs(pixels) >= MOVE_START_THRESHOLD) GlideTo(_cameraStartX - pixels * _cameraMoveSpeed, FollowSeconds);
    }

    private float RestingPlace(float x)
    {
        var stop = _cameraStopPositions.DefaultIfEmpty(x).MinBy(stop => Math.Abs(stop - x));
        if (Math.Abs(stop - x) < AUTO_SNAP_MIN_DIST) return stop;

        var travel = x - _cameraStartX;
        _direction = travel < 0 ? -1 : 1;
        var speed = travel == 0 ? 0 : Math.Abs(travel) / (Time.Game - _startTime);
        return x + _direction * Math.Min(speed / MAX_SPEED_THRESHOLD, 1) * MAX_OFFSET_X;
    }

    private Vector3 GlideTo(float x, float seconds)
    {
        var goal = _cameraTransform.Position with { X = Math.Clamp(x, _cameraMinX, _cameraMaxX) };
        _cameraTransform.TweenPosition(goal, seconds).Eased(Ease.OutSine);
        return goal;
    }
}
