using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class PopupRoulette
{
    /// <summary>One peg passing the pointer: played at each wedge, so the ticks slow with the wheel.</summary>
    public const string TickSound = "SFX_Roulette_Tick";

    public void OnClickSpinButton()
    {
        if (!_isRouletteEnabled || IsSpinning)
            return;
        if (_isFreeRouletteEnabled)
        {
            SpinRoulette();
            UserData.Instance.AddLogCount(LogCountType.Roulette);
            return;
        }
        Qob_Adverts.Instance?.ShowRewardedAd((int)GameConfig.Const_Roulette_Log_Idx, SpinRoulette, null, false, "");
    }

    public void SpinRoulette()
    {
        // An advert that reports late must not start a second turn over a running one.
        if (IsSpinning)
            return;
        var k = GetRouletteResult();
        if (k < 0)
            return;
        Other.OnUseDailyRoulette();
        if (rouletteSpinAmount < 1)
            rouletteSpinAmount = 1;
        ResetRouletteUI();
        ResetButtonUI();
        // Nothing else may start until the prize is on screen, or a boost prize would be lost.
        _isRouletteEnabled = false;
        rouletteSpinButton.SetEnableLook(false);
        BlockClose = true;
        LastResult = k;
        var row = rouletteItemList[k].RouletteData;
        if (rouletteItemList[k].ResultType == RouletteResultType.Item)
            ApplyItemResult(row);
        OnSpinStart();
        _spinSequence = StartRoutine(Turn(k), nameof(SpinRoulette));
    }

    /// <summary>The slot of the next spin: by weight, or the tester's fixed slot.</summary>
    public int GetRouletteResult()
    {
        if (isTestResultFixed)
            return GetFixedTestResultIndex();
        var slots = rouletteItemList.Select(i => (i.RouletteData._Index != 0, i.RouletteData._GainRatio)).ToList();
        var random = Scene?.Random;
        return RouletteDraw.Pick(slots, n => random?.Range(0, n) ?? 0);
    }

    /// <summary>The turn: whole spins clockwise, easing out onto slot k, a tick at each wedge, then the glow.</summary>
    IEnumerable<Wait> Turn(int k)
    {
        var n = rouletteItemList.Count;
        var target = 360f / n * k - rouletteSpinAmount * 360f;
        var duration = MathF.Max(GameConfig.Time_Roulette_SpinDuration, (float)GameTime.StepSeconds);
        var lastWedge = 0;
        for (var t = 0f; t < duration; t += (float)GameTime.StepSeconds)
        {
            var angle = target * Easing.Evaluate(rouletteSpinEase, t / duration);
            _wheel.Axis.LocalRotation = angle;
            var wedge = (int)MathF.Floor((-angle + 180f / n) / (360f / n));
            if (wedge != lastWedge)
            {
                lastWedge = wedge;
                SoundManager.Instance?.PlaySFX(TickSound, null);
                _wheel.FlickPointer();
            }
            yield return Wait.NextStep;
        }
        _wheel.Axis.LocalRotation = target;
        _wheel.ShowGlow(k);
        SoundManager.Instance?.PlaySFX(SFXType.SFX_Success, null);
        yield return Wait.Seconds(resultShowDelay);
        ShowRouletteResult(k);
        OnSpinEnd();
    }

    public static void ApplyItemResult(RouletteTableData row) => UserData.Instance.AddItems(row._ItemIndex, row._ItemAmount);

    public static void ApplyBuffResult(RouletteTableData row) => UIManager.Instance?.AddBoostProcess(row._ItemIndex, row._ItemAmount, row._buffTime);

    public void ShowRouletteResult(int resultIndex)
    {
        var item = rouletteItemList[resultIndex];
        var row = item.RouletteData;
        if (item.ResultType == RouletteResultType.Buff)
        {
            PopupManager.Instance?.ShowGetItemPopup([(row._ItemIndex, row._buffTime)]);
            ApplyBuffResult(row);
        }
        else
            PopupManager.Instance?.ShowGetItemPopup([(row._ItemIndex, row._ItemAmount)]);
    }

    /// <summary>
    /// The cool-down waits out the turn: a new day seen mid-turn would reset the wheel under a prize
    /// not yet shown. The turn's end starts it again.
    /// </summary>
    void OnSpinStart()
    {
        _coolDown.Stop();
        timerbubbleObj.SetActive(false);
    }

    void OnSpinEnd()
    {
        BlockClose = false;
        _spinSequence = default;
        _wheel.Axis.LocalRotation = 0;
        _wheel.ShowGlow(-1);
        ResetButtonUI();
        UIManager.Instance?.SetRouletteReddot();
    }

    /// <summary>
    /// Counts the wait for the next advert spin down, a second a step. When the date moves on
    /// meanwhile the day's spins come back, whatever the day of the month.
    /// </summary>
    IEnumerable<Wait> CoolDown()
    {
        var startDay = TimeHelper.GetCurrentDateTime().Date;
        while (true)
        {
            if (_currentRemainTime <= 0)
            {
                _isRouletteEnabled = true;
                SetADButton(MaxAdSpins - Other.UsedADRouletteCount);
                timerbubbleObj.SetActive(false);
                yield break;
            }
            if (TimeHelper.GetCurrentDateTime().Date > startDay)
            {
                Other.ResetRouletteUseCount();
                ResetUI();
                yield break;
            }
            timerCountbubbleText.Text = string.Format(UiTexts.Get(NextSpinText), GameUtil.ConvertTimeToUnit((int)_currentRemainTime + 1, true, 2));
            yield return Wait.Seconds(1);
            _currentRemainTime -= 1;
        }
    }
}
