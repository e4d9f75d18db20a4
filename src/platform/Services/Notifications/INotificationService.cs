namespace SketchQuest.Services;

/// <summary>Messages that the system shows for the app at a later time.</summary>
public interface INotificationService
{
    /// <summary>The id of the notification that was tapped to open the app, if one was.</summary>
    int? OpenedFrom { get; }

    void RegisterChannel(NotificationChannel channel);

    Task<NotificationPermission> RequestPermission();

    /// <summary>Schedules a notification on a registered channel, under the given id or a new one, and returns the id.</summary>
    int Send(Notification notification, string channelId, int? id);

    /// <summary>Withdraws every notification of the app.</summary>
    void CancelAll();

    /// <summary>Shows what has fallen due. Call it every frame: a desktop has no scheduler that would.</summary>
    void ShowDue();
}

public enum NotificationPermission { Allowed, Denied }
