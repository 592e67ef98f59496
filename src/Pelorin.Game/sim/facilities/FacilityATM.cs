using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;

namespace Pelorin.Game.Sim;

/// <summary>
/// The advert cash machine: now and then it lights up, and a cat that stands at it until its gauge
/// fills (or presses the display's matching button) is offered an advert that pays some seconds
/// of the market's earnings.
/// </summary>
public sealed class FacilityATM : FacilityBase
{
    /// <summary>What the gauge drops to after an advert that did not come, so that it asks again a little later.</summary>
    public const float RetryGauge = -2;

    /// <summary>How many coins fly from the machine when it pays.</summary>
    public const int PaidCoins = 10;

    readonly int _adIndex = (int)ADRewardLogType.money_puls;
    ADTableData _adTableData;
    ADBubble? _adBubble;
    Node? effectStarUp;
    float _currentTime;
    bool _isEnable, _isAsking;
    RoutineHandle _timeProcess;
    float _atmPreTime;
    BigInteger _cachedReward;
    Action<int>? _atmRewardChangeCallback;
    UserStageData? _listeningRecord;
    StageObject? _listeningStage;

    public FacilityATM() => facilityType = FacilityType.ATM;

    /// <summary>Whether the offer is up.</summary>
    public bool IsEnable => _isEnable;

    /// <summary>The gauge's time; at the pre-time the advert is asked for.</summary>
    public float CurrentTime => _currentTime;

    /// <summary>The money the offer pays now.</summary>
    public BigInteger CachedReward => _cachedReward;

    public ADBubble? Bubble => _adBubble;

    /// <summary>The sparkle shown while the offer is up.</summary>
    public Node? StarEffect => effectStarUp;

    static IADOfferButton? HudButton => UIManager.Instance?.AtmOfferButton;

    public override void InitTrigger()
    {
        _atmPreTime = GameConfig.Time_ATM_Pretime;
        _adTableData = Tables.Instance?.GetTable<ADTable>()?.GetData(_adIndex) ?? default;
        _atmRewardChangeCallback = _ => SetReward();
        UserData.Instance.AddBuffChangeCallback(BuffType.ATMReward, _atmRewardChangeCallback);
        _listeningRecord = StageRecord;
        _listeningRecord.CurrentProductChangeCallback += _atmRewardChangeCallback;
        if (Stage is { } stage)
        {
            _listeningStage = stage;
            stage.PreparedProductAddCallback += _atmRewardChangeCallback;
        }
        HudButton?.SetData(_adTableData, TryAD);

        if (Parts.Zone("atm") is { } zone)
        {
            _currentTime = 0;
            zone.WhilePlayerIn(GaugeTick,
                entered: () =>
                {
                    if (_isEnable)
                        processAnimator?.SetTrigger("Active");
                    _currentTime = 0;
                    _isAsking = false;
                },
                left: () =>
                {
                    _currentTime = 0;
                    _adBubble?.SetGuage(0);
                    processAnimator?.SetTrigger("Idle");
                });
        }

        if (Stage?.BubbleLayer is { } layer)
            _adBubble ??= PrefabManager.Instance?.GetPrefab<ADBubble>(PoolKeys.KEY_ADBubble, layer);
        _adBubble?.Init(_atmPreTime);
        if (_adBubble is not null)
        {
            _adBubble.Target = Parts.Point("bubble") ?? BodyTransform;
            _adBubble.SetActive(false);
            _adBubble.SetRewardIcon(GoodsType.Money);
        }
        effectStarUp = Parts.Point("star");
        effectStarUp?.SetActive(false);
        SetReward();
        StartRoutine(InitATMProcess(), nameof(InitATMProcess));
    }

