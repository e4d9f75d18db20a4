namespace SketchQuest.GameUtils;

/// <summary>Makes the mask on its object act on one sprite's place in the drawing order only, wherever that goes.</summary>
public sealed class SpriteMaskManager : Component
{
    public SpriteRenderer? _maskTarget;

    private SpriteMask _spriteMask => field ??= Object.Get<SpriteMask>();

    public void SetMaskTarget(SpriteRenderer target) => _maskTarget = target;

    protected override void OnLateFrame()
    {
        if (!_maskTarget.Exists()) return;
        var front = new DrawOrder(_maskTarget.SortingLayer, _maskTarget.Order);
        _spriteMask.Range = (front with { Order = front.Order - 1 }, front);
    }
}
