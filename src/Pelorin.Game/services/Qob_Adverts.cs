using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;

namespace Pelorin.Game.Services;

/// <summary>
/// Rewarded, interstitial and banner adverts. Every reward for watching goes through one gate,
/// <see cref="ShowRewardedAd"/>; the interstitial loop runs by itself once the market upgrades are
/// taught. The wrapper also counts adverts, pays the advert bank and reports revenue.
/// </summary>
public sealed partial class Qob_Adverts : Component, IAdvertListener
{
    public const string NodeName = "AdsManager";

    static Qob_Adverts? _instance;
    static bool isInitialized;

    Action? interstitialSuccessCB, interstitialFailCB, rewarededSuccessCB, rewarededFailCB, bannerSuccessCB, bannerFailCB;
    bool isRemoveRewardAD;
    bool isPlaying;

    public static Qob_Adverts? Instance => _instance;

    public static bool IsInitialized => isInitialized;

    /// <summary>The advert service and its keys; set before <see cref="InitAdverts"/>.</summary>
    public static IAdvertService? Service { get; set; }

    public static AdvertKeys Keys { get; set; } = AdvertKeys.None;

    /// <summary>The advert costume bank that every turn pays into, once the heads-up display has one.</summary>
    public static IAdvertBank? AdvertBank { get; set; }

    public static bool IsTestAd => false;

    public bool IsRemoveRewardAD { get => isRemoveRewardAD; set => isRemoveRewardAD = value; }

    /// <summary>An advert turn is running: the gate ignores new requests until it ends.</summary>
    public bool IsPlaying => isPlaying;

    public bool IsBanner => isBanner;

    public static void InitAdverts()
    {
        if (GameScene.Instance?.Scene is not { } scene)
            return;
        _instance = scene.Root.Add(new Node(NodeName)).AddComponent(new Qob_Adverts());
        Service?.Initialize(Keys, _instance);
    }

    public void OnInitialized()
    {
        SetupFormat(AdFormat.Interstitial);
        SetupFormat(AdFormat.Rewarded);
        isInitialized = true;
    }

    void SetupFormat(AdFormat format)
    {
        retryAttempt[format] = 0;
        Service?.Load(format);
    }

    public void LoadInterstitial() => Service?.Load(AdFormat.Interstitial);

    public void LoadRewardedAd() => Service?.Load(AdFormat.Rewarded);

    /// <summary>Records now as the last view of the advert.</summary>
    public void SaveAddHistory(int adIndex) => UserData.Instance.UserTimeData.SetADHistory(adIndex);

    static bool Holds(int itemIndex) => UserData.HasInstance && UserData.Instance.GetItem(itemIndex) > 0;

    /// <summary>Waits out a repeating vibration before an advert takes the screen.</summary>
    IEnumerable<Wait> SetADCondition()
    {
        if (HapticManager.Instance is { IsRepeating: true } haptic)
        {
            haptic.CancelVibrate();
            yield return Wait.Seconds(0.3);
        }
    }

    /// <summary>The world stands still while an advert is on the screen.</summary>
    void SetTimeScale(double scale)
    {
        if (Scene is { } scene)
            scene.Time.TimeScale = scale;
    }

    static void ShowSmallLoading() => PopupManager.Instance?.ShowSmallLoadingPopup();

    static void KillSmallLoading()
    {
        if (PopupManager.Instance is { IsSmallPopup: true } popups)
            popups.KillSmallLoadingPopup();
    }

    static void PayBank(float points) => AdvertBank?.OnADWatch((int)points);

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
            isInitialized = false;
        }
    }

    internal static void Reset()
    {
        _instance = null;
        isInitialized = false;
        Service = null;
        Keys = AdvertKeys.None;
        AdvertBank = null;
        PackageOffer = null;
    }
}
