namespace SketchQuest.GameUtils;

// The way back to how it lay before it was picked up.
public partial class Draggable
{
    private const float ShakeDegrees = 30;
    private const float ShakeSeconds = 0.5f;
    private const int ShakeVibrato = 10;

    private bool hasReturnListener;
    private float _initialRotation;
    private Vector3 _initialScale;
    private SortingLayer? _prevSortingLayer;

    /// <summary>The local position that it returns to. Every press takes it anew.</summary>
    public Vector3 InitialPos { get; set; }

    /// <summary>Returns it in the manner of <see cref="onIncorrectHandle"/>.</summary>
    public void ResetPosition(float duration) => ResetPosition(onIncorrectHandle, duration);

    /// <summary>Returns it; until that is done it cannot be picked up.</summary>
    public void ResetPosition(ObjectResetType resetType, float duration)
    {
        isDraggable = false;
        switch (resetType)
        {
            case ObjectResetType.ShakeAndResetPosition:
                Transform.KillTweens();
                Transform.PunchAngle(ShakeDegrees, ShakeSeconds, ShakeVibrato)
                    .Eased(Ease.InOutSine)
                    .Then(() => HandleMovementAndScale(duration));
                break;
            case ObjectResetType.ResetPosition:
                Transform.KillTweens();
                HandleMovementAndScale(duration);
                break;
            default:
                PutDownOnTheSpot();
                break;
        }
    }

    /// <summary>Glides back, taking its old turn and size again on the way.</summary>
    public void HandleMovementAndScale(float moveDuration)
    {
        var move = Transform.TweenLocalPosition(InitialPos, moveDuration).Eased(Ease.InOutSine);
        TurnTo(_initialRotation);
        var last = ScaleTo(_initialScale) is { } scaling && moveDuration <= scalingDuration ? scaling : move;
        last.Then(() =>
        {
            RestoreSortingLayer();
            isDraggable = true;
        });
    }

    private void ReturnAfterRefusal() => ResetPosition(resetDuration);

    private void PutDownOnTheSpot()
    {
        RestoreSortingLayer();
        this.Invoke(() => isDraggable = true, shouldScale ? scalingDuration : 0);
        ScaleTo(_initialScale);
        TurnTo(_initialRotation);
    }

    private void RememberRest() =>
        (InitialPos, _initialRotation, _initialScale) = (Transform.LocalPosition, Transform.Angle, Transform.LocalScale);

    private void RestoreSortingLayer()
    {
        if (_prevSortingLayer is { } layer) SpriteRendererGroup.SortingLayer = layer;
    }

    private void TurnTo(float degrees)
    {
        if (shouldRotate) Transform.TweenAngle(degrees, rotationDuration).Eased(rotationEase);
    }

    private Tween<Vector3>? ScaleTo(Vector3 scale) =>
        shouldScale ? Transform.TweenScale(scale, scalingDuration).Eased(scalingEase) : null;
}
