namespace SketchQuest.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Makes a back ease pass its end by a tenth.</summary>
    public const float StandardOvershoot = 1.70158f;

    private const float ElasticPeriod = 0.3f;

    /// <summary>How much of the way is done after a share of the time. The overshoot is that of the back eases.</summary>
    public static float At(this Ease ease, float share, float overshoot = StandardOvershoot)
    {
        if (ease == Ease.Linear || share is <= 0 or >= 1) return Maths.Clamp01(share);

        // Each family is listed as In, Out, InOut; the last two are the first one mirrored.
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, share, overshoot),
            1 => 1 - In(family, 1 - share, overshoot),
            _ when share < 0.5f => In(family, 2 * share, overshoot) / 2,
            _ => 1 - In(family, 2 - 2 * share, overshoot) / 2,
        };
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => float.Exp2(10 * (t - 1)) * float.CosPi(2 * (t - 1) / ElasticPeriod),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        _ => 1 - Drop(1 - t),
    };

    // A fall and three rebounds, each half as long and a quarter as high as the one before.
    private static float Drop(float t)
    {
        var time = t * 2.75f;
        var (peak, halfLength) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (time - peak) * (time - peak);
    }
}
