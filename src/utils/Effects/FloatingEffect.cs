namespace SketchQuest.Utils;

/// <summary>Bobs its object about the place where it was created, overriding any other movement.</summary>
public abstract class FloatingEffect : Component
{
    public float amplitude = 1;
    public float speed = 1;

    /// <summary>A shift of the phase, in radians.</summary>
    public float startTime;

    private Vector3 _targetPos;

    /// <summary>The kind of position that is moved.</summary>
    protected abstract Vector3 Place { get; set; }

    protected override void OnCreate() => _targetPos = Place;

    protected override void OnLateFrame() =>
        Place = _targetPos + Vector3.UnitY * (amplitude * MathF.Sin(startTime + amplitude + speed * Time.Game));
}
