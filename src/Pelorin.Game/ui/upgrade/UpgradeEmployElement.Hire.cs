/*
 * Drives the hire button of a regular worker. SetHireButton offers the advert while the worker is
 * free; OnAdvertWatched then records the view, hires the worker and calls SetHireButton again,
 * which now shows the working look and starts Countdown. Countdown ends by calling SetHireButton
 * once more. SetStaffData must have chosen the advert, and SetEnable the remaining time, before
 * this runs.
 */
using Pelorin.Engine;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

public sealed partial class UpgradeEmployElement
{
    /// <summary>The advert button while the worker may be hired, else the working look with a countdown.</summary>
    void SetHireButton()
    {
        hireButton.defaultColor = CommonButtonColor.GREEN;
        if (_currentRemainHireTime <= 0 && !Data.UserTimeData.IsHired(_npcIndex))
        {
            StopCountdown();
            hireButton.SetEnableColor();
            hireButton.SetEnableText();
            hireButton.SetIcon(ResourcesLoader.LoadADIcon());
            hireButton.Text = GameUtil.ConvertTimeToUnit(_adTableData._RewardValue2, false, 1);
            // An advert that cannot be shown pays nothing and leaves the button as it is.
            _tap = () => Qob_Adverts.Instance?.ShowRewardedAd(_adIndex, OnAdvertWatched, null, false, "");
            return;
        }
        hireButton.SetDisableColor();
        hireButton.SetDisableText();
        hireButton.SetIcon(UiArt.Common(UpgradeTexts.Icon_Work));
        hireButton.Text = "";
        _tap = null;
        StopCountdown();
        if (ActiveInHierarchy)
            _currentTimeProcess = StartRoutine(Countdown(), nameof(Countdown));
    }

    void OnAdvertWatched()
    {
        Data.UserTimeData.SetLocalADHistory(_adIndex);
        Stage?.EmployStaff(_npcIndex, false, _adTableData._RewardValue2);
        _currentRemainHireTime = _adTableData._RewardValue2;
        SetHireButton();
    }

    void StopCountdown() => _currentTimeProcess.Stop();

    IEnumerable<Wait> Countdown()
    {
        while (_currentRemainHireTime > 0)
        {
            hireButton.Text = GameUtil.ConvertTimeToUnit((int)_currentRemainHireTime, false, 2);
            yield return Wait.Seconds(1);
            _currentRemainHireTime--;
        }
        hireButton.Text = "-";
        // The seconds counted here and the hire kept in the user data are separate, so the count
        // can reach zero while IsHired still holds. Waiting for both keeps SetHireButton from just
        // starting another Countdown.
        yield return Wait.Until(() => !Data.UserTimeData.IsHired(_npcIndex));
        SetHireButton();
    }
}
