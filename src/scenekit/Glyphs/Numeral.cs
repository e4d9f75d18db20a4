using System.Globalization;

namespace SketchQuest.SceneKit;

/// <summary>A whole number, 0 or more, shown as a row of drawn digits. <see cref="Glyphs"/> makes them.</summary>
/// <param name="number">The first value.</param>
/// <param name="height">The height of a digit in world units.</param>
/// <param name="addDigit">Makes a child that shows a sprite so many units right of the middle.</param>
public sealed class Numeral(int number, float height, Func<Sprite, float, SceneObject> addDigit) : Component
{
    private const float PitchShare = 0.66f;

    private readonly List<SceneObject> digits = [];

    public int Value
    {
        get => number;
        set
        {
            if (number == value) return;
            number = value;
            Show();
        }
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        ArgumentOutOfRangeException.ThrowIfNegative(number);
        foreach (var digit in digits) digit.Hidden().Destroy();
        digits.Clear();

        var text = number.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < text.Length; i++)
        {
            digits.Add(addDigit(Glyphs.Digit(text[i] - '0', height), (i - (text.Length - 1) / 2f) * PitchShare * height));
        }
    }
}
