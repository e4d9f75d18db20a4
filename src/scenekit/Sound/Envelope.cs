namespace SketchQuest.SceneKit;

/// <summary>How a note's loudness moves, in seconds: it rises, decays by a factor of e, and fades once let go.</summary>
internal readonly record struct Envelope(double Attack, double Decay, double Release)
{
    /// <summary>The gain at a time into a note that is held so long; zero at both ends, so notes never click.</summary>
    public double At(double time, double held)
    {
        double rise = Math.Min(1, time / Attack);
        double fall = Math.Clamp(1 - ((time - held) / Release), 0, 1);
        return rise * Math.Exp(-time / Decay) * fall * fall;
    }
}
