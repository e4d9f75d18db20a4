using System.Text.Json;

namespace SketchQuest.Services;

/// <summary>
/// Keeps the pending notifications in a file and hands each to a notifier if it falls due while the app is open.
/// </summary>
public sealed class FileNotifications(string path, Action<Notification> show) : INotificationService
{
    private readonly HashSet<string> channels = [];
    private readonly Dictionary<int, Notification> pending = [];

    /// <summary>Always null: these notifications appear only while the app is already open.</summary>
    public int? OpenedFrom => null;

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public Task<NotificationPermission> RequestPermission() => Task.FromResult(NotificationPermission.Allowed);

    public int Send(Notification notification, string channelId, int? id)
    {
        if (!channels.Contains(channelId)) throw new ArgumentException($"There is no channel {channelId}.", nameof(channelId));
        var key = id ?? pending.Keys.DefaultIfEmpty().Max() + 1;
        pending[key] = notification;
        Save();
        return key;
    }

    public void CancelAll()
    {
        pending.Clear();
        Save();
    }

    public void ShowDue()
    {
        foreach (var (id, notification) in pending)
        {
            if (notification.FireTime > Time.Now) continue;
            pending.Remove(id);
            Save();
            show(notification);
        }
    }

    private void Save() => SafeFile.TryWrite(path, JsonSerializer.SerializeToUtf8Bytes(pending, ServicesJson.Default.DictionaryInt32Notification));
}
