using Pelorin.Engine;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>Brings up the house adverts for the pilot's photographs.</summary>
public static class AdvertShots
{
    public static IEnumerable<Wait> Rewarded()
    {
        yield return Wait.Until(() => GameScene.Instance?.IsLoadComplete == true && Qob_Adverts.IsInitialized);
        // A held skip ticket would take the reward without the advert this shot is of.
        if (Pelorin.Game.State.UserData.HasInstance)
            Pelorin.Game.State.UserData.Instance.SetGoods(Pelorin.Game.Data.GoodsType.SkipAD, 0);
        Qob_Adverts.Instance!.ShowRewardedAd((int)ADRewardLogType.money_x2, null);
        yield return Wait.Until(() => GameScene.Instance!.Adverts!.IsShowing);
        // Part-way through its countdown, as a player mostly sees it.
        yield return Wait.RealSeconds(2);
    }

    public static IEnumerable<Wait> Interstitial()
    {
        var overlay = GameScene.Instance!.Adverts!;
        overlay.Close();
        yield return Wait.Until(() => !Qob_Adverts.Instance!.IsPlaying);
        Qob_Adverts.Instance!.ShowInterstitial(null, null);
        yield return Wait.Until(() => overlay.IsShowing);
        yield return Wait.RealSeconds(AdvertOverlay.InterstitialSeconds + 0.2);
    }
}
