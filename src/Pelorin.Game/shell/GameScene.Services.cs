using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.State;
using Pelorin.Game.Ui;

namespace Pelorin.Game.Shell;

public sealed partial class GameScene
{
    /// <summary>The house adverts' screen and banner strip.</summary>
    public AdvertOverlay? Adverts { get; private set; }

    /// <summary>The outside services, in their order: adverts, messaging and analytics, attribution, notifications.</summary>
    void StartServices()
    {
        Adverts = Game.Ui.Add(new AdvertOverlay());
        var banner = Game.Interface.Add(new AdvertBanner());
        Adverts.Banner = banner;
        // The interface already keeps to the safe area; this only tells how much of each edge is covered.
        Game.Interface.AddComponent(new Qob_SafeArea { Screen = () => (Game.Ui.WindowSize.Y, Game.Platform.SafeArea) });
        ServiceSetup.Install(Game, Adverts, ServiceSetup.DesktopNotifier(Game));
        // A deleted account takes the player's whole save with it.
        Qob_GameServices.AccountDeleted = () =>
        {
            if (UserData.HasInstance)
                UserData.Instance.RemoveUserData();
        };
        if (HapticManager.Instance is { } haptic)
            haptic.IsAdvertPlaying = () => Qob_Adverts.Instance?.IsPlaying == true;

        Qob_SaveLoad.Account = Qob_GameServices.instance;

        Qob_Adverts.InitAdverts();
        Qob_Analytics.InitMessaging();
        Qob_Analytics.Init();
        Qob_Attribution.Init();
        Qob_LocalPush.Init();
        Qob_LocalPush.RemoveAllNotification();
    }

    /// <summary>The banner, once player state has loaded and the advert service is ready.</summary>
    IEnumerable<Wait> InitAD()
    {
        yield return Wait.Until(() => isLoadComplete && Qob_Adverts.IsInitialized);
        var adverts = Qob_Adverts.Instance!;
        adverts.ShowBanner(null, null);
        if (UserData.Instance.GetItem(GameConfig.removeRewardADIndex) > 0)
            adverts.IsRemoveRewardAD = true;
    }
}
