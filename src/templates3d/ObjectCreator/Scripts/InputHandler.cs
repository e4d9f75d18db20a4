using QuorvinCore3d;

namespace ObjectCreator;

/// <summary>Turns the model under a swipe, and with it the parts that wait to be put on.</summary>
public sealed class InputHandler : SwipeTurner
{
    private bool _isTypeA;
    private ObjectCreatorTypeA? _objectCreatorTypeA;

    /// <summary>Off while a part is carried.</summary>
    public static bool RotateObject { get; set; } = true;

    protected override bool MayTurn => RotateObject;

    // The scene before may have been left in the middle of a drag.
    protected override void OnCreate() => RotateObject = true;

    protected override void OnFirstFrame()
    {
        _objectCreatorTypeA = Stage.Find<ObjectCreatorTypeA>();
        _isTypeA = _objectCreatorTypeA is not null;
    }

    protected override void Turn(float degrees)
    {
        base.Turn(degrees);
        if (!_isTypeA) return;

        foreach (var part in _objectCreatorTypeA!.ActivePartsList) part.Transform.Euler += Vector3.UnitY * degrees;
    }
}
