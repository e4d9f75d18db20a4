namespace SketchQuest.Ads;

internal static class AdEventLog
{
    /// <summary>Logs the events that every ad has, each as a sentence about a subject such as "Banner view".</summary>
    public static void LogEventsAs(this Ad ad, string subject)
    {
        ad.Paid += (value, currency) => AppLog.Info(FormattableString.Invariant($"{subject} paid {value} {currency}."));
        ad.ImpressionRecorded += () => AppLog.Info($"{subject} recorded an impression.");
        ad.Clicked += () => AppLog.Info($"{subject} was clicked.");
        ad.Opened += () => AppLog.Info($"{subject} full screen content opened.");
        ad.Closed += () => AppLog.Info($"{subject} full screen content closed.");
    }
}
