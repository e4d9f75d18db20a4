namespace SketchQuest.SceneKit;

/// <summary>
/// One sine wave in a tone: its multiple of the pitch, its gain, and the seconds in which that falls by a factor of e.
/// </summary>
internal readonly record struct Partial(double Ratio, double Gain, double Decay = double.PositiveInfinity);
