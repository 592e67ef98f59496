using Microsoft.Extensions.Configuration;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Services;

/// <summary>
/// Puts the implementations of this computer under the wrappers, with the keys and ids from the
/// settings, before the scene starts them.
/// </summary>
public static class ServiceSetup
{
    public static void Install(PelorinGame game, IAdvertPresenter presenter, IDesktopNotifier notifier)
    {
        var settings = game.Settings;
        var data = game.Options.DataDirectory;
        var clock = game.Options.Time;
        var maxBytes = (long)game.Number("Analytics:MaxLogBytes", JsonLinesFile.DefaultMaxBytes);

        Qob_Adverts.Service = new LocalAdverts(presenter);
        Qob_Adverts.Keys = new AdvertKeys(
            Text(settings, "Adverts:SdkKey"), Text(settings, "Adverts:InterstitialUnit"),
            Text(settings, "Adverts:RewardUnit"), Text(settings, "Adverts:BannerUnit"));
        Qob_Analytics.Service = new LocalAnalytics(data, clock, maxBytes);
        Qob_Log.SkipAccountId = Text(settings, "Analytics:SkipAccountId");
        Qob_Attribution.Service = new LocalAttribution(data, clock, maxBytes);
        Qob_Attribution.DeveloperKey = Text(settings, "Attribution:DeveloperKey");
        Qob_Attribution.AppId = Text(settings, "Attribution:AppId");
        Qob_GameServices.Service = new LocalAccount(data);
        Qob_GameServices.EditorKey = Text(settings, "GameServices:EditorKey");
        Qob_LocalPush.Service = new LocalNotifications(notifier);
    }

    /// <summary>The desktop notifier this computer has, named as the settings say.</summary>
    public static IDesktopNotifier DesktopNotifier(PelorinGame game) =>
        CommandNotifier.ForThisDesktop(Text(game.Settings, "Notifications:AppName") is { Length: > 0 } name ? name : "Pelorin");

    static string Text(IConfiguration settings, string key) => settings[key] ?? "";

    /// <summary>Forgets every service of the game that ends.</summary>
    public static void Release()
    {
        Qob_Adverts.Reset();
        Qob_Analytics.Reset();
        Qob_Attribution.Reset();
        Qob_Log.Reset();
        Qob_GameServices.Reset();
        Qob_LocalPush.Reset();
    }
}
