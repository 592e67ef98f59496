using Pelorin.Game.Data;

namespace Pelorin.Game.Services;

public sealed partial class Qob_Adverts
{
    bool isBanner;

    /// <summary>The banner at the bottom centre, unless the player holds its removal or this is a debug run.</summary>
    public void ShowBanner(Action? successCB, Action? failCB)
    {
        bannerSuccessCB = successCB;
        bannerFailCB = failCB;
        if (Holds(GameConfig.removeBannerADIndex) || Shell.Debug.isDebugBuild)
            return;
        Service?.ShowBanner();
        isBanner = true;
    }

    public void HideBanner()
    {
        Service?.HideBanner();
        if (!isBanner)
            return;
        Service?.DestroyBanner();
        isBanner = false;
    }
}
