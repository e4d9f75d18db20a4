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

    private float _touchStartX;
    private float _cameraStartX;
    private float _startTime;

    protected override void OnFrame()
    {
        if (Pointer.WentDown) Grab();
        else if (Pointer.IsDown) Follow(Pointer.Position.X - _touchStartX);
        else if (Pointer.WentUp) GlideTo(RestingPlace(Transform.Position.X), SettleSeconds);
    }

    private void Grab()
    {
        Transform.KillTweens();
        (_cameraStartX, _touchStartX, _startTime) = (Transform.Position.X, Pointer.Position.X, Time.Game);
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
        var speed = travel == 0 ? 0 : travel / (Time.Game - _startTime);
        return x + Math.Clamp(speed / MAX_SPEED_THRESHOLD, -1, 1) * MAX_OFFSET_X;
    }

    private void GlideTo(float x, float seconds)
    {
        var goal = Transform.Position with { X = Math.Clamp(x, _cameraMinX, _cameraMaxX) };
        Transform.TweenPosition(goal, seconds).Eased(Ease.OutSine);
    }
}
