/*
 * Holds a fixed table of instruments and finds them by the name in a score's track line. Tonal
 * entries pair an envelope with partials, noise entries pair one with a sharpness. ScoreParser
 * turns a null from Find into a fault, so renaming an entry breaks the scores that use it.
 */
namespace SketchQuest.SceneKit;

/// <summary>The band: every instrument a score can name.</summary>
internal static class Instruments
{
    /// <summary>
    /// The envelope multiplies by Math.Exp(-time / Decay), which stays 1 for an infinite decay, so
    /// such a note keeps its level until it is let go.
    /// </summary>
    private const double Steady = double.PositiveInfinity;

    /// <summary>
    /// Envelopes give attack, decay and release in seconds: the marimba rises in 0.002, falls by a
    /// factor of e every 0.3 and fades over 0.6 once let go. Names are matched with regard to case.
    /// </summary>
    private static readonly Dictionary<string, Instrument> ByName = new()
    {
        ["marimba"] = Tone(new(0.002, 0.3, 0.6), [new(1, 1), new(4, 0.35, 0.06), new(10, 0.1, 0.015)]),
        ["bell"] = Tone(new(0.002, 0.6, 1.1), [new(1, 0.8), new(2, 0.25, 0.5), new(4, 0.15, 0.2), new(5.4, 0.08, 0.06)]),
        ["pluck"] = Tone(new(0.003, 0.25, 0.25),
            [new(1, 0.7), new(2, 0.45, 0.25), new(3, 0.3, 0.12), new(4, 0.15, 0.07), new(6, 0.1, 0.03)]),

        // The overtones are what a laptop's speakers can play of it.
        ["bass"] = Tone(new(0.008, 0.6, 0.1), [new(1, 0.9), new(2, 0.45, 0.5), new(3, 0.2, 0.25), new(4, 0.08, 0.1)]),
        ["flute"] = Tone(new(0.04, 2.5, 0.15), [new(1, 0.8), new(2, 0.18), new(3, 0.07)], vibrato: (5, 0.004)),
        ["pad"] = Tone(new(0.35, Steady, 0.6), [new(1, 0.5), new(1.004, 0.2), new(2, 0.12)]),
        ["reed"] = Tone(new(0.015, Steady, 0.05),
            [new(1, 0.5), new(2, 0.45), new(3, 0.35), new(4, 0.2), new(5, 0.14), new(6, 0.07)]),
        ["voice"] = Tone(new(0.015, 0.15, 0.05), [new(1, 0.8), new(2, 0.5), new(3, 0.12), new(5, 0.1)], vibrato: (28, 0.02)),
        ["spring"] = Tone(new(0.004, 0.22, 0.15), [new(1, 0.9), new(2, 0.35), new(3, 0.2, 0.2)], vibrato: (17, 0.13)),
        ["blip"] = Tone(new(0.003, 0.08, 0.04), [new(1, 1), new(2, 0.1)]),
        ["wood"] = Tone(new(0.001, 0.02, 0.08), [new(1, 1), new(2.6, 0.4, 0.015)]),
        ["drum"] = Tone(new(0.002, 0.07, 0.15), [new(1, 1), new(1.6, 0.35, 0.05), new(2.3, 0.2, 0.03)]),
        ["tap"] = new NoiseInstrument(new(0.001, 0.025, 0.08), sharpness: 1.5),
        ["shaker"] = new NoiseInstrument(new(0.012, 0.03, 0.06), sharpness: 2),
        ["spray"] = new NoiseInstrument(new(0.008, 0.16, 0.25), sharpness: 1.2),
        ["wind"] = new NoiseInstrument(new(0.12, Steady, 0.18), sharpness: 2.5),
    };

    /// <summary>The instrument of that name, or null.</summary>
    public static Instrument? Find(string name) => ByName.GetValueOrDefault(name);

    /// <summary>
    /// An entry that names no vibrato gets (0, 0).
    /// </summary>
    private static ToneInstrument Tone(Envelope envelope, Partial[] partials, (double Hertz, double Depth) vibrato = default) =>
        new(envelope, partials) { Vibrato = vibrato };
}
