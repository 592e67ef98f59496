/*
 * Yields named shot targets, each a routine that prepares the screen, opens one popup and waits
 * until it is worth photographing. For pairs a name with an opening callback, and Shot wraps the
 * pair so that nothing opens until the target's routine is run. Bring then does the work in order:
 * it passes Stock to the bare screen, opens the popup, waits for its animation and any extra
 * condition, and pauses if asked. The shots share the one UserData instance, and Stock must have
 * filled it before Owned is called.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>The costume and gacha screens as the pilot photographs them, over a wardrobe some weeks into the game.</summary>
public static class WardrobeShots
{
    /// <summary>
    /// Rows of the shop table, not box indices: ShopRow turns them into the data that the select
    /// popup takes.
    /// </summary>
    public const int AdvertBoxRow = 11001, RareBoxRow = 11003;

    public static IEnumerable<ShotTarget> For(PelorinGame game)
    {
        yield return Shot(game, "PopupCostume", m => { m.ShowCostumePopup(); return m.PopupCostume; });
        yield return Shot(game, "PopupCostumeBuffInfo", m => { m.ShowCostumeBuffInfoPopup(); return m.PopupCostumeBuffInfo; });
        yield return Shot(game, "PopupCostumeInfo", m => { m.ShowCostumeInfoPopup(Owned(50016), true); return m.PopupCostumeInfo; });
        yield return Shot(game, "PopupCostumeEnhancement", m =>
        {
            m.ShowCostumeEnhancementPopup(Owned(50016));
            m.PopupCostumeEnhancement.OnClickCostumeCardSlot(0);
            m.PopupCostumeEnhancement.Grid.Refresh();
            return m.PopupCostumeEnhancement;
        });
        yield return Shot(game, "PopupCostumeLevelUp", m => { m.ShowCostumeLevelUpPopup(Owned(50016)); return m.PopupCostumeLevelUp; },
            p => ((PopupCostumeLevelUp)p).Completed);
        yield return Shot(game, "PopupCostumeReset", m => { m.ShowCostumeResetPopup(Owned(50016)); return m.PopupCostumeReset; });
        yield return Shot(game, "PopupGachaSelect", m => { m.ShowGachaSelectPopup(ShopRow(RareBoxRow)); return m.PopupGachaSelect; });
        yield return Shot(game, "PopupGachaSelectAdvert", m =>
        {
            // Both histories are written before the popup opens, since SetCost reads the last
            // advert time and the purchase count while it builds the button.
            UserData.Instance.UserTimeData.SetADHistory(GachaDraw.NormalGacha);
            UserData.Instance.UserShopData.AddPurchaseHistory(ShopRow(AdvertBoxRow), 2);
            m.ShowGachaSelectPopup(ShopRow(AdvertBoxRow));
            return m.PopupGachaSelect;
        });
        // PlayShow keeps the ShowUnique state for about 2.05 seconds (1 + 0.15 + 0.9), and the
        // quarter second of delay lets the shake get going. GoodsType.None means no button to draw
        // again.
        yield return Shot(game, "PopupGachaUnique", m => { m.ShowGachaPopup(GachaDraw.UniqueGacha, 1, GoodsType.None, false); return m.PopupGacha; },
            p => p is PopupGacha { AnimatorState: PopupGacha.ShowUnique }, 0.25);
        yield return Shot(game, "PopupGachaResult", m =>
        {
            // Skipping goes straight to the grid. The tenth result starts after 0.5 seconds and
            // takes 0.3 to drop in, hence the 0.8 seconds of delay.
            m.ShowGachaPopup(GameConfig.RareGacha, GachaDraw.TenDraws, GoodsType.RareTicket, false);
            m.PopupGacha.OnClickSkip();
            return m.PopupGacha;
        }, p => ((PopupGacha)p).Done && !p.IsAnim, 0.8);
    }

    static ShotTarget Shot(PelorinGame game, string name, Func<PopupManager, PopupBase> open, Func<PopupBase, bool>? ready = null, double after = 0) =>
        new(name, () => Bring(game, open, ready, after));

    static IEnumerable<Wait> Bring(PelorinGame game, Func<PopupManager, PopupBase> open, Func<PopupBase, bool>? ready, double after)
    {
        foreach (var w in UiShots.Bare(game, () => Stock(UserData.Instance)))
            yield return w;
        var popup = open(game.PopupManager);
        // The extra condition is tested only once the popup's own animation is over; without one,
        // that alone is enough.
        yield return Wait.Until(() => !popup.IsAnim && (ready?.Invoke(popup) ?? true));
        if (after > 0)
            yield return Wait.Seconds(after);
    }

    static ShopTableData ShopRow(int index) => Tables.Instance?.GetTable<ShopTable>()?.GetData(index) ?? default;

    /// <summary>
    /// FindCostume turns a costume index into the id that keys the inventory, so the costume must
    /// already be owned.
    /// </summary>
    static CostumeUserData Owned(int costumeIndex)
    {
        var costumes = UserData.Instance.UserCostumeData;
        return costumes.CostumeInventoryData[costumes.FindCostume(costumeIndex)];
    }

    /// <summary>Fills the wardrobe once: costumes of every part and grade, some levelled, a hat, a top and an accessory worn, cards and gems.</summary>
    public static void Stock(UserData data)
    {
        var costumes = data.UserCostumeData;
        // Costume 50016 doubles as the mark that the wardrobe is stocked, so a second call changes
        // nothing.
        if (costumes.FindCostume(50016) > 0)
            return;
        int[] owned = [50016, 50001, 50002, 50011, 50012, 50013, 50014, 50015, 50017, 50018, 50003, 50001, 50011, 50013,
            50024, 50019, 50020, 50022, 50005, 50004, 50026, 50027, 50028, 50030, 50032, 50006, 50007, 50034, 50010, 50002, 50012];
        costumes.AddCostumes(owned);
        var witch = costumes.CostumeInventoryData[costumes.FindCostume(50016)];
        // The entry is read again by id on each pass, so each level-up works from what is stored
        // then, not from the value fetched before the loop.
        for (var i = 0; i < 3; i++)
            costumes.CostumeLevelUp(costumes.CostumeInventoryData[witch.IDNumber]);
        costumes.CostumeLevelUp(costumes.CostumeInventoryData[costumes.FindCostume(50002)]);
        costumes.EquipCostume(witch.IDNumber);
        costumes.EquipCostume(costumes.FindCostume(50024));
        costumes.EquipCostume(costumes.FindCostume(50030));
        data.AddItems(GameConfig.GetCostumeCardItemIndex((int)GradeType.Unique, (int)CostumeType.Head), 5);
        data.SetGoods(GoodsType.Gem, 1_450);
        // Twelve rare tickets cover a ten-draw in SetCost, while three normal ones cover only a
        // single draw and leave ten to be priced in gems.
        data.SetGoods(GoodsType.RareTicket, 12);
        data.SetGoods(GoodsType.NormalTicket, 3);
        costumes.NewCostumes.Clear();
        // Only the last three inventory keys are marked as new, grouped by costume type.
        foreach (var id in costumes.CostumeInventoryData.Keys.TakeLast(3))
        {
            var type = CostumeRows.Get(costumes.CostumeInventoryData[id].CostumeIndex)._Type;
            if (!costumes.NewCostumes.TryGetValue(type, out var list))
                costumes.NewCostumes[type] = list = [];
            list.Add(id);
        }
    }
}
