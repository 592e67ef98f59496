using Pelorin.Engine;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.Ui;

namespace Pelorin.Game.Sim;

public sealed partial class Staff_Guard
{
    /// <summary>After an advert that could not be shown, the player stands this much longer before the next try.</summary>
    public const float FailedAdvertPenalty = 2;

    float _guardHirePretime, _guardHireCurrentTime;
    bool _guardADEnable, _askedThisFill, _playerInZone;
    RoutineHandle _guardADProcess, _guardEnableProcess;

    /// <summary>Asks for the hire advert; the guard's button on the display runs it too.</summary>
    public Action<Widget>? GuardTryAD { get; private set; }

    /// <summary>The offer is open: the bubble and the button show and standing in the zone fills the gauge.</summary>
    public bool IsADEnable => _guardADEnable;

    /// <summary>Seconds stood in the zone towards the hire; negative after a failed advert.</summary>
    public float HireCurrentTime => _guardHireCurrentTime;

    void InitHireTrigger()
    {
        hireTrigger.WhilePlayerIn(ZoneTick,
            entered: () =>
            {
                _playerInZone = true;
                RestartFill();
            },
            left: () =>
            {
                _playerInZone = false;
                RestartFill();
            });
    }

    void RestartFill()
    {
        _guardHireCurrentTime = 0;
        _askedThisFill = false;
        _adBubble?.SetGuage(0);
    }

    /// <summary>
    /// Fills the gauge while the player stands in the zone and asks for the advert once when it is
    /// full. The next ask needs a new fill (leaving and coming back, or the wait after a failure):
    /// a full gauge that asked every frame would spend a skip ticket a frame, or reopen an advert
    /// that the player has just closed.
    /// </summary>
    void ZoneTick()
    {
        if (!_guardADEnable || _askedThisFill || Node.Scene is not { } scene)
            return;
        _guardHireCurrentTime += (float)scene.Time.DeltaTime;
        _adBubble?.SetGuage(Math.Max(0, _guardHireCurrentTime));
        if (_guardHireCurrentTime < _guardHirePretime || Qob_Adverts.Instance is { IsPlaying: true })
            return;
        _askedThisFill = true;
        TryAD();
    }

    /// <summary>Asks for the advert; a request while another advert turn runs, or while the offer is closed, is ignored.</summary>
    void TryAD()
    {
        if (!_guardADEnable || Qob_Adverts.Instance is not { IsPlaying: false } adverts)
            return;
        adverts.ShowRewardedAd(AdIndex, OnAdvertSuccess, OnAdvertFail, true, "");
    }

    void OnAdvertSuccess()
    {
        _adBubble?.SetGuage(0);
        _guradProcess.Stop();
        _guradProcess = StartRoutine(GuadrWorkProcess(), nameof(GuadrWorkProcess));
        SoundManager.Instance?.PlaySFX(SFXType.SFX_Guard_Hire, Node);
        EffectManager.Instance?.ShowVFX(VFX_Type.VFX_Spawn_NPC, Node.Position2);
        _guardHireCurrentTime = 0;
        _guardADProcess.Stop();
        SetGuardADEnable(false);
    }

    void OnAdvertFail()
    {
        _guardHireCurrentTime = -FailedAdvertPenalty;
        _askedThisFill = false;
    }

    IEnumerable<Wait> SetGuardEnable()
    {
        yield return Wait.Seconds(_adTableData._FirstAppearTime);
        SetGuardADEnable(true);
    }

    /// <summary>Opens or closes the offer and starts its next turn. The old turn's timer stops: one offer timer at a time.</summary>
    public void SetGuardADEnable(bool isEnable)
    {
        ShowOffer(isEnable);
        _guardADProcess.Stop();
        _guardADProcess = StartRoutine(guardADProcess(), nameof(guardADProcess));
    }

    void ShowOffer(bool isEnable)
    {
        _guardADEnable = isEnable;
        if (_adBubble is { } bubble)
        {
            bubble.SetActive(isEnable);
            if (isEnable)
                bubble.SetAsLastSibling();
        }
        SetBubblePosition();
        SetStarUp(isEnable);
        UIManager.Instance?.guardADMain.SetEnable(isEnable);
        if (isEnable && _playerInZone)
            RestartFill();
    }

    /// <summary>The offer's turns: open for the keep time, closed for the appear time; it never turns while on duty or walking.</summary>
    IEnumerable<Wait> guardADProcess()
    {
        while (true)
        {
            var seconds = _guardADEnable ? _adTableData._KeepTime : _adTableData._AppearTime;
            if (seconds > 0)
                yield return Wait.Seconds(seconds);
            yield return Wait.Until(() => _remainDuration <= 0 && !_isMoving);
            ShowOffer(!_guardADEnable);
        }
    }

    void SetStarUp(bool isOn)
    {
        effectStarUp.SetActive(isOn);
        Tweens.Kill(effectStarUp);
        if (!isOn || effectStarUp.Scene is null)
            return;
        effectStarUp.LocalScale = new System.Numerics.Vector3(0.9f);
        effectStarUp.TweenLocalScale(new System.Numerics.Vector3(1.08f), 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(effectStarUp);
    }
}
