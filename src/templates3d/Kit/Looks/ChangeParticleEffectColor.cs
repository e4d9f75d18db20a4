using System.Globalization;

namespace QuorvinCore3d.Utils;

/// <summary>Recolours the particles of its object. A text that cannot be read throws and changes nothing.</summary>
public sealed class ChangeParticleEffectColor : Component
{
    public Color StartColor = Color.White;
    public Gradient ColorOverLifetime = Color.White;

    private ParticleEmitter Emitter => Object.Get<ParticleEmitter>();

    /// <summary>Applies both <see cref="StartColor"/> and <see cref="ColorOverLifetime"/>.</summary>
    public void ChangeColors() => (Emitter.Colors, Emitter.ColorOverLife) = ([StartColor], ColorOverLifetime);

    /// <summary>Takes "RRGGBB" or "RRGGBBAA".</summary>
    public void ChangeStartColor(string hex) => Emitter.Colors = [StartColor = ReadColor(hex)];

    /// <summary>Colours and then alphas, each with its time: "FF0000_0_0000FF_1-1_0_0_1" fades out from red to blue.</summary>
    public void ChangeColorOverLifetime(string gradient)
    {
        if (gradient.Split('-') is not [var colors, var alphas]) throw new FormatException($"{gradient} is not in two parts.");
        Emitter.ColorOverLife = ColorOverLifetime = new Gradient(ReadKeys(colors, ReadColor), ReadKeys(alphas, ReadNumber));
    }

    private static Color ReadColor(string hex) => hex.Length is 6 or 8 && hex.All(char.IsAsciiHexDigit)
        ? Color.Hex(hex)
        : throw new FormatException($"{hex} is no colour.");

    private static float ReadNumber(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static Curve<T> ReadKeys<T>(string list, Func<string, T> readValue)
    {
        var parts = list.Split('_');
        if (parts.Length % 2 != 0) throw new FormatException($"A key of {list} has no time.");
        return new Curve<T>([.. parts.Chunk(2).Select(key => (ReadNumber(key[1]), readValue(key[0]))).OrderBy(key => key.Item1)]);
    }
}
