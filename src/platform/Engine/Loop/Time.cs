namespace SketchQuest.Engine;

/// <summary>The run's clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The length of one physics step.</summary>
    public const float PhysicsStep = 1 / 50f;

    // After a stall the game carries on from where it was instead of leaping ahead.
    private const float LongestFrame = 0.1f;

    private static double game;
    private static double real;
    private static float frameDelta;
    private static float physicsDebt;

    /// <summary>Game time since the app started.</summary>
    public static float Game => (float)game;

    /// <summary>Real time since the app started.</summary>
    public static float Real => (float)real;

    /// <summary>Game time since the last frame; inside a physics step, the length of that step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary>Real time since the last frame.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>How fast game time runs: 1 is normal, 0 holds it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The number of the current frame, from 1.</summary>
    public static int Frame { get; private set; }

    /// <summary>The most frames a second that the app asks for.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// Whether something in this frame asked to be shown at the full rate even while nobody touches the window, which
    /// otherwise runs fewer frames; asked anew in every frame.
    /// </summary>
    public static bool IsFullRateWanted { get; private set; }

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Host.Current.StartedAt.AddSeconds(real);

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal static float PhysicsShare => Maths.Clamp01(physicsDebt / PhysicsStep);

    internal static bool InPhysicsStep { get; private set; }

    /// <summary>Asks for the next frames to come at the full rate, as a video does while it plays.</summary>
    public static void WantFullRate() => IsFullRateWanted = true;

    internal static void Advance(float seconds)
    {
        IsFullRateWanted = false;
        Frame++;
        RealDelta = seconds;
        real += seconds;
        frameDelta = Math.Min(seconds, LongestFrame) * Scale;
        game += frameDelta;
        physicsDebt += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = physicsDebt >= PhysicsStep;
        if (InPhysicsStep) physicsDebt -= PhysicsStep;
        return InPhysicsStep;
    }
}
