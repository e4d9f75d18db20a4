namespace SketchQuest.SceneKit;

/// <summary>A steady pitch or a glide, in hertz.</summary>
internal readonly record struct Pitch(double From, double Via, double To)
{
    private const string Semitones = "C D EF G A B";

    /// <summary>Reads <c>F#4</c>, <c>C4>G5</c> or <c>C4>G5>E4</c>; null if it is none of them.</summary>
    public static Pitch? Parse(string text) => Array.ConvertAll(text.Split('>'), Hertz) switch
    {
        [double steady] => new Pitch(steady, steady, steady),
        [double from, double to] => new Pitch(from, Math.Sqrt(from * to), to),
        [double from, double via, double to] => new Pitch(from, via, to),
        _ => null,
    };

    /// <summary>The frequency as progress goes from 0 to 1; beyond that it stays where it ended.</summary>
    public double At(double progress) => progress switch
    {
        < 0.5 => From * Math.Pow(Via / From, 2 * progress),
        < 1 => Via * Math.Pow(To / Via, (2 * progress) - 1),
        _ => To,
    };

    private static double? Hertz(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. var accidental, >= '1' and <= '8'] || accidental is not ("" or "#" or "b"))
        {
            return null;
        }

        int semitone = Semitones.IndexOf(name[0]) + accidental switch { "#" => 1, "b" => -1, _ => 0 };
        int aboveA4 = (12 * (name[^1] - '4')) + semitone - Semitones.IndexOf('A');
        return 440 * Math.Pow(2, aboveA4 / 12.0);
    }
}
