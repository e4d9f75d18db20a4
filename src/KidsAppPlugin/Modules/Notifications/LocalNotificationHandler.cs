/*
 * On the first frame registers the channel, asks for permission, logs an event if a notification
 * opened the app, and then swaps the pending reminders for a random one from the pool. Each frame
 * afterwards it lets the service show what is due.
 */
namespace SketchQuest.Shell;

/// <summary>Keeps exactly one reminder pending: every start replaces it with one from the pool.</summary>
public sealed class LocalNotificationHandler : SingletonComponent<LocalNotificationHandler>
{
    private const string ChannelId = "default_id";
    private const string SmallIcon = "sm_icon_0";
    private const string LargeIcon = "lg_icon_0";

    public required NotificationData[] notificationDataPool;

    private static INotificationService Service => AppServices.Current.Notifications;

    /// <summary>Schedules a reminder in the current language, and returns its id.</summary>
    public static int CreateNewNotification(NotificationData notificationData)
    {
        // The texts are looked up now, so a later change of language does not reach a reminder
        // already scheduled.
        var notification = new Notification(
            LocalizationManager.GetLocalizedText(notificationData.localizedTitleKey, notificationData.defaultTitle),
            LocalizationManager.GetLocalizedText(notificationData.localizedBodyKey, notificationData.defaultBody),
            Time.Now.AddMinutes(notificationData.scheduleTimeInMinutes),
            SmallIcon,
            notificationData.useCustomIcon ? notificationData.customLargeIconID : LargeIcon,
            UsesBigText: true,
            notificationData.hideNotificationOnClick);
        // A null id is passed when the data brings none of its own; the id returned is the one the
        // service gives back.
        return Service.Send(notification, ChannelId, notificationData.useCustomID ? notificationData.customID : null);
    }

    /// <summary>Asks for the permission to notify, and logs the answer.</summary>
    public static IEnumerator RequestNotificationPermission()
    {
        AppLog.Info("Requested Perms");
        var request = Service.RequestPermission();
        while (!request.IsCompleted) yield return null;
        AppLog.Info($"Notification Permission Status: {request.Result}");
    }

    protected override void OnFirstFrame()
    {
        Service.RegisterChannel(new(ChannelId, "Default Channel", "Channel for General notifications", Importance: 3));
        // The routine waits frame by frame for the answer, while the rest of this method goes on
        // and schedules the reminder without it.
        StartRoutine(RequestNotificationPermission());
        if (Service.OpenedFrom is { } id)
        {
            AppLog.Info("App is opened from notification.");
            AnalyticsHandler.LogEvent("notification_clicked", new AnalyticsParameter("notification_id", id));
        }

        // Cancelling has to come before scheduling, or the new reminder would be cancelled too.
        Service.CancelAll();
        CreateNewNotification(notificationDataPool.GetRandomElement());
    }

    protected override void OnFrame() => Service.ShowDue();
}
