/// <summary>Turns between two limits as a slider moves.</summary>
public sealed class RotateWithSlider() : EditWithSlider(PanelTag)
{
    public const string PanelTag = "Rotate Slider";

    private const float FullTurn = 360;

    public float _rotateDuration = 0.5f;
    public Quaternion _maxtargetRotation = Quaternion.Identity;
    public Quaternion _mintargetRotation = Quaternion.Identity;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (_sliderHandler is not null) AppLog.Info($"currentslidervalue{SliderValue}");
        base.OnPointerDown(pointer);
    }

    protected override void Follow(float share)
    {
        var (min, max) = (_mintargetRotation.ToEuler(), _maxtargetRotation.ToEuler());
        var angles = new Vector3(Between(min.X, max.X, share), Between(min.Y, max.Y, share), Between(min.Z, max.Z, share));
        Transform.TweenRotation(Rotations.Euler(angles), _rotateDuration);
    }

    private static float Between(float min, float max, float share)
    {
        (min, max) = ((min + FullTurn) % FullTurn, (max + FullTurn) % FullTurn);

        // A lower limit of -30 reads as 330. From there to 30 the way leads through 0, not back through 180.
        if (min - max > FullTurn / 2) min -= FullTurn;
        return float.Lerp(min, max, share);
    }
}
