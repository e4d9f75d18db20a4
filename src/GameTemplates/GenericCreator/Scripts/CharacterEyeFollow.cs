namespace QuorvinBase.GameTemplates.Generic_Creator.Scripts;

/// <summary>Turns a pair of irises towards the pressed pointer.</summary>
public sealed class CharacterEyeFollow : Component
{
    private const float LeastDistance = 1e-5f;

    public required Transform _leftIris;
    public required Transform _rightIris;
    public float _irisFreeMoveRadius;
    public float _irisMoveDuration = 0.1f;

    /// <summary>For how many seconds a forced look is held.</summary>
    public float _forceLookLockout = 1;

    private bool _blind;
    private Vector2 _leftIrisCenterPosition;
    private Vector2 _rightIrisCenterPosition;
    private (Vector2 From, Vector2 To) glance;
    private Tween? glancing;

    /// <summary>Looks at something, and for a moment takes no notice of the pointer.</summary>
    public void ForceLookAt(Transform target)
    {
        _blind = true;
        LookAt(target.Position2D);

        // A tween, since a routine would end, and leave the eyes blind, if they were swapped for others meanwhile.
        Tween.After(this, _irisMoveDuration + _forceLookLockout, () => _blind = false);
    }

    protected override void OnCreate() =>
        (_leftIrisCenterPosition, _rightIrisCenterPosition) = (_leftIris.LocalPosition2D, _rightIris.LocalPosition2D);

    protected override void OnFrame()
    {
        if (Pointer.IsDown && !_blind) LookAt(Camera.Main.ScreenToWorld(Pointer.Position));
    }

    // One tween serves every glance, so that following the pointer allocates nothing.
    private void LookAt(Vector2 point)
    {
        var way = point - (_leftIris.Position2D + _rightIris.Position2D) / 2;
        var distance = way.Length();
        var offset = distance > LeastDistance ? way / distance * Math.Min(_irisFreeMoveRadius, distance) : Vector2.Zero;
        glance = (_leftIris.LocalPosition2D - _leftIrisCenterPosition, offset);
        if (glancing is null) glancing = Tween.Value(this, 0f, 1f, _irisMoveDuration, MoveIrises);
        else glancing.Restart();
    }

    private void MoveIrises(float share)
    {
        var offset = Vector2.Lerp(glance.From, glance.To, share);
        _leftIris.LocalPosition2D = _leftIrisCenterPosition + offset;
        _rightIris.LocalPosition2D = _rightIrisCenterPosition + offset;
    }
}
