namespace Pelorin.Game.Services;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
}

/// <summary>What a shown advert earned, as the service reports it.</summary>
public sealed record AdInfo(AdFormat Format, string NetworkName, string AdUnitId, double Revenue);

/// <summary>The service key and the three advert unit ids, all settings.</summary>
public sealed record AdvertKeys(string SdkKey, string InterstitialUnit, string RewardUnit, string BannerUnit)
{
    public static readonly AdvertKeys None = new("", "", "", "");

    public string UnitOf(AdFormat format) => format switch
    {
        AdFormat.Interstitial => InterstitialUnit,
        AdFormat.Rewarded => RewardUnit,
        _ => BannerUnit,
    };
}

/// <summary>The advert service under <see cref="Qob_Adverts"/>. It answers through the listener, always on the main thread.</summary>
public interface IAdvertService
{
    void Initialize(AdvertKeys keys, IAdvertListener listener);

    void Load(AdFormat format);

    bool IsReady(AdFormat format);

    /// <summary>Shows a loaded interstitial or rewarded advert.</summary>
    void Show(AdFormat format);

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();
}

/// <summary>What the advert service tells the wrapper.</summary>
public interface IAdvertListener
{
    void OnInitialized();
    void OnLoaded(AdFormat format);
    void OnLoadFailed(AdFormat format);
    void OnDisplayed(AdFormat format);
    void OnClicked(AdFormat format);
    void OnHidden(AdFormat format);
    void OnDisplayFailed(AdFormat format);
    void OnRewardReceived();
    void OnRevenuePaid(AdInfo info);
}

/// <summary>The advert costume bank: points for every advert turn.</summary>
public interface IAdvertBank
{
    void OnADWatch(int point);
}

/// <summary>The advert ids that screens pass to the rewarded gate, by their analytics names.</summary>
public enum ADRewardLogType
{
    None = 0,
    shop_box = 5001,
    money_puls = 81001,
    guard = 82001,
    move_p = 83001,
    move_c = 83002,
    move_s = 83003,
    speed_m = 83004,
    vip = 84010,
    offline = 85011,
    money_x2 = 86001,
    hire_part1 = 87001,
    hire_part2 = 87002,
    hire_part3 = 87003,
    hire_farmer1 = 87004,
    hire_chef1 = 87005,
    hire_chef2 = 87006,
    hire_chef3 = 87007,
    roulette = 48001,
}
