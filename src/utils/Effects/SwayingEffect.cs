namespace SketchQuest.Utils;

/// <summary>A swing to and fro that starts at a random moment, so that neighbours are out of step.</summary>
public abstract class SwayingEffect : Component
{
    public float _amplitude = 20;
    public float _speed = 2;

    private float _timeOffset;

    /// <summary>How far from its centre the object is now.</summary>
    protected float Sway => _amplitude * MathF.Sin(_speed * (Time.Game + _timeOffset));

    protected override void OnFirstFrame() => _timeOffset = Rng.Value;
}
