using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>The piggy bank: from the second market on, every paid product facility bought adds one gem to it.</summary>
public sealed class MeowBankButton : BankButton
{
    /// <summary>The stage rows' content type of a product facility.</summary>
    public const int ProductContentType = 2;

    GoodsType _meowBankRewardType;
    bool _isFull;

    public MeowBankButton() : base(BankArt.PiggyBank, "piggy bank") =>
        saveAmountText = Add(new Label("0", TextStyles.Small with { FontSize = 22 })
        {
            Anchor = new Vector2(0.5f, 1),
            Pivot = new Vector2(0.5f, 1),
            Offset = new Vector2(0, -4),
            Size = new Vector2(104, 30),
            ShrinkToFit = true,
        });

    public Label saveAmountText { get; }
    public bool IsFull => _isFull;

    public override void Init(bool isInit)
    {
        base.Init(isInit);
        _meowBankRewardType = (GoodsType)(int)GameConfig.Const_Cat_Bank_Reward_Item;
    }

    public override bool IsButtonEnabled() => UserData.Instance.UserStageData.StageIndex > 1;

    public override void OnClickButton() => PopupManager.Instance?.ShowMeowBankPopup();

    public override void Refresh()
    {
        var count = UserData.Instance.UserOtherData.PiggyBankCount;
        saveAmountText.Text = count.ToString(CultureInfo.InvariantCulture);
        var max = GameConfig.Const_Cat_Bank_Step3_Max;
        if (max > 0)
        {
            _isFull = count >= max;
            Reddot.Show(_isFull);
        }
    }

    /// <summary>A facility bought in play (never one replayed at load) tells the bank its stage row.</summary>
    public void OnMeowBankEarned(StageTableData facility, Node effectAnchor)
    {
        if (_isFull || !_isButtonEnabled)
            return;
        if (facility._ContentType != ProductContentType || facility.UnlockCost <= 0)
            return;
        UserData.Instance.UserOtherData.AddPiggyBackCount();
        ShowReceivedEffect(_meowBankRewardType, 1, effectAnchor);
    }
}
