/*
 * Shows the player's costume buffs as they stand at the moment of opening. ShowPopup copies them,
 * writes the sales revenue into the header, and passes the rest to a pool of rows that grows as
 * needed and is reused at the next opening. Build only lays out blank widgets, so the texts come
 * from ShowPopup, and nothing here listens for later changes.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>Every buff the worn costumes give: the sales revenue on top, then the others by buff id.</summary>
public sealed class PopupCostumeBuffInfo : PopupBase
{
    readonly Label buffSalesRevenueName = new("", TextStyles.Name) { FlexibleWidth = 1, Size = new Vector2(0, 48) };
    readonly Label buffSalesRevenueText = new("", TextStyles.Amount with { FontSize = 34, Color = UiArt.MoneyGreen }) { Size = new Vector2(160, 48) };
    readonly Column buffElementContent = new(spacing: 10);
    readonly Label noBuffText = new("", TextStyles.Body) { Size = new Vector2(560, 60) };
    readonly List<CostumeBuffElement> buffElements = [];

    public PopupCostumeBuffInfo() : base(nameof(PopupCostumeBuffInfo)) { }

    public string SalesRevenueText => buffSalesRevenueText.Text;
    /// <summary>
    /// Hidden rows stay in the pool, so they are filtered out here.
    /// </summary>
    public IEnumerable<CostumeBuffElement> Rows => buffElements.Where(e => e.ActiveSelf);

    protected override Widget Build()
    {
        var header = new ListRow { Size = new Vector2(560, 92) };
        header.Add(buffSalesRevenueName);
        header.Add(buffSalesRevenueText);
        return new Dialog(width: 620) { header, buffElementContent, noBuffText };
    }

    public override void ShowPopup()
    {
        base.ShowPopup();
        Dialog.Title = CostumeTexts.Get(CostumeTexts.CostumeBuffs);
        buffSalesRevenueName.Text = CostumeTexts.Get(CostumeTexts.SalesRevenue);
        noBuffText.Text = CostumeTexts.Get(CostumeTexts.NoBuffs);
        // A copy, because the sales entry is removed below and the player's own buffs must keep
        // it.
        var buffs = new Dictionary<int, int>(UserData.Instance.CurrentCostumeBuffs);
        var sales = (int)BuffType.SalesRevenue;
        buffSalesRevenueText.Text = CostumeRows.Buff(sales).GetBuffValueString(buffs.GetValueOrDefault(sales));
        buffs.Remove(sales);
        var i = 0;
        foreach (var (id, value) in buffs.Where(b => b.Value > 0).OrderBy(b => b.Key))
        {
            if (i == buffElements.Count)
                buffElements.Add(buffElementContent.Add(new CostumeBuffElement()));
            buffElements[i].SetData(id, value, 0, GradeType.None);
            buffElements[i].SetActive(true);
            i++;
        }
        // Rows left from a longer list are hidden: after 4 buffs, an opening with 1 hides rows 1
        // to 3.
        for (var k = i; k < buffElements.Count; k++)
            buffElements[k].SetActive(false);
        // Counts the rows only, so the message can stand below a sales revenue above zero.
        noBuffText.SetActive(i == 0);
    }
}
