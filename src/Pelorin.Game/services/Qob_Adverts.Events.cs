using System.Globalization;
using Pelorin.Engine;

namespace Pelorin.Game.Services;

public sealed partial class Qob_Adverts
{
    public const string RevenueEvent = "ad_impression";
    public const int MaxRetryExponent = 6;

    readonly Dictionary<AdFormat, int> retryAttempt = [];

    public int RetryAttempt(AdFormat format) => retryAttempt.GetValueOrDefault(format);

    /// <summary>Seconds before the next try after this many failed loads in a row: 2, 4, ... 64, and 64 from then on.</summary>
    public static int RetryDelay(int attempt) => 1 << Math.Min(MaxRetryExponent, attempt);

    public void OnLoaded(AdFormat format)
    {
        if (format == AdFormat.Banner)
        {
            var callback = bannerSuccessCB;
            bannerSuccessCB = null;
            callback?.Invoke();
            return;
        }
        retryAttempt[format] = 0;
    }

    public void OnLoadFailed(AdFormat format)
    {
        if (format == AdFormat.Banner)
        {
            var callback = bannerFailCB;
            bannerFailCB = null;
            callback?.Invoke();
            return;
        }
        var attempt = retryAttempt[format] = RetryAttempt(format) + 1;
        StartRoutine(RetryLoad(format, RetryDelay(attempt)), nameof(RetryLoad));
    }

    IEnumerable<Wait> RetryLoad(AdFormat format, int seconds)
    {
        // Real time: a load is the service's business and goes on while the world stands still.
        yield return Wait.RealSeconds(seconds);
        Service?.Load(format);
    }

    public void OnDisplayed(AdFormat format)
    {
        if (format == AdFormat.Interstitial)
            OnInterstitialWatchSuccess(isSkip: false);
    }

    public void OnClicked(AdFormat format) { }

    /// <summary>The advert left the screen: the world moves again and the next one loads.</summary>
    public void OnHidden(AdFormat format)
    {
        if (format == AdFormat.Banner)
            return;
        SetTimeScale(1);
        Service?.Load(format);
        KillSmallLoading();
        isPlaying = false;
        // A turn closed before its reward ends with neither callback.
        if (format == AdFormat.Rewarded)
            rewarededSuccessCB = rewarededFailCB = null;
    }

    public void OnDisplayFailed(AdFormat format)
    {
        if (format == AdFormat.Banner)
            return;
        SetTimeScale(1);
        Service?.Load(format);
        if (format == AdFormat.Rewarded)
            OnRewardedAdWatchFail();
        else
            OnInterstitialWatchFail();
    }

    public void OnRewardReceived()
    {
        SetTimeScale(1);
        OnRewardedAdWatchSuccess();
    }

    /// <summary>Revenue goes straight to analytics (no stage, whatever the logging switch) and to attribution.</summary>
    public void OnRevenuePaid(AdInfo info)
    {
        Qob_Analytics.LogEvent(RevenueEvent, new EventParams
        {
            { "ad_platform", Qob_Attribution.MediationName },
            { "ad_source", info.NetworkName },
            { "ad_unit_name", info.AdUnitId },
            { "ad_format", info.Format.ToString() },
            { "value", info.Revenue.ToString(CultureInfo.InvariantCulture) },
            { "currency", Qob_Attribution.Currency },
        });
        Qob_Attribution.AttributionLogEvent_AdEvent(info);
    }
}
