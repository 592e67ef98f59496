using Pelorin.Game.State;

namespace Pelorin.Game.Services;

/// <summary>
/// Notifications kept by the game itself: scheduled at pause, cancelled at return, and shown through
/// the desktop's notifier when they fall due while the window is minimised. Once the game has quit
/// nothing is left to show them.
/// </summary>
public sealed class LocalNotifications(IDesktopNotifier notifier) : INotificationService
{
    readonly Dictionary<string, NotificationChannel> _channels = [];
    readonly SortedDictionary<int, PendingNotification> _pending = [];

    public IReadOnlyCollection<NotificationChannel> Channels => _channels.Values;

    public IReadOnlyCollection<PendingNotification> Pending => _pending.Values;

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public void Schedule(PendingNotification notification) => _pending[notification.Id] = notification;

    public void CancelAll() => _pending.Clear();

    /// <summary>Shows, once each, the notifications whose time has come on the game clock.</summary>
    public void DeliverDue()
    {
        if (_pending.Count == 0)
            return;
        var now = TimeHelper.GetCurrentDateTime();
        foreach (var due in _pending.Values.Where(n => n.FireTime <= now).ToList())
        {
            _pending.Remove(due.Id);
            notifier.Show(due.Title, due.Text);
        }
    }
}