    void SetReward()
    {
        var seconds = _adTableData._RewardValue1;
        var revenue = Stage?.GetTimeRevenue(seconds) ?? BigInteger.Zero;
        _cachedReward = revenue * (100 + UserData.Instance.GetBuff(BuffType.ATMReward)) / 100;
        _adBubble?.SetRewardText(_cachedReward);
        HudButton?.SetText(GameUtil.ConvertNumberToShort(_cachedReward));
    }

    /// <summary>
    /// Waits for the guard's lesson and the first delay, then brings the offer up. A machine still
    /// for sale offers nothing: its clock starts once it is bought.
    /// </summary>
    public IEnumerable<Wait> InitATMProcess()
    {
        yield return Wait.Until(() => isPurchased && UserData.Instance.UserTutorialData.IsTutorialCleared(TutorialStep.Guard));
        yield return Wait.Seconds(_adTableData._FirstAppearTime);
        SetATM(true);
    }

    /// <summary>Brings the offer up or takes it away, and times the next change.</summary>
    public void SetATM(bool isEnable)
    {
        _isEnable = isEnable;
        _adBubble?.SetActive(isEnable);
        effectStarUp?.SetActive(isEnable);
        HudButton?.SetEnable(isEnable);
        _timeProcess.Stop();
        _timeProcess = StartRoutine(atmADTimeProcess(), nameof(atmADTimeProcess));
    }

    public IEnumerable<Wait> atmADTimeProcess()
    {
        yield return Wait.Seconds(_isEnable ? _adTableData._KeepTime : _adTableData._AppearTime);
        SetATM(!_isEnable);
    }

    void GaugeTick()
    {
        if (!_isEnable)
            return;
        ForgetUnansweredAsk();
        _currentTime += DeltaTime;
        _adBubble?.SetGuage(_currentTime);
        // One full gauge asks once; the answer refills or resets it.
        if (_currentTime >= _atmPreTime && !_isAsking)
            TryAD((Node?)_adBubble ?? BodyTransform);
    }

    /// <summary>Asks for the advert; coins fly from <paramref name="origin"/> when it pays.</summary>
    public void TryAD(Node origin)
    {
        ForgetUnansweredAsk();
        if (!_isEnable || _isAsking)
            return;
        // Another advert's turn would ignore the request: the gauge asks once it is over.
        if (Qob_Adverts.Instance is not { IsPlaying: false } adverts)
            return;
        _isAsking = true;
        adverts.ShowRewardedAd(_adIndex, () => OnADSuccess(origin), OnADFailed, true, "");
    }

    /// <summary>An advert closed before its end answers neither way: it counts as one that did not come.</summary>
    void ForgetUnansweredAsk()
    {
        if (_isAsking && Qob_Adverts.Instance?.IsPlaying != true)
            OnADFailed();
    }

    void OnADSuccess(Node origin)
    {
        _isAsking = false;
        UserData.Instance.AddGoods(GoodsType.Money, _cachedReward);
        EffectManager.Instance?.EarnGoodsEffect((int)GoodsType.Money, PaidCoins, origin, null);
        _currentTime = 0;
        _adBubble?.SetGuage(0);
        processAnimator?.SetTrigger("Idle");
        SetATM(false);
    }

    void OnADFailed()
    {
        _isAsking = false;
        _currentTime = RetryGauge;
    }

    protected override void OnDestroy()
    {
        _adBubble?.SetActive(false);
        if (_adBubble is not null)
            PrefabManager.Instance?.KillPrefab(PoolKeys.KEY_ADBubble, _adBubble);
        _adBubble = null;
        HudButton?.SetEnable(false);
        if (_atmRewardChangeCallback is null)
            return;
        if (UserData.HasInstance)
            UserData.Instance.RemoveBuffChangeCallback(BuffType.ATMReward, _atmRewardChangeCallback);
        if (_listeningRecord is not null)
            _listeningRecord.CurrentProductChangeCallback -= _atmRewardChangeCallback;
        if (_listeningStage is not null)
            _listeningStage.PreparedProductAddCallback -= _atmRewardChangeCallback;
    }
}
