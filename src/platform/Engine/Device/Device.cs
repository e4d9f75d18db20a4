namespace SketchQuest.Engine;

/// <summary>The machine that the app runs on.</summary>
public static class Device
{
    public static DeviceFacts Facts => Host.Current.Device;

    /// <summary>Whether the machine is on a network. Asking sends nothing.</summary>
    public static Reachability Reachability => Host.Current.Network.Reachability;

    public static bool IsOnline => Reachability != Reachability.None;

    /// <summary>A wish that only phones heed: a desktop always follows one pointer.</summary>
    public static bool AllowsMultiTouch { get; set; } = true;

    /// <summary>A wish that only phones heed: a desktop's power settings are left to its owner.</summary>
    public static bool KeepsScreenAwake { get; set; }

    /// <summary>A wish that only phones heed: a desktop loads on spare cores.</summary>
    public static ThreadPriority LoadingPriority { get; set; } = ThreadPriority.Normal;
}
