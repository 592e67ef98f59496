/*
 * Prices a costume reset in gems, shows what it returns, and carries it out when the cost button
 * is pressed. ShowCostumeResetPopup works out Refund and Cost from the level in the record it is
 * given, fills the before and after slots, and gives the button a handler if the player holds
 * enough gems. The handler takes the gems, adds the cards, resets the costume and closes, in that
 * order. ClosePopup undoes the SetGoodsToFront call made on showing.
 */
using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// Takes a costume back to level 1 for gems and returns the cards put into it: the costume now,
/// an arrow, and the costume at level 1 beside its cards.
/// </summary>
public sealed class PopupCostumeReset : PopupBase
{
    readonly CostumeGradeElement costumeGradeElement = new();
    readonly Label costumeNameText = new("", TextStyles.Name with { FontSize = 32, Align = TextAlign.Center }) { Size = new Vector2(520, 46), ShrinkToFit = true };
    readonly CostumeSlotElement targetCostumeSlotElement = new("before") { Interactable = false };
    readonly CostumeSlotElement resultCostumeSlotElement = new("after") { Interactable = false };
    readonly CostumeCardSlotElement resultCostumeCardSlotElement = new() { Interactable = false };
    readonly Label hintText = new("", TextStyles.Body) { Size = new Vector2(540, 64), Wrap = true, ShrinkToFit = true, MinFontSize = 17 };
    readonly CommonButton costCommonButton = new(CommonButtonColor.GREEN) { Size = new Vector2(260, 92) };

    public PopupCostumeReset() : base(nameof(PopupCostumeReset)) { }

    public CommonButton CostButton => costCommonButton;
    public CostumeCardSlotElement RefundSlot => resultCostumeCardSlotElement;
    public int Refund { get; private set; }
    public int Cost { get; private set; }

    protected override Widget Build()
    {
        var arrow = new Icon(null, "arrow") { Size = new Vector2(48, 48) }.Art(CostumeArt.Arrow);
        arrow.Tint = UiArt.SoftBrown;
        return new Dialog(width: 620)
        {
            costumeGradeElement,
            costumeNameText,
            new Row(spacing: 18) { targetCostumeSlotElement, arrow, resultCostumeSlotElement, resultCostumeCardSlotElement },
            hintText,
            costCommonButton,
        };
    }

    public void ShowCostumeResetPopup(CostumeUserData costume)
    {
        ShowPopup();
        Dialog.Title = CostumeTexts.Get(CostumeTexts.Reset);
        hintText.Text = CostumeTexts.Get(CostumeTexts.ResetHint);
        var row = CostumeRows.Get(costume.CostumeIndex);
        var grade = CostumeRows.Grade(row);
        var level = costume.CostumeLevel;
        costumeGradeElement.SetGrade(grade);
        costumeNameText.Text = CostumeRows.Name(row);
        foreach (var slot in new[] { targetCostumeSlotElement, resultCostumeSlotElement })
        {
            slot.SetEquipData(false);
            slot.SetReddot(false, null);
            slot.SetClickAction(null);
        }
        targetCostumeSlotElement.SetCostumeTableData(costume.CostumeIndex, level);
        resultCostumeSlotElement.SetCostumeTableData(costume.CostumeIndex, 1);
        // One is taken off the card value, as the costume itself stays at level 1: a value of 8
        // returns 7 cards.
        Refund = CostumeRows.CardValue(costume.CostumeIndex, level) - 1;
        var card = CostumeRows.CardItem(row);
        resultCostumeCardSlotElement.SetCardData(card);
        resultCostumeCardSlotElement.SetQuantity(Refund);
        var upgrades = CostumeRows.Upgrades(grade);
        // The row for a level is at index level - 1, so level 3 reads upgrades[2]. A level outside
        // the list costs 0 instead of failing on the index.
        Cost = level >= 1 && level - 1 < upgrades.Count ? upgrades[level - 1]._ResetCost : 0;
        costCommonButton.SetIcon(ResourcesLoader.LoadGoodsSprite(GoodsType.Gem));
        costCommonButton.Text = Cost.ToString(CultureInfo.InvariantCulture);
        // A handler left from an earlier costume would charge for that one too.
        costCommonButton.RemoveAllListeners();
        var data = UserData.Instance;
        if (data.GetGoods(GoodsType.Gem) >= Cost)
        {
            costCommonButton.SetEnableColor();
            // Copies fix the amounts shown now; the handler does not read Cost and Refund again
            // when pressed.
            var cost = Cost;
            var refund = Refund;
            costCommonButton.AddListener(() =>
            {
                // The gems can have been spent since the popup opened, so the result is tested.
                // Paying comes first: on failure the handler returns before cards are given or the
                // level is lost.
                if (!data.AddGoods(GoodsType.Gem, -cost))
                {
                    PopupManager.Instance?.ShowLackItemPopup(GoodsType.Gem, cost);
                    return;
                }
                if (refund > 0)
                    data.AddItems(card, refund);
                data.UserCostumeData.CostumeReset(costume);
                OnClickClose();
            });
        }
        else
        {
            // The listeners were removed above, so the disabled button also has no handler to run.
            costCommonButton.SetDisableColor();
        }
        UIManager.Instance?.SetGoodsToFront(true);
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        UIManager.Instance?.SetGoodsToFront(false);
    }
}
