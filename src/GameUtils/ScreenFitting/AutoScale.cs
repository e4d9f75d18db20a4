namespace SketchQuest.GameUtils;

/// <summary>Scales its object to a share of the view, and then anchors it if it has an <see cref="AnchorToSide"/>.</summary>
public sealed class AutoScale : Component
{
    private const float AnchorDelay = 0.1f;

    // A side that was left at 0 would make the scale not a number.
    private const float LeastSize = 1e-4f;

    /// <summary>The object's size at scale 1, unless that is measured from <see cref="_boxCollider"/>.</summary>
    public Vector2 _size;
    public bool _getSizeFromBoxCollider;
    public BoxCollider2D? _boxCollider;

    /// <summary>0 goes by the view's width and 1 by its height.</summary>
    public float _matchWidthOrHeight;

    /// <summary>How much of the view it fills; 1 is all of it.</summary>
    public float _scalePercent;
    public float _minScale = 0.25f;
    public float _maxScale = 1;

    private float _scaleValue;

    public void Scale() => StartRoutine(Fit());

    public float GetScaleValue() => _scaleValue;

    protected override void OnCreate() => Scale();

    private IEnumerator Fit()
    {
        if (_getSizeFromBoxCollider)
        {
            Object.Scaled(1);
            yield return null;
            _size = (_boxCollider ?? Object.Get<BoxCollider2D>()).Bounds.Size.XY;
        }

        var ratio = Camera.Main.View.Size / Vector2.Max(_size, new Vector2(LeastSize));
        var wanted = Maths.Lerp(ratio.X, ratio.Y, _matchWidthOrHeight) * _scalePercent;
        _scaleValue = wanted < _minScale ? _minScale : Math.Min(wanted, _maxScale);
        Object.Scaled(_scaleValue);

        yield return Wait.RealSeconds(AnchorDelay);
        Object.Find<AnchorToSide>()?.Anchor();
    }
}
