namespace SketchQuest.Engine;

/// <summary>Colours from 0 to 1, optionally faded by a curve of its own.</summary>
public sealed class Gradient(Curve<Color> colors, Curve<float>? alpha = null)
{
    /// <summary>Colours at even distances.</summary>
    public static Gradient Of(params Color[] colors) =>
        new(new Curve<Color>([.. colors.Select((color, i) => (i / Math.Max(1f, colors.Length - 1), color))]));

    /// <summary>A colour that holds up to a point and then fades to nothing.</summary>
    public static Gradient FadingOut(Color color, float from = 0) => new(color, new Curve<float>((from, 1), (1, 0)));

    /// <summary>The gradient of a single colour.</summary>
    public static implicit operator Gradient(Color color) => new(color);

    public Color At(float share)
    {
        var color = colors.At(share);
        return alpha is null ? color : color.WithAlpha(color.A * alpha.At(share));
    }
}
