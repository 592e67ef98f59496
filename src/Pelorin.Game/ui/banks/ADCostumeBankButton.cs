/*
 * Turns watched adverts into points for the costume bank and lights the red dot once the target is
 * reached and the reward is not yet taken. OnADWatch stores the points at once and then starts the
 * flying goods, whose landing calls Refresh through BankButton.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>The advert costume bank: each advert watched adds points towards the week's costume.</summary>
public sealed class ADCostumeBankButton : BankButton, IAdvertBank
{
    bool _isReceiveOn;

    public ADCostumeBankButton() : base(BankArt.CostumeBank, "costume bank") { }

    public bool IsReceiveOn => _isReceiveOn;

    public override bool IsButtonEnabled() => UserData.Instance.UserTutorialData.IsTutorialCleared(TutorialStep.Guard);

    public override void OnClickButton() => PopupManager.Instance?.ShowADCostumePopup();

    public override void Refresh()
    {
        var other = UserData.Instance.UserOtherData;
        // Comes first so that the flag and count below are read after any renewal it makes.
        other.TryRefreshADCostumeBank();
        _isReceiveOn = !other.IsADCostumeBankReceived && other.ADCostumeBankCount >= GameConfig.Const_ADBank_RewardCount;
        Reddot.Show(_isReceiveOn);
    }

    public void OnADWatch(int count)
    {
        // A locked bank gathers nothing, nor does a player who holds the removeRewardADIndex item.
        if (!_isButtonEnabled || UserData.Instance.GetItem(GameConfig.removeRewardADIndex) > 0)
            return;
        UserData.Instance.UserOtherData.AddADCostumeCount(count);
        ShowReceivedEffect(GoodsType.SkipAD, count, UIManager.Instance?.Hud ?? this);
    }

    /// <summary>Opens the bank once the guard's lesson is over.</summary>
    public void TryUnlock()
    {
        // Repeats the enabling part of Init, so the bank can open during play without touching the
        // click listener.
        _isButtonEnabled = IsButtonEnabled();
        SetActive(_isButtonEnabled);
        Refresh();
    }
}
