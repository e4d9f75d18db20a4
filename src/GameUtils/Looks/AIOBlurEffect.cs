namespace SketchQuest.GameUtils;

/// <summary>Sets how strongly a material with a blurring shader blurs.</summary>
public sealed class AIOBlurEffect : Component
{
    public const string BlurIntensity = "_BlurIntensity";

    public static void SetBlurValue(Material material, int value) => material.Set(BlurIntensity, value);
}
