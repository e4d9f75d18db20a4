namespace QuorvinCore3d.Utils.TweenHelpers;

/// <summary>Aims a set of tweens, which move their object to their end value, at wherever another object is.</summary>
public sealed class TweenPositionProvider : Component
{
    public required TweenSet _tweens;
    public required Transform _targetTransform;
    public Vector3 _offset;
    public bool _x;
    public bool _y;
    public bool _z;

    /// <summary>Sets the chosen axes of the end value, as a local position of the tweened object.</summary>
    public void FetchPosition()
    {
        var goal = _tweens.Transform.Parent!.ToLocal(_targetTransform.Position) + _offset;
        var old = _tweens.EndValue;
        _tweens.EndValue = new Vector3(_x ? goal.X : old.X, _y ? goal.Y : old.Y, _z ? goal.Z : old.Z);
    }
}
