/*
 * Hands the game's local notifications to the platform's notifier under one of two channels. Init
 * registers both, and sending then names one by its id. Service is read afresh at each call: with
 * none set the calls do nothing, and one set after Init gets no channels until
 * RegisterNotificationChannel runs again.
 */
using Pelorin.Game.State;

namespace Pelorin.Game.Services;

/// <summary>Registers the two notification channels and schedules and cancels the game's local notifications.</summary>
public sealed class Qob_LocalPush
{
    public const string ChannelId_high = "high_id";
    public const string ChannelId_default = "default_id";
    public const string SmallIcon = "icon_small", LargeIcon = "icon_big";

    public static readonly NotificationChannel HighChannel = new(ChannelId_high, "High Channel", 4, "Generic notifications");
    public static readonly NotificationChannel DefaultChannel = new(ChannelId_default, "Default Channel", 3, "Generic notifications");

    static Qob_LocalPush? s_instance;

    public static Qob_LocalPush Instance => s_instance ??= new Qob_LocalPush();

    /// <summary>The platform's notifier; set before <see cref="Init"/>.</summary>
    public static INotificationService? Service { get; set; }

    public static void Init()
    {
        _ = Instance;
        CheckNotificationIntentData();
        RegisterNotificationChannel();
    }

    public static void RegisterNotificationChannel()
    {
        Service?.RegisterChannel(HighChannel);
        Service?.RegisterChannel(DefaultChannel);
    }

    /// <summary>A desktop is not opened by a notification, so there is nothing to read.</summary>
    public static void CheckNotificationIntentData() { }

    public static void SendNotification(int type, int key, string title, string text, int addSecond, string? intentData)
    {
        // The delay counts from the time TimeHelper gives, so 90 asks for a minute and a half
        // after it.
        var fire = TimeHelper.GetCurrentDateTime().AddSeconds(addSecond);
        // Type 0 alone takes the default channel; 1, 2 or -1 takes the high one.
        var channel = type != 0 ? ChannelId_high : ChannelId_default;
        // Empty intent data becomes null, so the service sees a single form of "no data".
        Service?.Schedule(new PendingNotification(key, channel, title, text, fire, string.IsNullOrEmpty(intentData) ? null : intentData));
    }

    public static void RemoveAllNotification() => Service?.CancelAll();

    internal static void Reset()
    {
        s_instance = null;
        Service = null;
    }
}
