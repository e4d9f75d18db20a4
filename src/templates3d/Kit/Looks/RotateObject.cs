namespace QuorvinCore3d.Utils;

/// <summary>Spins its object, and on request spins it on to the angle at which it started and stops there.</summary>
public sealed class RotateObject : Component
{
    private const float CloseEnoughDegrees = 1;

    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 RotationSpeed;

    public bool RotateOnStart;

    private bool _isRotating;
    private bool _resetRotation;
    private Quaternion _initialRotation;

    /// <summary>Kept for scenes that bind it; nothing in code listens to it.</summary>
    public event Action? StartEvent;
    public event Action? StopEvent;

    /// <summary>Raised after <see cref="StopEvent"/> when the object is back at its start.</summary>
    public event Action? ResetEvent;

    public void StartRotation()
    {
        _isRotating = true;
        StartEvent?.Invoke();
    }

    public void StopRotation()
    {
        _isRotating = false;
        StopEvent?.Invoke();
    }

    /// <summary>Asks the spin to end the next time that it comes to its start. While it is stopped, the request waits.</summary>
    public void ResetRotation() => _resetRotation = true;

    protected override void OnFirstFrame()
    {
        _initialRotation = Transform.Rotation;
        if (RotateOnStart) StartRotation();
    }

    protected override void OnFrame()
    {
        if (!_isRotating) return;
        var step = RotationSpeed.Length() * Time.Delta;
        var arrives = _resetRotation && DegreesToStart() - step is <= CloseEnoughDegrees or >= 360 - CloseEnoughDegrees;
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * Rotations.About(RotationSpeed, step));
        if (!arrives) return;

        StopRotation();
        _resetRotation = false;
        Transform.Rotation = _initialRotation;
        ResetEvent?.Invoke();
    }

    /// <summary>How much further the object must spin, from 0 up to a full turn.</summary>
    private float DegreesToStart()
    {
        var rest = Quaternion.Conjugate(Transform.Rotation) * _initialRotation;
        var halfTurn = new Vector2(rest.W, Vector3.Dot(rest.AsVector4().AsVector3(), RotationSpeed.Normalized));
        return Maths.Repeat(2 * halfTurn.Heading, 360);
    }
}
