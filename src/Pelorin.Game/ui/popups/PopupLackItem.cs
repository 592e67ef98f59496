/*
 * Tells the player how much of a goods is missing and leads on to the shop. The window is built on
 * the first show and kept; each ShowLackItemPopup call opens it and writes the title, icon and
 * amount anew, working out the shortfall from the cost and the stored balance.
 */
using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>Says how much of a goods the player lacks, and offers the shop.</summary>
public sealed class PopupLackItem : PopupBase
{
    readonly Image lackIcon = new(null, "lack icon") { Size = new Vector2(84, 84), PreserveAspect = true, RaycastTarget = false };
    readonly Label lackAmountText = new("", TextStyles.Amount with { FontSize = 44, Align = TextAlign.Left });
    readonly CommonButton moveShopButton = new(CommonButtonColor.GREEN) { Size = new Vector2(280, 92) };
    readonly Dialog dialog = new("", 520);

    public PopupLackItem() : base(nameof(PopupLackItem)) { }

    public Label LackAmountText => lackAmountText;
    public CommonButton MoveShopButton => moveShopButton;

    /// <summary>
    /// Adds to the dialog held in a field, so a second call would add the rows twice; ShowPopup
    /// initializes the popup just once.
    /// </summary>
    protected override Widget Build()
    {
        dialog.Add(new Row(spacing: 14) { lackIcon, lackAmountText });
        dialog.Add(moveShopButton);
        return dialog;
    }

    public override void InitializePopup()
    {
        base.InitializePopup();
        moveShopButton.AddListener(() =>
        {
            // An animated close returns at once, so the shop opens while this notice is still
            // shrinking.
            OnClickClose();
            PopupManager.Instance?.ShowShopPopup(1);
        });
    }

    public void ShowLackItemPopup(GoodsType goodsType, BigInteger consumeAmount)
    {
        ShowPopup();
        dialog.Title = UiTexts.Get(UiTexts.NotEnough);
        moveShopButton.Text = UiTexts.Get(UiTexts.GoToShop);
        lackIcon.Sprite = UiArt.Goods(goodsType);
        // Without user data the balance counts as zero and the whole cost is shown; a cost of 500
        // with 120 held gives "x380".
        var balance = UserData.HasInstance ? UserData.Instance.GetGoods(goodsType) : BigInteger.Zero;
        lackAmountText.Text = string.Format(CultureInfo.InvariantCulture, "x{0}", consumeAmount - balance);
    }
}
