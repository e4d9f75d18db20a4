/*
 * Gives FloatingEffect the anchored position, with depth held at zero.
 */
namespace SketchQuest.Utils;

/// <summary>Bobs the anchored position.</summary>
public sealed class FloatingEffectUI : FloatingEffect
{
    private const float DefaultAmplitude = 30;

    /// <summary>
    /// Runs before an object initialiser, so an amplitude set there replaces this one.
    /// </summary>
    public FloatingEffectUI() => amplitude = DefaultAmplitude;

    protected override Vector3 Place
    {
        get => Object.UIRect.AnchoredPosition.WithZ(0);
        set => Object.UIRect.AnchoredPosition = value.XY;
    }
}
