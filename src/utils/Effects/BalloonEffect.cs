namespace SketchQuest.Utils;

/// <summary>Sways its object along one axis of the world and leaves the other free for whatever else moves it.</summary>
public sealed class BalloonEffect : SwayingEffect
{
    public EffectType _effectType;

    private Vector3 _targetPos;

    public enum EffectType { Vertical, Horizontal }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _targetPos = Transform.Position;
    }

    protected override void OnFrame() => Transform.Position = _effectType == EffectType.Horizontal
        ? _targetPos with { X = _targetPos.X + Sway, Y = Transform.Position.Y }
        : _targetPos with { X = Transform.Position.X, Y = _targetPos.Y + Sway };
}
