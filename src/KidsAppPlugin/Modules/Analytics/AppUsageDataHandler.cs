/*
 * Raises a stored start counter on the first frame and logs the opening, then on pause, resume and
 * quit updates the stored average and highest play time and logs both. The stored figures carry
 * over from run to run, while the current play time comes from the game clock. Events go through
 * AnalyticsHandler, which holds them until analytics is ready.
 */
namespace SketchQuest.Shell;

/// <summary>Counts starts and play time, and reports them when the app opens, pauses, resumes and quits.</summary>
public sealed class AppUsageDataHandler : SingletonComponent<AppUsageDataHandler>
{
    private const string OpensKey = "AppOpenCounter";
    private const string AverageKey = "AveragePlayTimeInSeconds";
    private const string HighestKey = "HighestPlayTimeInSeconds";

    private static int Opens => Preferences.GetInt(OpensKey);

    private static int PlaySeconds => (int)Time.Game;

    private static AnalyticsParameter[] Identity =>
        [new("app_name", ThisApp.ProductName), new("app_version", ThisApp.Version), new("app_open_counter", Opens)];

    /// <summary>
    /// Upper bounds are exclusive and PlaySeconds drops fractions: 59.9 counts as 59 and stays in
    /// the first group, while 300 falls in "5-15 minutes".
    /// </summary>
    private static string PlayTimeGroup => PlaySeconds switch
    {
        < 60 => "0-60 seconds",
        < 300 => "1-5 minutes",
        < 900 => "5-15 minutes",
        < 1500 => "15-25 minutes",
        < 2100 => "25-35 minutes",
        < 2700 => "35-45 minutes",
        < 3600 => "45-60 minutes",
        _ => "60+ minutes",
    };

    protected override void OnFirstFrame()
    {
        // The count goes up before it is read, so the very first start sees 1.
        Preferences.SetInt(OpensKey, Opens + 1);
        if (Opens == 1)
        {
            var installer = new AnalyticsParameter("app_installer_name", ThisApp.InstallerName);
            AnalyticsHandler.LogEvent("first_app_open", installer, installer, new("install_mode", ThisApp.InstallMode));
        }
        else
        {
            AnalyticsHandler.LogEvent("app_open", Identity);
        }
    }

    protected override void OnPause(bool paused) => Report(paused ? "app_paused" : "app_resumed");

    protected override void OnQuit() => Report("app_quit");

    /// <summary>
    /// With 2 opens, a stored average of 100 and 60 seconds played, the new average is (100 + 60) /
    /// 2 = 80; a second report at 90 seconds makes it 85. Before the first start is counted Opens
    /// is 0, and the average is left alone to avoid dividing by zero.
    /// </summary>
    private static void Report(string eventName)
    {
        // An indicator that compounds with every report, not a true mean.
        if (Opens != 0) Preferences.SetFloat(AverageKey, (Preferences.GetFloat(AverageKey) + PlaySeconds) / Opens);
        Preferences.SetFloat(HighestKey, Math.Max(Preferences.GetFloat(HighestKey), PlaySeconds));

        AnalyticsHandler.LogEvent(eventName,
        [
            .. Identity,
            new("session_time_group", PlayTimeGroup),
            new("average_play_duration", Preferences.GetFloat(AverageKey)),
            new("highest_play_duration", Preferences.GetFloat(HighestKey)),
        ]);
        AnalyticsHandler.LogEvent("game_length", new AnalyticsParameter("length", PlayTimeGroup));
    }
}
