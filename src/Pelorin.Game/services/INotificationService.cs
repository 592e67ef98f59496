namespace Pelorin.Game.Services;

/// <summary>A notification channel as the platform registers it.</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

/// <summary>One scheduled notification.</summary>
public sealed record PendingNotification(int Id, string ChannelId, string Title, string Text, DateTime FireTime, string? IntentData);

/// <summary>The notification platform under <see cref="Qob_LocalPush"/>.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules a notification; one with the same id replaces it.</summary>
    void Schedule(PendingNotification notification);

    void CancelAll();
}
