using System.Globalization;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>A reward in a list: the item's icon and how many (a time for earnings and boosts).</summary>
public class ItemSlot : Slot
{
    public ItemSlot() => Name = nameof(ItemSlot);

    public Image itemIcon => Icon;
    public Label itemQuantityText => Count;

    public void SetItemData(int itemIndex, int itemValue)
    {
        SetIcon(ResourcesLoader.LoadItemSprite(itemIndex));
        Count.Text = itemIndex == GameConfig.TimeRevenue ? Time(itemValue) : Amount(itemValue);
    }

    public void SetItemData(Sprite? itemSprite, int itemValue)
    {
        SetIcon(itemSprite);
        Count.Text = Amount(itemValue);
    }

    public void SetBuffData(int buffIndex, int buffTime)
    {
        var row = Tables.Instance?.GetTable<BuffTable>()?.GetData(buffIndex) ?? default;
        if (row._Index == 0)
        {
            SetIcon(null);
            Count.Text = "";
            return;
        }
        SetIcon(StageArt.Buff(buffIndex, row._Icon));
        Count.Text = Time(buffTime);
    }

    static string Amount(int value) => value < 2 ? "" : string.Format(CultureInfo.InvariantCulture, "x{0}", value);

    // Localised units need the player's language, which exists once player state does.
    static string Time(int seconds) => GameUtil.ConvertTimeToUnit(seconds, UserData.HasInstance, 1);
}
